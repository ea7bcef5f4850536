using Engine.Hosting;
using Engine.Logging;

namespace Tallowmere.Common;

/// <summary>Share the app, open its store page and show toasts, through the phone.</summary>
public static class CommonUtils
{
    /// <summary>The phone's helper; until it is wired every call is dropped with a log line.</summary>
    public static IPhoneHelper? Phone { get; set; }

    /// <summary>The store's details address, followed by the package name.</summary>
    public static string StoreDetailsAddress { get; set; } = "https://play.google.com/store/apps/details?id=";

    public static void ShareApp()
    {
        if (Ready("share")) Phone!.ShareText("Pellowick", StoreDetailsAddress + Application.Identifier, "Share your high score");
    }

    public static void RateApp()
    {
        if (Ready("store page")) Phone!.OpenAppStoreMarket();
    }

    public static void ShowShortToast(string msg) => _ShowToast(msg, 0);

    public static void ShowLongToast(string msg) => _ShowToast(msg, 1);

    private static void _ShowToast(string msg, int type)
    {
        if (!Ready("toast")) return;
        if (type <= 0) Phone!.ShowShortToast(msg);
        else Phone!.ShowLongToast(msg);
    }

    private static bool Ready(string what)
    {
        if (Phone != null) return true;
        Log.Warning("Phone services are not wired; " + what + " not sent");
        return false;
    }
}
