/*
 * Checks what the analytics hub sends, what it drops and what it logs, by reading back events as
 * text from a recording client. The rule table pairs a call with its expected lines, and ReadyHub
 * supplies a loaded hub over a profile whose values appear in those lines. The other tests put the
 * hub into less friendly states: not ready yet, client unavailable, client throwing or no profile.
 * In those the caller must get no exception, and the event is simply lost.
 */
using Engine.Hosting;
using Game.Core;
using Game.Services;
using Game.Shell;
using Platform.Analytics;

namespace Game.Tests.Services;

public class AnalyticsHubTests
{
    /// <summary>
    /// Each row holds a rule name for the failure message, the call and the exact lines expected.
    /// Quotes tell text from numbers: a level passed with the enum names goes out as the text "3",
    /// while the plain string overload keeps 7 as a number.
    /// </summary>
    public static TheoryData<string, Action<FirebaseManager>, string[]> Rules => new()
    {
        { "enumerators by name", h => h.LogAnalyticsEvent(EventName.ad_inter_click, Parameter.placement, placement.Inter_BtnHome), ["ad_inter_click placement=\"Inter_BtnHome\""] },
        { "integers as digits", h => h.LogAnalyticsEvent(EventName.level_start_Glass_bridge, Parameter.level, 3), ["level_start_Glass_bridge level=\"3\""] },
        { "no parameter", h => h.LogAnalyticsEvent("check_point_"), ["check_point_"] },
        { "integer overload", h => h.LogAnalyticsEvent("e", "p", 7), ["e p=7"] },
        { "floating overload", h => h.LogAnalyticsEvent("e", "p", 0.5), ["e p=0.5"] },
        { "parameter list", h => h.LogAnalyticsEvent("e", [new AnalyticsParameter("a", "x"), new AnalyticsParameter("b", 2L)]), ["e a=\"x\" b=2"] },
        { "level start", h => h.LogLevelStart("glass_bridge", "4"), ["level_start level=\"4\" current_gold=250 minigame=\"glass_bridge\""] },
        { "level complete", h => h.LogLevelComplete("glass_bridge", "4"), ["level_complete level=\"4\" timeplayed=\"37\" minigame=\"glass_bridge\""] },
        { "level fail", h => h.LogLevelFail("glass_bridge", "4"), ["level_fail level=\"4\" failcount=\"6\" minigame=\"glass_bridge\""] },
        { "mini-game unlocked", h => h.Log_g_minigames_unlocked("run_and_fall", "3", 20), ["g_minigames_unlocked minigame=\"run_and_fall\" no=\"3\" cost=\"20\""] },
        { "earn", h => h.LogEarnCurrency("EndGame_PopupMinigame_gold", 100), ["earn_virtual_currency virtual_currency_name=\"EndGame_PopupMinigame_gold\" value=100"] },
        { "spend names money", h => h.LogSpentCurrency("cup", 1000, "shop_skin"), ["spend_virtual_currency virtual_currency_name=\"money\" value=1000 item_name=\"shop_skin\""] },
    };

