/*
 * Checks the shell's scene manager: scene changes by name, input blocking, the gate that ends the
 * loading screen, the back key and pausing. Most tests enter through ShellWorld.Arrive, which
 * lands in the fixture scene with the start-up objects present, while the loading tests use Boot
 * to run the start scene itself. The tests then call the form or the scene manager, step the host
 * by a known time and look at the active scene, the blocking object and the current form. Times
 * are chosen just before and just after a deadline, so changing the frame length or a delay can
 * move an assertion to the wrong side.
 */
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.Timing;
using Game.Core;
using Game.Services;
using Game.Shell;
using Game.Tests.Core;

namespace Game.Tests.Shell;

public sealed class SceneManagerTests
{
    [Fact]
    public void SceneChangesByNameAfterTheDelayWithInputBlockedMeanwhile()
    {
        using var world = new ShellWorld(0.05f);
        var form = world.Arrive();
        Assert.Equal(1, form.shows);
        Assert.False(ShellWorld.Blocked);

        form.Go(nameof(FormUI.Form_Home), 1f);
        // The block outlasts the requested delay by half a second: 1 + 0.5 = 1.5.
        Assert.Equal(1.5f, ShellWorld.Scene.timeBlock, 3);
        Assert.True(ShellWorld.Blocked);
        world.Host.StepSeconds(0.9f);
        Assert.Equal(ShellWorld.FixtureScene, world.Host.ActiveScene.Name);
        Assert.True(ShellWorld.Blocked);
        Assert.True(world.Host.RunUntil(() => world.Host.ActiveScene.Name == nameof(FormUI.Form_Home), 0.5f));
        // The new scene has its own manager and form, which need a frame before the form is open
        // and input is free.
        world.Host.Step();
        Assert.False(ShellWorld.Blocked);
        Assert.True(ShellWorld.Scene.formCurrent!.isOpened);
    }

    [Fact]
    public void EverySceneNameLoadsWithItsManagerAndForm()
    {
        using var world = new ShellWorld();
        world.Arrive();
        foreach (var id in Enum.GetValues<FormUI>())
        {
            // None names no scene; the fixture form is built with it. The other enum names double
            // as scene names.
            if (id == FormUI.None) continue;
            Assert.True(world.Host.LoadScene(id.ToString()), id.ToString());
            world.Host.Step();
            Assert.Equal(id, ShellWorld.Scene.formCurrent!.idForm);
            Assert.True(ShellWorld.Scene.formCurrent.isOpened, id.ToString());
        }
        // The game manager outlives scene loads, so loading the scenes one after another must not
        // leave a second one behind.
        Assert.Single(EngineObject.FindObjectsOfType<GameManager>());
    }

    [Fact]
    public void SecondRequestIsDroppedButStillReshufflesTheBotSkins()
    {
        using var world = new ShellWorld();
        var form = world.Arrive();
        var loads = 0;
        // Subscribed after Arrive so that the fixture's own load is not counted. The event is
        // static, so the finally block must remove the handler or it would keep counting loads in
        // later tests.
        SceneLoader.SceneLoaded += Count;
        try
        {
            var game = ShellWorld.Game;
            game.soBotDaDuocMacSkin = 4;
            // Copied, because a shuffle done in place would change both sides of the comparison.
            var before = (int[])game.skinIds.Clone();
            form.Go(nameof(FormUI.Form_Home), 0f);
            Assert.Equal(0, game.soBotDaDuocMacSkin);
            var afterFirst = (int[])game.skinIds.Clone();
            Assert.NotEqual(before, afterFirst);
            game.soBotDaDuocMacSkin = 3;
            // A change to the home scene is already pending, so this target is dropped and one
            // load follows. The skin counter and the order of ids are reset all the same.
            form.Go(nameof(FormUI.Form_Loading2), 0f);
            Assert.Equal(0, game.soBotDaDuocMacSkin);
            Assert.NotEqual(afterFirst, game.skinIds);
            world.Host.StepSeconds(0.5f);
            Assert.Equal(nameof(FormUI.Form_Home), world.Host.ActiveScene.Name);
            Assert.Equal(1, loads);
        }
        finally
        {
            SceneLoader.SceneLoaded -= Count;
        }

        void Count(Scene _) => loads++;
    }

