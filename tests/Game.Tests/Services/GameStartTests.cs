using Engine.Objects;
using Game.Services;
using Game.Shell;
using Platform.Ads;

namespace Game.Tests.Services;

/// <summary>A game start on the playable stand-ins, as the desktop runs it.</summary>
public class GameStartTests
{
    /// <summary>
    /// Steps frames, giving the clients' worker threads a moment each frame to hand their results back; an
    /// app-open ad that shows meanwhile pauses the game and is closed as soon as it can be.
    /// </summary>
    private static bool StepUntil(ServicesFixture fx, Func<bool> condition, float seconds)
    {
        for (var t = 0f; t < seconds; t += fx.Host.Delta)
        {
            if (condition()) return true;
            System.Threading.Thread.Sleep(1);
            if (AdOverlay.Current is { CloseEnabled: true } ad) ad.PressClose();
            fx.Host.Step();
        }
        return condition();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LoadingGateOpensAtTheFirstRewardedAdAndStartUpEventsAreWritten(bool newProfile)
    {
        using var fx = new ServicesFixture(recording: false);
        if (!newProfile) Engine.Storage.Preferences.SetString(Game.Core.DataManager.StrGameSave, Engine.Storage.JsonFields.ToJson(new Game.Core.GameSave { isNew = false }));
        ShellScenes.RegisterAll();
        Assert.True(fx.Host.LoadScene(ShellScenes.Start));
        var form = SceneManager.ins!.formCurrent!;
        Assert.True(StepUntil(fx, () => form.isOpened, 9f));

        var facade = AppLovinController.instance!;
        var game = GameManager.ins!;
        Assert.True(facade.hasAOA);
        Assert.InRange(facade.timeDoneAds, 1f, 8f);
        Assert.Equal((int)MathF.Ceiling(facade.timeDoneAds), game.timeOffer);
        Assert.True(FirebaseManager.Instance!.IsLoaded);
        Assert.True(FirebaseRemoteConfigManager.m_IsLoaded);

        // Both interstitial units (the mediation service's and the fallback network's) report their first load.
        var analytics = File.ReadAllLines(Path.Combine(fx.DataFolder, "analytics.jsonl"));
        Assert.Equal(2, analytics.Count(l => l.Contains("\"name\":\"ad_inter_load\",\"params\":{\"placement\":\"Get_more_cups\"}")));
        Assert.DoesNotContain(analytics, l => l.Contains("user_property"));
        var attribution = File.ReadAllLines(Path.Combine(fx.DataFolder, "attribution.jsonl"));
        Assert.Equal(2, attribution.Count(l => l.Contains("\"name\":\"af_inters_api_called\"")));
        Assert.Single(attribution, l => l.Contains("\"name\":\"af_rewarded_api_called\""));
        Assert.Single(EngineObject.FindObjectsOfType<AppLovinController>());
    }
}