    /// <summary>
    /// The values set here reappear in the table: 250 as current_gold, 37 as timeplayed and 6 as
    /// failcount. Changing one means changing its row.
    /// </summary>
    private static FirebaseManager ReadyHub(ServicesFixture fx)
    {
        var game = fx.AddGame(newProfile: false);
        var profile = DataManager.ins!.gameSave!;
        profile.gold = 250;
        game.timePlayLastGame = 37;
        game.formGamePlay = MiniGame.GlassGameAddAsset;
        // The records start at index 0 while the game's enum value is one higher, hence the minus
        // one.
        profile.list_Minigames![(int)MiniGame.GlassGameAddAsset - 1].thisLevelLoseCount = 6;
        var hub = fx.AddHub();
        // Clears whatever was recorded during set-up, so a test sees only the events of its own
        // call.
        fx.Analytics.Events.Clear();
        return hub;
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void EventsAreFormattedByRule(string rule, Action<FirebaseManager> call, string[] expected)
    {
        using var fx = new ServicesFixture();
        var hub = ReadyHub(fx);
        call(hub);
        // Comparing inside Assert.True lets the failure message carry the rule name and the events
        // that were really sent.
        Assert.True(expected.SequenceEqual(fx.Events()), rule + ": " + string.Join(" | ", fx.Events()));
    }

    [Fact]
    public void GoldAndCupSpendsAreBothNamedMoney()
    {
        using var fx = new ServicesFixture();
        ReadyHub(fx);
        var data = DataManager.ins!;
        // Both balances are set above the amounts spent below, so neither change runs short.
        data.gameSave!.gold = 5000;
        data.gameSave.cup = 50;
        // A spend is passed as a negative change but reported as a positive value, and the short
        // reason is expanded, shop to shop_skin and unlock to unlock_minigames. Cups go out as
        // money too, so only the item name tells the two apart.
        data.ChangeGold(-1000, "shop", true, false);
        data.ChangeCup(-20, "unlock", true, false);
        Assert.Equal(
        [
            "spend_virtual_currency virtual_currency_name=\"money\" value=1000 item_name=\"shop_skin\"",
            "spend_virtual_currency virtual_currency_name=\"money\" value=20 item_name=\"unlock_minigames\"",
        ], fx.Events());
    }

    [Fact]
    public void CallsBeforeTheHubIsReadyAreDroppedForGood()
    {
        using var fx = new ServicesFixture();
        // The component is added directly, without the fixture's helper, so that the calls below
        // come while the hub is still loading.
        var hub = new Engine.Objects.GameObject("hub").AddComponent<FirebaseManager>();
        hub.LogAnalyticsEvent("early");
        hub.LogEarnCurrency("x", 1);
        Assert.False(hub.IsLoaded);
        fx.Host.StepSeconds(0.5f);
        Assert.True(hub.IsLoaded);
        // Only this event may arrive. If the early ones had been queued, they would show up ahead
        // of it once the hub had loaded.
        hub.LogAnalyticsEvent("late");
        Assert.Equal(["late"], fx.Events());
    }

    [Fact]
    public void AnUnavailableClientLeavesTheHubNotReadyWithAnErrorLine()
    {
        using var fx = new ServicesFixture();
        // The status must be set before the hub exists, since the hub checks it while starting. It
        // then stays unloaded, sends nothing and does not fetch the remote configuration.
        fx.Analytics.Status = DependencyStatus.UnavailableMissing;
        var hub = fx.AddHub();
        hub.LogAnalyticsEvent("e");
        Assert.False(hub.IsLoaded);
        Assert.Empty(fx.Analytics.Events);
        Assert.Empty(fx.Analytics.Remote.Fetches);
        Assert.True(fx.Logged("Could not resolve all Firebase dependencies: UnavailableMissing"));
    }

    [Fact]
    public void ClientErrorsNeverReachTheCaller()
    {
        using var fx = new ServicesFixture();
        // The client is replaced before the hub is added, so start-up meets the exceptions as
        // well, and the hub must still report itself loaded.
        global::Platform.Common.PlatformServices.Analytics = new ThrowingAnalyticsClient();
        var hub = fx.AddHub();
        Assert.True(hub.IsLoaded);
        hub.LogAnalyticsEvent(EventName.ads_reward_click, Parameter.placement, placement.Revive_ads);
        hub.LogLevelStart("x", "1");
        hub.Log_ADS_RevenuePain(new ImpressionData());
        // User properties are skipped in development builds, so without this the next call would
        // not reach the throwing client at all.
        Application.IsDevelopmentBuild = false;
        hub.OnSetUserProperty();
        Assert.True(fx.Logged("disk full"));
    }

    [Fact]
    public void AMissingProfileDropsTheEventWithAClearLine()
    {
        using var fx = new ServicesFixture();
        // No game is added, so there is no profile to read the gold from. The event is dropped
        // whole instead of being sent without that value, and the log says why.
        var hub = fx.AddHub();
        hub.LogLevelStart("x", "1");
        Assert.Empty(fx.Analytics.Events);
        Assert.True(fx.Logged("no profile is loaded"));
    }

    /// <summary>
    /// days_played is the stored number plus one, so 0 gives 1 and 2 gives 3. The first-day level
    /// count is sent for the player with days behind them and left out on day zero.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "retent_type=5", "days_played=1", "level_played=3", "minigame_played=1", "minigame_unlocked=2" })]
    [InlineData(2, new[] { "retent_type=5", "days_played=3", "level_played=3", "minigame_played=1", "minigame_unlocked=2", "level_played_1stday=4" })]
    public void UserPropertiesAreSentInOrderOutsideDevelopmentBuilds(int daysPlayed, string[] expected)
    {
        using var fx = new ServicesFixture();
        var hub = ReadyHub(fx);
        Application.IsDevelopmentBuild = false;
        var profile = DataManager.ins!.gameSave!;
        // Installing five days before the fixture's current day gives retent_type 5, whatever that
        // day is.
        profile.timeInstallforFirebase = DayNumber.Of(fx.Now) - 5;
        profile.daysPlayed = daysPlayed;
        profile.firstDayLevelPlayed = 4;
        var records = profile.list_Minigames!;
        // Every record is wiped first so that the counts come only from the lines below: two
        // unlocked, one played and three wins.
        foreach (var r in records) { r.isUnlock = false; r.isPlayed = false; r.winMiniGameCount = 0; }
        records[0].isUnlock = true;
        records[0].isPlayed = true;
        records[0].winMiniGameCount = 3;
        records[1].isUnlock = true;
        // Properties sent while the hub was being set up would otherwise come ahead of the
        // expected list.
        fx.Analytics.UserProperties.Clear();
        hub.OnSetUserProperty();
        Assert.Equal(expected, fx.Analytics.UserProperties.ConvertAll(p => p.Name + "=" + p.Value));
    }

    [Fact]
    public void DevelopmentBuildSendsNoUserPropertiesButStillSendsEvents()
    {
        using var fx = new ServicesFixture();
        var hub = ReadyHub(fx);
        // The flag is set after the hub is ready, so it is read at the time of the call. It stops
        // user properties only, and events still go out.
        Application.IsDevelopmentBuild = true;
        hub.OnSetUserProperty();
        hub.LogAnalyticsEvent("e");
        Assert.Empty(fx.Analytics.UserProperties);
        Assert.Equal(["e"], fx.Events());
    }
}