    [Fact]
    public void UnknownSceneIsReportedAndTheSceneKeepsWorking()
    {
        using var world = new ShellWorld();
        var form = world.Arrive();
        using var log = new LogLines();
        form.Go("NoSuchScene", 0f);
        world.Host.StepSeconds(0.6f);
        Assert.True(log.Has(LogLevel.Error, "NoSuchScene"));
        Assert.Equal(ShellWorld.FixtureScene, world.Host.ActiveScene.Name);
        Assert.False(ShellWorld.Blocked);
        // A failed load must also clear the pending request, or this second one would be dropped
        // like any repeat.
        form.Go(nameof(FormUI.Form_Home), 0f);
        world.Host.StepSeconds(0.2f);
        Assert.Equal(nameof(FormUI.Form_Home), world.Host.ActiveScene.Name);
    }

    /// <summary>
    /// The block is counted down in half-second steps, so 2.3 s is rounded up to 2.5 s: still on at
    /// 2.4 s, off at 2.55 s.
    /// </summary>
    [Fact]
    public void TimedBlockEndsOnTheNextHalfSecondStep()
    {
        using var world = new ShellWorld(0.05f);
        world.Arrive();
        ShellWorld.Scene.BlockInput(2.3f);
        world.Host.StepSeconds(2.4f);
        Assert.True(ShellWorld.Blocked);
        world.Host.StepSeconds(0.15f);
        Assert.False(ShellWorld.Blocked);
        Assert.Equal(0f, ShellWorld.Scene.timeBlock);
    }

    /// <summary>
    /// The second block starts at 0.7 s and is due at 1.7 s. Input is still blocked at 1.65 s, well
    /// after the first block's end at 1 s, and free by 2.05 s.
    /// </summary>
    [Fact]
    public void OverlappingTimedBlocksEndAtTheLatestDeadline()
    {
        using var world = new ShellWorld(0.05f);
        world.Arrive();
        var scene = ShellWorld.Scene;
        scene.BlockInput(1f);
        world.Host.StepSeconds(0.7f);
        scene.BlockInput(1f);
        world.Host.StepSeconds(0.95f);
        Assert.True(ShellWorld.Blocked);
        world.Host.StepSeconds(0.4f);
        Assert.False(ShellWorld.Blocked);
    }

    [Fact]
    public void UntimedAndTimedBlocksEachWaitForTheOther()
    {
        using var world = new ShellWorld(0.05f);
        world.Arrive();
        var scene = ShellWorld.Scene;

        scene.BlockInput(true);
        scene.BlockInput(1f);
        world.Host.StepSeconds(1.2f);
        // The timed block has run out by now; the untimed one alone holds input.
        Assert.True(ShellWorld.Blocked);
        scene.BlockInput(false);
        Assert.False(ShellWorld.Blocked);

        scene.BlockInput(2.5f);
        world.Host.StepSeconds(0.5f);
        scene.BlockInput(false);
        // Releasing the untimed block leaves the timed one running, with about 2 s of its 2.5 s to
        // go.
        Assert.True(ShellWorld.Blocked);
        world.Host.StepSeconds(2.1f);
        Assert.False(ShellWorld.Blocked);
    }

    /// <summary>
    /// The gate looks once a second. An ad at 2.3 s is therefore noticed at count 3, while no ad,
    /// or one at 12 s, leaves the limit of 8 in charge.
    /// </summary>
    [Theory]
    [InlineData(AppLovinController.NoAdYet, 8)]
    [InlineData(2.3f, 3)]
    [InlineData(12f, 8)]
    public void LoadingGateOpensAtEightSecondsOrAtTheFirstRewardedAdIfEarlier(float adTime, int opensAt)
    {
        using var world = new ShellWorld(0.05f);
        var ads = new GameObject("ads");
        // The controller has to exist before Boot and survive its scene load, so that the gate
        // finds this ad time.
        EngineObject.DontDestroyOnLoad(ads);
        ads.AddComponent<AppLovinController>().timeDoneAds = adTime;
        world.Boot();
        var form = ShellWorld.Scene.formCurrent!;
        var game = ShellWorld.Game;
        Assert.True(world.Host.RunUntil(() => game.timeOffer == opensAt - 1, 10f));
        world.Host.StepSeconds(0.5f);
        Assert.False(form.isOpened);
        Assert.True(ShellWorld.Blocked);
        Assert.True(world.Host.RunUntil(() => form.isOpened, 0.6f));
        Assert.Equal(opensAt, game.timeOffer);
        Assert.False(ShellWorld.Scene.isBlockInput);
        Assert.True(ShellWorld.Scene.isChangeForm);
    }

