using Engine.Hosting;
using Platform.Common;

namespace Tallowmere.Common;

/// <summary>Share the app, open its store page and show toasts, through the phone's services.</summary>
public static class CommonUtils
{
    /// <summary>The store's details address, followed by the package name.</summary>
    public static string StoreDetailsAddress { get; set; } = "https://play.google.com/store/apps/details?id=";

    private static string StorePage => StoreDetailsAddress + Application.Identifier;

    /// <summary>Offers the store page to other apps.</summary>
    public static void ShareApp() => PlatformServices.Device.ShareText("Pellowick", StorePage, "Share your high score");

    public static void RateApp() => PlatformServices.Device.OpenStorePage(StorePage);

    public static void ShowShortToast(string msg) => _ShowToast(msg, 0);

    public static void ShowLongToast(string msg) => _ShowToast(msg, 1);

    /// <summary>The phone shows short and long toasts alike here.</summary>
    private static void _ShowToast(string msg, int type) => PlatformServices.Device.ShowToast(msg);
}
