/*
 * Writes each call as one line of text into Calls, in call order, so a test can compare exact
 * strings such as "Vibrate 50"; nothing is shown, shared or opened.
 */
namespace Platform.Device;

/// <summary>Device services for tests: records every call; reachability is set by the test.</summary>
public sealed class RecordingDeviceServices : IDeviceServices
{
    public List<string> Calls { get; } = new();

    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public DeviceInfo Info { get; set; } = new() { Platform = "Test", AppId = "com.pockettrials.game", ProcessorCount = 1 };

    public void Vibrate(int milliseconds) => Calls.Add("Vibrate " + milliseconds);

    public void ShowToast(string text) => Calls.Add("Toast " + text);

    public void ShareText(string subject, string text, string chooserTitle) => Calls.Add("Share " + subject + " " + text + " (" + chooserTitle + ")");

    public bool OpenStorePage(string url)
    {
        Calls.Add("OpenStorePage " + url);
        // The call is recorded before this check, so a refused address is in the list too.
        return Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;
    }
}