    [Fact]
    public void LoadingGateWaitsForTheProfile()
    {
        using var world = new ShellWorld(0.05f);
        world.Boot();
        DataManager.ins!.isLoaded = false;
        // Nine seconds is past the limit of 8, so only the missing profile can still hold the form
        // back.
        world.Host.StepSeconds(9f);
        Assert.False(ShellWorld.Scene.formCurrent!.isOpened);
        DataManager.ins.isLoaded = true;
        world.Host.Step(2);
        Assert.True(ShellWorld.Scene.formCurrent.isOpened);
    }

    [Fact]
    public void SceneOpenedWithoutTheStartUpObjectsShowsNoForm()
    {
        using var world = new ShellWorld();
        Assert.True(world.Host.LoadScene(ShellWorld.FixtureScene));
        world.Host.Step(3);
        Assert.False(ShellWorld.Scene.formCurrent!.isOpened);
        Assert.False(ShellWorld.Blocked);
    }

    [Fact]
    public void BackKeyClosesOnlyTheTopPopupAndOnlyWhenItAllows()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var game = ShellWorld.Game;
        var scene = ShellWorld.Scene;
        game.popup_Settings = ShellWorld.Template("Settings", closeByEscape: true);
        game.popup_GetMoney = ShellWorld.Template("GetMoney", closeByEscape: false);
        scene.ShowPopup_Settings();
        scene.ShowPopup_GetMoney();

        // GetMoney was shown last and refuses the key. The key must not fall through to Settings
        // beneath it, although Settings would allow it.
        world.Host.PressKey(KeyCode.Escape);
        Assert.True(scene.popup_Settings!.isOpened);
        Assert.True(scene.popup_GetMoney!.isOpened);

        // Showing an open popup again brings it to the top, so Settings now receives the key, once
        // input is no longer blocked.
        scene.ShowPopup_Settings();
        scene.BlockInput(true);
        world.Host.PressKey(KeyCode.Escape);
        Assert.True(scene.popup_Settings.isOpened);
        scene.BlockInput(false);

        world.Host.PressKey(KeyCode.Escape);
        Assert.False(scene.popup_Settings.isOpened);
        Assert.False(scene.popup_Settings.GameObject.ActiveSelf);
        Assert.True(scene.popup_GetMoney.isOpened);
        Assert.Same(scene.popup_GetMoney, scene.TopPopup());
    }

    [Fact]
    public void PausedSceneStandsStill()
    {
        using var world = new ShellWorld(0.05f);
        var form = world.Arrive();
        var scene = ShellWorld.Scene;
        scene.isPause = true;
        world.Host.Step();
        Assert.Equal(0f, Time.TimeScale);
        form.Go(nameof(FormUI.Form_Home), 0.5f);
        world.Host.StepSeconds(3f);
        Assert.Equal(ShellWorld.FixtureScene, world.Host.ActiveScene.Name);
        Assert.True(ShellWorld.Blocked);

        // The paused scene sets the time scale back to 0 on the next frame, even when other code
        // has changed it.
        Time.TimeScale = 1f;
        world.Host.Step();
        Assert.Equal(0f, Time.TimeScale);

        scene.isPause = false;
        // The pending change was held, not lost: its 0.5 s delay runs on once the pause ends.
        world.Host.StepSeconds(0.7f);
        Assert.Equal(nameof(FormUI.Form_Home), world.Host.ActiveScene.Name);
    }
}
