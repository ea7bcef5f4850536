/*
 * Checks how remote config is set up, fetched and reported. A ready FirebaseManager hub registers
 * the defaults, fetches, and on success activates the values and sets m_IsLoaded; the game's
 * switches are static fields that keep their built-in values throughout. Tests prepare the
 * fixture's Remote client before AddHub, because the fetch runs while the hub is being added.
 */
using Game.Services;
using Platform.Analytics;

namespace Game.Tests.Services;

public class RemoteConfigTests
{
    /// <summary>
    /// Reads the static fields without a fixture, so it passes only while tests that change them
    /// have them put back afterwards.
    /// </summary>
    [Fact]
    public void BuiltInSwitchesHoldTheirValues()
    {
        Assert.True(FirebaseRemoteConfigManager.m_Enable_AOA);
        Assert.True(FirebaseRemoteConfigManager.m_AOA_first_open);
        Assert.True(FirebaseRemoteConfigManager.m_AOA_SwitchApps);
        Assert.Equal(15d, FirebaseRemoteConfigManager.m_AOA_SwitchApps_time);
        Assert.True(FirebaseRemoteConfigManager.m_Enable_PopupRate);
        Assert.False(FirebaseRemoteConfigManager.m_Inter_first_game);
    }

    [Fact]
    public void ReadyHubRegistersTheSixDefaultsAndFetchesWithoutCache()
    {
        using var fx = new ServicesFixture();
        fx.AddHub();
        var defaults = fx.Analytics.Remote.Defaults;
        // The comparison includes order, so defaults must be registered in this sequence.
        Assert.Equal(["Enable_AOA", "AOA_first_open", "AOA_SwitchApps", "AOA_SwitchApps_time", "Enable_PopupRate", "Inter_first_game"], defaults.Keys);
        Assert.Equal(true, defaults["Enable_AOA"]);
        Assert.Equal(true, defaults["AOA_first_open"]);
        Assert.Equal(true, defaults["AOA_SwitchApps"]);
        // Registered as an int, although the matching static field is a double.
        Assert.Equal(15, defaults["AOA_SwitchApps_time"]);
        Assert.Equal(true, defaults["Enable_PopupRate"]);
        Assert.Equal(false, defaults["Inter_first_game"]);
        // A cache age of zero makes the client ask the server instead of accepting earlier values.
        Assert.Equal(TimeSpan.Zero, fx.Analytics.Remote.Fetches[0]);
        Assert.Equal(1, fx.Analytics.Remote.Activations);
        Assert.True(FirebaseRemoteConfigManager.m_IsLoaded);
    }

    [Fact]
    public void FetchedValuesChangeNoneOfTheSwitches()
    {
        using var fx = new ServicesFixture();
        foreach (var key in new[] { "Enable_AOA", "AOA_first_open", "AOA_SwitchApps", "Enable_PopupRate" }) fx.Analytics.Remote.Values[key] = "false";
        fx.Analytics.Remote.Values["AOA_SwitchApps_time"] = "1";
        fx.Analytics.Remote.Values["Inter_first_game"] = "true";
        var hub = fx.AddHub();
        // The fetched "false" can be read through the hub, which proves that it arrived; the
        // static switches below still hold their own values.
        Assert.False(hub.m_FirebaseRemoteConfig!.GetValues("Enable_AOA").BooleanValue);
        Assert.True(FirebaseRemoteConfigManager.m_Enable_AOA);
        Assert.True(FirebaseRemoteConfigManager.m_AOA_first_open);
        Assert.True(FirebaseRemoteConfigManager.m_AOA_SwitchApps);
        Assert.Equal(15d, FirebaseRemoteConfigManager.m_AOA_SwitchApps_time);
        Assert.True(FirebaseRemoteConfigManager.m_Enable_PopupRate);
        Assert.False(FirebaseRemoteConfigManager.m_Inter_first_game);
    }

    /// <summary>
    /// Each row replaces the fetch result and expects its own log line. None may reach the success
    /// path, so there is no activation and m_IsLoaded stays false.
    /// </summary>
    [Theory]
    [InlineData(FetchStatus.Failure, FetchFailureReason.Error, "Fetch failed for unknown reason")]
    [InlineData(FetchStatus.Failure, FetchFailureReason.Throttled, "Fetch throttled until ")]
    [InlineData(FetchStatus.Pending, FetchFailureReason.None, "Latest Fetch call still pending.")]
    public void AnUnsuccessfulFetchRunsNoCallback(FetchStatus status, FetchFailureReason reason, string line)
    {
        using var fx = new ServicesFixture();
        fx.Analytics.Remote.Info = new FetchInfo(status, reason, DateTime.MinValue, DateTime.MinValue);
        fx.AddHub();
        Assert.True(fx.Logged(line));
        Assert.False(fx.Logged("Fetch Remote Success"));
        Assert.False(FirebaseRemoteConfigManager.m_IsLoaded);
        Assert.Equal(0, fx.Analytics.Remote.Activations);
    }

    [Fact]
    public void NoDefaultsGivenRegistersNothing()
    {
        using var fx = new ServicesFixture();
        // Null is a valid argument meaning no defaults, and the call works without a hub.
        new FirebaseRemoteConfigManager().SetupDefaultConfigs(null);
        Assert.Empty(fx.Analytics.Remote.Defaults);
    }
}
