/*
 * Drives GameManager through a stepped headless host and checks its start-up, its one-second
 * clocks, the skin shuffle, the internet status and the banner backdrop. Timing tests boot a
 * ShellWorld with a chosen frame length, step just short of or just past a tick, and read the
 * counters. The managers and platform services are static, so a world must exist before
 * ShellWorld.Game is read, and replaced services are reset afterwards.
 */
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Game.Core;
using Game.Shell;
using Platform.Common;
using Platform.Device;

namespace Game.Tests.Shell;

public sealed class GameManagerTests
{
    [Fact]
    public void StartUpMakesOneManagerOfEachAndLoadsTheProfileOnTheFirstFrame()
    {
        using var world = new ShellWorld();
        world.Boot();
        var holder = ShellWorld.Game.GameObject;
        Assert.Same(holder, DataManager.ins!.GameObject);
        Assert.NotNull(ShellWorld.Game.soundManager);
        Assert.True(holder.IsPersistent);
        Assert.True(DataManager.ins.isLoaded);
        Assert.Equal(Constant.frameRate, Time.TargetFrameRate);
        Assert.Equal(0, Time.VSyncCount);
        Assert.Equal(9, ShellWorld.Game.listMiniGame.Length);

        // A second start-up object is created on purpose. After one frame the first manager must
        // still be the registered one and the only one found.
        var first = ShellWorld.Game;
        StartupObject.Create();
        world.Host.Step();
        Assert.Same(first, GameManager.ins);
        Assert.Single(EngineObject.FindObjectsOfType<GameManager>());
    }

    [Fact]
    public void ClocksTickOnceASecondStartingOneSecondAfterTheFirstFrame()
    {
        using var world = new ShellWorld(0.05f);
        world.Boot();
        var game = ShellWorld.Game;
        // Time is sampled on both sides of the first tick, at 0.9 and 1.1 seconds, so small frame
        // rounding cannot change the result.
        world.Host.StepSeconds(0.9f);
        Assert.Equal(0, game.timeOffer);
        Assert.Equal(0, game.timePlayingGame);
        Assert.False(game.doneLoad);
        world.Host.StepSeconds(0.2f);
        Assert.Equal(1, game.timeOffer);
        Assert.Equal(1, game.timeCountFisrtShowSpecialOffer);
        Assert.True(game.doneLoad);
        // 1.1 plus 7 seconds makes 8.1, which is eight ticks, and again well away from a tick
        // boundary.
        world.Host.StepSeconds(7f);
        Assert.Equal(8, game.timeOffer);
        Assert.Equal(8, game.timeCounting);
    }

    [Fact]
    public void FirstOfferClockCountsOnlyOutsideTheFirstOpenOffer()
    {
        using var world = new ShellWorld(0.05f);
        world.Boot();
        var game = ShellWorld.Game;
        world.Host.StepSeconds(2.5f);
        // Two ticks have passed at 2.5 seconds. The next three, at 3, 4 and 5 seconds, raise
        // timeOffer to 5 but leave the first-offer clock at 2.
        game.notInFirstOffer = false;
        world.Host.StepSeconds(3f);
        Assert.Equal(2, game.timeCountFisrtShowSpecialOffer);
        Assert.Equal(5, game.timeOffer);
    }

    [Fact]
    public void BackgroundFlipsEveryNinetyOneTicks()
    {
        using var world = new ShellWorld(0.25f);
        world.Boot();
        var game = ShellWorld.Game;
        // Ninety ticks are not enough. The 91st, reached at 91.5 seconds, flips the background and
        // puts timeCounting back to 0.
        world.Host.StepSeconds(90.5f);
        Assert.False(game.backGroundType);
        Assert.Equal(90, game.timeCounting);
        world.Host.StepSeconds(1f);
        Assert.True(game.backGroundType);
        Assert.Equal(0, game.timeCounting);
        // Another 91 ticks flip it back. timeOffer is not reset by the flip, so it holds the
        // total, 2 x 91 = 182.
        world.Host.StepSeconds(91f);
        Assert.False(game.backGroundType);
        Assert.Equal(182, game.timeOffer);
    }

