using Engine.Storage;
using Platform.Device;

namespace Desktop;

/// <summary>Tells the player, once each, when saved progress could not be read or cannot be saved: a toast on the phone stand-in.</summary>
internal static class StorageToasts
{
    public const string Unreadable = "Saved progress could not be read";
    public const string NotSaved = "Progress cannot be saved";

    /// <summary>Shows the next storage alert waiting, if any; called once a frame.</summary>
    public static void Pump()
    {
        if (StorageAlerts.TryTake(out var alert)) DeviceFeedback.ShowToast(alert == StorageAlert.Unreadable ? Unreadable : NotSaved);
    }
}
