using System.Text.Json;
using Platform.Attribution;
using Platform.Common;
using Platform.Device;
using Platform.Social;

namespace Platform.Tests;

public sealed class PhoneServicesTests : IDisposable
{
    private readonly PlatformFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void AttributionIdIsKeptAndEventsAreWritten()
    {
        var id = new LocalAttributionClient().DeviceId;
        // A second instance must report the same id, so it has to be stored outside the object.
        Assert.Equal(id, new LocalAttributionClient().DeviceId);
        new LocalAttributionClient().SendEvent("af_level_achieved", new Dictionary<string, string> { ["level"] = "4" });
        // Single also proves that creating clients writes no line; only SendEvent does.
        var line = JsonDocument.Parse(f.Lines("attribution.jsonl").Single()).RootElement;
        Assert.Equal(("af_level_achieved", id, "4"),
            (line.GetProperty("name").GetString(), line.GetProperty("deviceId").GetString(), line.GetProperty("values").GetProperty("level").GetString()));
    }

    /// <summary>
    /// The callback runs whether or not initialisation succeeds, so callers must check
    /// IsInitialized. In the last row the user is logged in, but the failed start leaves UserId
    /// null.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "local-user")]
    [InlineData(false, false, true, null)]
    [InlineData(true, true, false, null)]
    public void SocialInitialisationFollowsTheSettings(bool fails, bool loggedIn, bool initialised, string? user)
    {
        f.Settings.socialInitFails = fails;
        f.Settings.socialLoggedIn = loggedIn;
        var social = new LocalSocialClient(f.Settings);
        var completions = 0;
        var shown = new List<bool>();
        social.Init(() => completions++, shown.Add);
        // Completion falls after 0.2 seconds and by 0.3.
        f.Advance(0.2);
        Assert.Equal(0, completions);
        f.Advance(0.1);
        Assert.Equal(1, completions);
        Assert.Equal(initialised, social.IsInitialized);
        Assert.Equal(user, social.UserId);
        social.ActivateApp();
        // An activation is counted only once initialisation has succeeded.
        Assert.Equal(initialised ? 1 : 0, social.Activations);
        social.RaiseHide(false);
        social.RaiseHide(true);
        // The hide callback receives each flag unchanged and in order, even after a failed
        // initialisation.
        Assert.Equal([false, true], shown);
    }

    [Fact]
    public void VibrationShakesTheScreenBrieflyAndToastsFade()
    {
        var device = new LocalDeviceServices(f.Settings);
        device.Vibrate(50);
        device.ShowToast("Not enough gold");
        // The shake must still be running at 0.05 seconds and be over by 0.25, while the toast
        // lasts longer.
        f.Advance(0.05);
        Assert.NotEqual(System.Numerics.Vector2.Zero, DeviceFeedback.ShakeOffset);
        Assert.Equal("Not enough gold", DeviceFeedback.Toast);
        f.Advance(0.2);
        Assert.Equal(System.Numerics.Vector2.Zero, DeviceFeedback.ShakeOffset);
        f.Advance(DeviceFeedback.ToastSeconds);
        Assert.Null(DeviceFeedback.Toast);
    }

    /// <summary>
    /// Https alone is not enough: the row with credentials and another host is refused too. Other
    /// schemes and an empty string return false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=com.pockettrials.game", true)]
    [InlineData("http://play.google.com/store/apps/details?id=x", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://user:pw@evil.example/", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("", false)]
    public void OnlyHttpsStorePagesOpen(string url, bool opens)
    {
        var device = new LocalDeviceServices(f.Settings);
        Assert.Equal(opens, device.OpenStorePage(url));
    }

    [Fact]
    public void ReachabilityAndDeviceFactsFollowTheSettings()
    {
        var device = new LocalDeviceServices(f.Settings);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, device.Reachability);
        // The same device object must notice the change, so it reads the setting on each query and
        // does not keep a copy.
        f.Settings.offline = true;
        Assert.Equal(NetworkReachability.NotReachable, device.Reachability);
        Assert.Equal(Environment.ProcessorCount, device.Info.ProcessorCount);
        Assert.Equal("com.pockettrials.game", device.Info.AppId);
    }

    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheMainThreadNextFrame()
    {
        var main = Environment.CurrentManagedThreadId;
        var ranOn = -1;
        var worker = new System.Threading.Thread(() => MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // Join guarantees that the work has been posted, so the -1 below means it is waiting for a
        // frame and was not run on the worker.
        worker.Join();
        Assert.Equal(-1, ranOn);
        f.Host.Step();
        Assert.Equal(main, ranOn);
    }

    [Fact]
    public void SettingsComeFromTheFileThenTheCommandLine()
    {
        File.WriteAllText(Path.Combine(f.DataFolder, PlatformSettings.FileName), "{\"adFillRate\":0.5,\"rewardedSeconds\":9,\"countryCode\":\"VN\"}");
        // Arguments override the file, so 0.5 becomes 0.25. The unreadable "oops" leaves the
        // default of 1, -3 is raised to 0 in place of the file's 9, and the country code, absent
        // here, stays as the file has it.
        var s = PlatformSettings.Load(["--ad-fill", "0.25", "--offline", "--ad-delay", "oops", "--rewarded-seconds", "-3"]);
        Assert.Equal((0.25, true, 1f, 0f, "VN"), (s.adFillRate, s.offline, s.adLoadSeconds, s.rewardedSeconds, s.countryCode));

        File.WriteAllText(Path.Combine(f.DataFolder, PlatformSettings.FileName), "{\"adFillRate\":");
        // A damaged file is ignored as a whole and the defaults are used.
        Assert.Equal(1.0, PlatformSettings.Load([]).adFillRate);
    }
}