    [Fact]
    public void AllClocksStandStillWhileTheSceneIsPaused()
    {
        using var world = new ShellWorld(0.05f);
        world.Arrive();
        world.Host.StepSeconds(1.5f);
        var game = ShellWorld.Game;
        // The snapshot holds four clocks in one tuple, so a single comparison after the pause
        // catches a change in any of them.
        var before = (game.timeOffer, game.timeCounting, game.timeCountFisrtShowSpecialOffer, game.timePlayingGame);
        ShellWorld.Scene.isPause = true;
        // The host still steps frames for five seconds; the clocks stop because the pause sets the
        // time scale to 0.
        world.Host.StepSeconds(5f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(before, (game.timeOffer, game.timeCounting, game.timeCountFisrtShowSpecialOffer, game.timePlayingGame));
        ShellWorld.Scene.isPause = false;
        world.Host.StepSeconds(1f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(before.timeOffer + 1, game.timeOffer);
    }

    [Theory]
    [InlineData(NetworkReachability.NotReachable, false)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, true)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, true)]
    public void InternetStatusFollowsTheDevicesReachability(NetworkReachability reach, bool online)
    {
        using var world = new ShellWorld();
        // The platform services are static, so they are reset before the test and again in the
        // finally block, which keeps the chosen reachability from reaching another test.
        PlatformServices.Reset();
        try
        {
            PlatformServices.Device = new RecordingDeviceServices { Reachability = reach };
            Assert.Equal(online, new GameObject("gm").AddComponent<GameManager>().InternetStatus());
        }
        finally
        {
            PlatformServices.Reset();
        }
    }

    /// <summary>
    /// With n slots, ids that are all within 0 to n-1 and never repeat must cover each id once. For
    /// example, [0, 2, 2] fails at the second 2, and [0, 1, 3] fails because 3 is out of range.
    /// </summary>
    private static bool IsPermutation(int[] ids)
    {
        var seen = new bool[ids.Length];
        foreach (var id in ids)
        {
            if (id < 0 || id >= ids.Length || seen[id]) return false;
            seen[id] = true;
        }
        return true;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShuffleKeepsAPermutationOfTheTwentySevenSkins(bool marketing)
    {
        using var world = new ShellWorld();
        // The fixed seed makes the 500 shuffles repeatable, so the count of different first ids
        // below cannot vary from run to run.
        Rng.Seed(7);
        var game = new GameObject("gm").AddComponent<GameManager>();
        game.isBuildMarketing = marketing;
        var firsts = new HashSet<int>();
        for (var i = 0; i < 500; i++)
        {
            game.ShuffleSkinIds();
            Assert.True(IsPermutation(game.skinIds), string.Join(",", game.skinIds));
            Assert.Equal(GameManager.BotSkinCount, game.skinIds.Length);
            // A marketing build keeps ids 6 and 7 in the first two slots, while the whole array
            // must still be a permutation.
            if (marketing) Assert.Equal((6, 7), (game.skinIds[0], game.skinIds[1]));
            firsts.Add(game.skinIds[0]);
        }
        // In a normal build each of the 27 ids has to come first at least once in 500 shuffles; in
        // a marketing build 6 is the only first id.
        Assert.Equal(marketing ? 1 : 27, firsts.Count);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void BannerBackdropShowsOnlyWithAdsAndTheBannerSwitch(bool noAds, bool showBanner, bool shown)
    {
        using var world = new ShellWorld();
        world.Boot();
        // A banner that already exists is reused, and one is made only when there is none.
        var banner = BG_Banner.ins ?? new GameObject("BG_Banner").AddComponent<BG_Banner>();
        var backdrop = new GameObject("Backdrop", banner.Transform);
        // The backdrop starts hidden, so the case that expects it shown passes only if CheckBanner
        // turns it on.
        backdrop.SetActive(false);
        banner.background = backdrop;
        DataManager.ins!.gameSave!.isNoAds = noAds;
        DataManager.ins.Show_Banner = showBanner;
        ShellWorld.Game.CheckBanner();
        Assert.Equal(shown, backdrop.ActiveSelf);
    }
}
