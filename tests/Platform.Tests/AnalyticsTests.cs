/*
 * Covers LocalAnalyticsClient and its remote configuration: the dependency check, the event log
 * written as JSON lines, and values that pass from defaults through a fetch to activation. The
 * delayed operations return tasks that finish only when the fixture's clock is advanced, so the
 * tests start a task, call Advance and then Wait for it. Remote values are read from a file in the
 * fixture's data folder, which each test writes before it fetches.
 */
using System.Text.Json;
using Engine.Logging;
using Platform.Analytics;
using Platform.Common;

namespace Platform.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly PlatformFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Waits up to 10 real seconds, so a task that never finishes fails the test instead of hanging
    /// it. It runs no frames, so the platform clock must be advanced first.
    /// </summary>
    private static T Wait<T>(Task<T> task)
    {
        Assert.True(task.Wait(TimeSpan.FromSeconds(10)));
        return task.Result;
    }

    /// <summary>
    /// Status 0 means available and 3 a missing dependency, while 42 ends up as the general
    /// unavailable status.
    /// </summary>
    [Theory]
    [InlineData(0, DependencyStatus.Available)]
    [InlineData(3, DependencyStatus.UnavailableMissing)]
    [InlineData(42, DependencyStatus.UnavailableOther)]
    public void DependencyCheckCompletesOffTheMainThreadAfterItsDelay(int setting, DependencyStatus expected)
    {
        f.Settings.analyticsDependencyStatus = setting;
        var client = new LocalAnalyticsClient(f.Settings);
        var mainThread = Environment.CurrentManagedThreadId;
        var continuationThread = -1;
        // The default scheduler puts the continuation on the thread pool, so callers must not
        // expect to be on the main thread after the check.
        var task = client.CheckAndFixDependenciesAsync().ContinueWith(t =>
        {
            continuationThread = Environment.CurrentManagedThreadId;
            return t.Result;
        }, TaskScheduler.Default);
        // A frame without clock movement must not complete the check; only the 0.2 seconds below
        // do.
        f.Host.Step();
        Assert.False(task.IsCompleted);
        f.Advance(0.2);
        Assert.Equal(expected, Wait(task));
        Assert.NotEqual(mainThread, continuationThread);
    }

    /// <summary>
    /// Text must stay a JSON string while long and double values are written as bare numbers, hence
    /// the checks on the raw text.
    /// </summary>
    [Fact]
    public void EventsAreWrittenWithTypedParameters()
    {
        var client = new LocalAnalyticsClient(f.Settings);
        client.LogEvent("level_start", new AnalyticsParameter("level", "3"), new AnalyticsParameter("current_gold", 120L), new AnalyticsParameter("value", 0.25));
        client.LogEvent("ads_reward_click", "placement", "Revive_ads");
        client.LogEvent("earn_virtual_currency", "value", 100L);
        client.LogEvent("check_point_");
        client.SetUserProperty("days_played", "2");

        var lines = f.Lines("analytics.jsonl").Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(5, lines.Length);
        var first = lines[0].GetProperty("params");
        Assert.Equal("level_start", lines[0].GetProperty("name").GetString());
        Assert.Equal(JsonValueKind.String, first.GetProperty("level").ValueKind);
        Assert.Equal("120", first.GetProperty("current_gold").GetRawText());
        Assert.Equal("0.25", first.GetProperty("value").GetRawText());
        Assert.Equal("Revive_ads", lines[1].GetProperty("params").GetProperty("placement").GetString());
        Assert.Equal("100", lines[2].GetProperty("params").GetProperty("value").GetRawText());
        // An event without parameters still carries an empty object, so a reader can rely on
        // params being there.
        Assert.Equal("{}", lines[3].GetProperty("params").GetRawText());
        Assert.Equal(("user_property", "days_played", "2"),
            (lines[4].GetProperty("kind").GetString(), lines[4].GetProperty("name").GetString(), lines[4].GetProperty("value").GetString()));
    }

    [Fact]
    public void RemoteValuesComeFromDefaultsUntilAFetchedFileIsActivated()
    {
        File.WriteAllText(Path.Combine(f.DataFolder, LocalRemoteConfig.FileName), "{\"Enable_AOA\":false,\"AOA_SwitchApps_time\":30,\"extra\":\"x\"}");
        var remote = new LocalAnalyticsClient(f.Settings).RemoteConfig;
        // The continuation turns a plain Task into the Task<int> that Wait accepts. It also runs
        // when the task has faulted, so it shows completion and not success.
        Wait(remote.SetDefaultsAsync(new Dictionary<string, object> { ["Enable_AOA"] = true, ["AOA_SwitchApps_time"] = 15 }).ContinueWith(_ => 0));
        Assert.Equal((true, ValueSource.Default), (remote.GetValue("Enable_AOA").BooleanValue, remote.GetValue("Enable_AOA").Source));
        // A key found in neither the defaults nor the activated values still returns a value,
        // marked as Static, instead of throwing.
        Assert.Equal(ValueSource.Static, remote.GetValue("missing").Source);

        var fetch = remote.FetchAsync(TimeSpan.Zero);
        Assert.Equal(FetchStatus.Pending, remote.Info.LastFetchStatus);
        f.Advance(0.5);
        Wait(fetch.ContinueWith(_ => 0));
        Assert.Equal(FetchStatus.Success, remote.Info.LastFetchStatus);
        // The fetched 30 is held back until activation, so the default of 15 still applies here.
        Assert.Equal(15, remote.GetValue("AOA_SwitchApps_time").LongValue);

        Assert.True(Wait(remote.ActivateAsync()));
        Assert.False(remote.GetValue("Enable_AOA").BooleanValue);
        Assert.Equal((30L, ValueSource.Remote), (remote.GetValue("AOA_SwitchApps_time").LongValue, remote.GetValue("AOA_SwitchApps_time").Source));
        // Nothing new was fetched since the last activation, so a second one reports false.
        Assert.False(Wait(remote.ActivateAsync()));
    }

    /// <summary>
    /// The configured result decides the outcome, except that being offline turns even success into
    /// an error. In the pending row the task completes, yet the status stays Pending.
    /// </summary>
    [Theory]
    [InlineData("throttled", false, FetchStatus.Failure, FetchFailureReason.Throttled)]
    [InlineData("failure", false, FetchStatus.Failure, FetchFailureReason.Error)]
    [InlineData("pending", false, FetchStatus.Pending, FetchFailureReason.None)]
    [InlineData("success", true, FetchStatus.Failure, FetchFailureReason.Error)]
    public void FetchOutcomesFollowTheSettings(string result, bool offline, FetchStatus status, FetchFailureReason reason)
    {
        f.Settings.remoteFetchResult = result;
        f.Settings.offline = offline;
        var remote = new LocalAnalyticsClient(f.Settings).RemoteConfig;
        var fetch = remote.FetchAsync(TimeSpan.Zero);
        f.Advance(0.5);
        Wait(fetch.ContinueWith(_ => 0));
        Assert.Equal((status, reason), (remote.Info.LastFetchStatus, remote.Info.FailureReason));
        if (reason == FetchFailureReason.Throttled) Assert.True(remote.Info.ThrottledEndTime > Engine.Timing.Clock.Now);
    }

    [Fact]
    public void DamagedRemoteFileIsIgnoredWithAWarning()
    {
        // The JSON is cut off after the colon, so parsing fails. The default must survive and the
        // log must name the file.
        File.WriteAllText(Path.Combine(f.DataFolder, LocalRemoteConfig.FileName), "{\"Enable_AOA\":");
        var remote = new LocalAnalyticsClient(f.Settings).RemoteConfig;
        Wait(remote.SetDefaultsAsync(new Dictionary<string, object> { ["Enable_AOA"] = true }).ContinueWith(_ => 0));
        var done = remote.FetchAndActivateAsync();
        f.Advance(0.5);
        Wait(done);
        Assert.True(remote.GetValue("Enable_AOA").BooleanValue);
        Assert.Contains(f.LogLines, l => l.Level == LogLevel.Warning && l.Message.Contains(LocalRemoteConfig.FileName));
    }

    [Fact]
    public void OversizedRemoteFileIsRefusedUnreadAndTheFileIsReadOnce()
    {
        var path = Path.Combine(f.DataFolder, LocalRemoteConfig.FileName);
        // The block closes the file before the client looks at it.
        using (var big = File.Create(path))
        {
            big.Write("{\"Enable_AOA\":false}"u8);
            // The file starts with valid JSON that would turn the flag off and is then stretched
            // to 104,857,600 bytes, so a flag that stays on shows that its content was not used.
            big.SetLength(100L * 1024 * 1024);
        }
        var remote = new LocalAnalyticsClient(f.Settings).RemoteConfig;
        Wait(remote.SetDefaultsAsync(new Dictionary<string, object> { ["Enable_AOA"] = true }).ContinueWith(_ => 0));
        var done = remote.FetchAndActivateAsync();
        f.Advance(0.5);
        Wait(done);
        Assert.True(remote.GetValue("Enable_AOA").BooleanValue);
        Assert.Single(f.LogLines, l => l.Level == LogLevel.Warning && l.Message.Contains(path));

        // The file is now small and valid, but the same client keeps the default: it does not go
        // back to a file it has already dealt with.
        File.WriteAllText(path, "{\"Enable_AOA\":false}");
        done = remote.FetchAndActivateAsync();
        f.Advance(0.5);
        Wait(done);
        Assert.True(remote.GetValue("Enable_AOA").BooleanValue);
    }
}
