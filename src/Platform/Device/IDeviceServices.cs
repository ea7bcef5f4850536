namespace Platform.Device;

/// <summary>What the phone itself offers: vibration, toasts, sharing, the store page, reachability and device facts.</summary>
public interface IDeviceServices
{
    NetworkReachability Reachability { get; }

    DeviceInfo Info { get; }

    void Vibrate(int milliseconds);

    void ShowToast(string text);

    /// <summary>Offers the text to other apps, through a chooser with the given title.</summary>
    void ShareText(string subject, string text, string chooserTitle);

    /// <summary>Opens an https address of the store; false (with a log line) for anything else.</summary>
    bool OpenStorePage(string url);
}
