/*
 * Answers the device calls on a desktop without phone hardware. The constructor gathers the facts
 * once into Info, reading the processor's name and speed through CpuInfo, while Reachability
 * follows the offline setting at each read. Vibrations, toasts, shares and store pages all end up
 * in DeviceFeedback's shared state, so the latest toast replaces the one before.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Hosting;
using Engine.Logging;
using Platform.Common;

namespace Platform.Device;

/// <summary>The desktop's phone: vibration as a screen shake, toasts as text, sharing and the store page logged (the page opened only with the openLinks setting).</summary>
public sealed class LocalDeviceServices : IDeviceServices
{
    private readonly PlatformSettings settings;

    public LocalDeviceServices(PlatformSettings settings)
    {
        this.settings = settings;
        MainThread.Attach();
        Info = new DeviceInfo
        {
            Platform = Application.Platform,
            IsApplePlatform = OperatingSystem.IsMacOS() || OperatingSystem.IsIOS(),
            IsDevelopmentBuild = Application.IsDevelopmentBuild,
            AppId = Application.Identifier,
            AppVersion = Application.Version,
            DeviceModel = RuntimeInformation.OSDescription,
            GraphicsDeviceName = "Unknown",
            ProcessorType = ProcessorModel(),
            ProcessorCount = Environment.ProcessorCount,
            ProcessorFrequencyMHz = ProcessorMHz(),
        };
    }

    public NetworkReachability Reachability => settings.offline ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>The desktop fills in the graphics facts once its window is open.</summary>
    public DeviceInfo Info { get; set; }

    public void Vibrate(int milliseconds)
    {
        if (milliseconds <= 0) return;
        // The shake lasts three times the vibration: 200 ms gives 0.6 s, and anything from 5000 ms
        // up gives 15 s.
        DeviceFeedback.Shake(Math.Clamp(milliseconds, 1, 5000) / 1000f * 3f);
    }

    public void ShowToast(string text) => DeviceFeedback.ShowToast(text ?? "");

    public void ShareText(string subject, string text, string chooserTitle)
    {
        Log.Info("Share (" + chooserTitle + "): " + subject + " | " + text);
        DeviceFeedback.ShowToast(chooserTitle + ": " + subject);
    }

    public bool OpenStorePage(string url)
    {
        // A relative or null address fails the parse, and one that carries a user name before its
        // host is refused even over https.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps || uri.UserInfo.Length > 0)
        {
            Log.Warning("Store page refused, not an https address: '" + url + "'");
            return false;
        }
        Log.Info("Store page: " + uri.AbsoluteUri);
        DeviceFeedback.ShowToast("Opening the store page");
        if (!settings.openLinks) return true;
        try
        {
            using var browser = Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning("Store page could not be opened: " + ex.Message);
        }
        // True means the address was accepted, not that a browser opened: it is also the answer
        // when openLinks is off or the start failed.
        return true;
    }

    private static string ProcessorModel()
    {
        // Empty off Linux or when no such line exists; the process architecture, such as X64, then
        // stands in.
        var name = CpuInfo("model name");
        return name.Length > 0 ? name : RuntimeInformation.ProcessArchitecture.ToString();
    }

    /// <summary>
    /// The fraction is dropped, so "2400.5" gives 2400; an empty answer does not parse and gives 0.
    /// </summary>
    private static int ProcessorMHz() =>
        double.TryParse(CpuInfo("cpu MHz"), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var mhz) ? (int)mhz : 0;

    private static string CpuInfo(string key)
    {
        try
        {
            // The first line that starts with the key wins, so with several processors the first
            // one listed answers. The text after the colon is returned trimmed.
            if (!OperatingSystem.IsLinux() || !File.Exists("/proc/cpuinfo")) return "";
            foreach (var line in File.ReadLines("/proc/cpuinfo"))
            {
                if (!line.StartsWith(key, StringComparison.Ordinal)) continue;
                var colon = line.IndexOf(':');
                if (colon > 0) return line[(colon + 1)..].Trim();
            }
        }
        catch (IOException) { }
        return "";
    }
}
