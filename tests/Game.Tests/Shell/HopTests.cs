/*
 * Follows the hop through Form_Loading2 from the home form to a mini game, and checks what
 * gameplay forms do when they open. Most tests arrive with a loaded profile, set the chosen game
 * on GameManager, change scene through FixtureForm.Go and run the host until the expected scene is
 * active. One further frame is then stepped before the new form's effects are read. Scene names,
 * saved counts, sent events and log lines are the evidence.
 */
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Services;
using Game.Shell;
using Game.Tests.Core;

namespace Game.Tests.Shell;

public sealed class HopTests
{
    /// <summary>
    /// The hub must outlive the scene changes of the hop, or it would be gone when the loading form
    /// sends its events.
    /// </summary>
    private static void AddAnalytics() => EngineObject.DontDestroyOnLoad(new GameObject("analytics").AddComponent<FirebaseManager>().GameObject);

    [Fact]
    public void HopCountsThePlayLogsTheStartAndOpensTheGameTwoSecondsLater()
    {
        using var world = new ShellWorld(0.05f);
        var form = world.Arrive();
        AddAnalytics();
        var game = ShellWorld.Game;
        game.formGamePlay = MiniGame.Scene_Cavoi;
        // The id deliberately disagrees with the scene: Scene_Cavoi is record 2, while 7 maps to
        // the glass bridge event. The assertions below show that the scene decides which record is
        // counted and which event is sent.
        game.formGamePlayid = 7;
        var record = ShellWorld.Save.list_Minigames![2];
        record.level = 4;
        using var log = new LogLines();

        form.Go(nameof(FormUI.Form_Loading2), 0f);
        Assert.True(world.Host.RunUntil(() => world.Host.ActiveScene.Name == nameof(FormUI.Form_Loading2), 1f));
        // The scene is active now, but the play count and the events are read only after the new
        // form has had a frame.
        world.Host.Step();
        Assert.Equal(1, ShellWorld.Save.playTime);
        Assert.Equal(1, record.timePlayThisGame);
        Assert.Equal(2.5f, ShellWorld.Scene.timeBlock, 3);
        Assert.True(world.Analytics.Sent("level_start", "minigame=deadly_jaws", "level=4"));
        Assert.True(world.Analytics.Sent("level_start_Deadly_Jaws", "level=4"));
        // A Glass_bridge event here would mean that the id 7 had been used to choose the event.
        Assert.False(world.Analytics.Lines().Exists(l => l.Contains("Glass_bridge")));

        // The hop lasts about two seconds. At 1.8 the loading scene must still be active, and the
        // game must open within the next 0.4.
        world.Host.StepSeconds(1.8f);
        Assert.Equal(nameof(FormUI.Form_Loading2), world.Host.ActiveScene.Name);
        Assert.True(world.Host.RunUntil(() => world.Host.ActiveScene.Name == nameof(MiniGame.Scene_Cavoi), 0.4f));
    }

    [Theory]
    [InlineData(false, LoadingSceneBuilder.DayBackground)]
    [InlineData(true, LoadingSceneBuilder.DuskBackground)]
    public void TheHopShowsALoadingPictureAndTheGamesNameButNeverItsSceneName(bool backGroundType, string picture)
    {
        using var world = new ShellWorld(0.05f);
        var form = world.Arrive();
        ShellWorld.Game.formGamePlay = MiniGame.Scene_Cavoi;
        ShellWorld.Game.backGroundType = backGroundType;
        form.Go(nameof(FormUI.Form_Loading2), 0f);
        Assert.True(world.Host.RunUntil(() => world.Host.ActiveScene.Name == nameof(FormUI.Form_Loading2), 1f));
        world.Host.Step();
        var hop = Assert.IsType<Form_Loading2>(ShellWorld.Scene.formCurrent);
        Assert.Equal(picture, hop.backGround!.Sprite!.Name);
        Assert.Contains(hop.GameObject.GetComponentsInChildren<Image>(), i => i.Sprite?.Name == "banner_Scene_Cavoi");
        // Each text under the form is collected, so an internal scene or form name is caught
        // wherever it appears on the loading screen.
        var texts = hop.GameObject.GetComponentsInChildren<Text>().Select(t => t.Value).ToList();
        Assert.Contains("Deadly Jaws", texts);
        Assert.DoesNotContain(texts, t => t.Contains("Scene_", StringComparison.Ordinal) || t.Contains("Form_", StringComparison.Ordinal));
    }

    [Fact]
    public void HopWithNoMiniGameChosenGoesHomeWithoutCounting()
    {
        using var world = new ShellWorld(0.05f);
        var form = world.Arrive();
        // With no game chosen there is nothing to open, so the form logs an error, returns home
        // and leaves playTime at 0.
        ShellWorld.Game.formGamePlay = MiniGame.None;
        using var log = new LogLines();
        form.Go(nameof(FormUI.Form_Loading2), 0f);
        Assert.True(world.Host.RunUntil(() => world.Host.ActiveScene.Name == nameof(FormUI.Form_Home), 2f));
        Assert.True(log.Has(LogLevel.Error, "formGamePlay None"));
        Assert.Equal(0, ShellWorld.Save.playTime);
    }

    /// <summary>
    /// Ids 0 to 8 follow the catalogue. Ids outside it, here 9 and -1, fall back to the glass
    /// bridge event, which is also the proper event of id 7.
    /// </summary>
    [Theory]
    [InlineData(0, EventName.level_start_Whac_a_mole)]
    [InlineData(1, EventName.level_start_Hot_lave_floor)]
    [InlineData(2, EventName.level_start_Deadly_Jaws)]
    [InlineData(3, EventName.level_start_Run_and_fall)]
    [InlineData(4, EventName.level_start_Fill_in_blank)]
    [InlineData(5, EventName.level_start_Match_the_tile)]
    [InlineData(6, EventName.level_start_Turbo_lawn)]
    [InlineData(7, EventName.level_start_Glass_bridge)]
    [InlineData(8, EventName.level_start_Chicken_chase)]
    [InlineData(9, EventName.level_start_Glass_bridge)]
    [InlineData(-1, EventName.level_start_Glass_bridge)]
    public void PerGameEventFollowsTheCatalogueOrder(int id, EventName expected) =>
        Assert.Equal(expected, Form_Loading2.GetMiniGameEventName(id));

    [Fact]
    public void GameplayFormMutesTheMenuMusicAndHidesTheFormLayerWithTheDeveloperSwitch()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var game = ShellWorld.Game;
        game.isHideUI = true;
        var music = game.soundManager!.audioSource!;
        // The music is checked as playing-enabled first, so the later false can only come from
        // opening the gameplay scene.
        Assert.True(music.Enabled);
        Assert.True(world.Host.LoadScene(nameof(MiniGame.GlassGameAddAsset)));
        world.Host.Step();
        Assert.IsType<Form_GamePlay>(ShellWorld.Scene.formCurrent);
        Assert.True(ShellWorld.Scene.formCurrent!.isOpened);
        Assert.False(music.Enabled);
        // The developer switch hides the layer by fading its canvas group to 0; the form itself
        // stays open.
        Assert.Equal(0f, ShellWorld.Scene.formCanvas!.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Theory]
    [InlineData(false, nameof(FormUI.Form_Loading))]
    [InlineData(true, "ShellStandalone")]
    public void GameplaySceneWithoutTheStartUpObjectsGoesToTheStartSceneUnlessAllowed(bool standalone, string endsIn)
    {
        using var world = new ShellWorld();
        // The scene is built without the start-up objects. The flag is set inside the builder,
        // right after the form is made, so it is in place before the frames in which the form
        // would leave for the start scene.
        SceneRegistry.Register("ShellStandalone", _ =>
        {
            var form = SceneShell.Build<Form_GamePlay>(FormUI.None);
            form.isNoChangeLoading = standalone;
        });
        Assert.True(world.Host.LoadScene("ShellStandalone"));
        world.Host.StepSeconds(0.5f);
        Assert.Equal(endsIn, world.Host.ActiveScene.Name);
    }

    [Fact]
    public void SettingsButtonOpensTheSettingsThenPauses()
    {
        using var world = new ShellWorld(0.05f);
        var form = world.Arrive();
        ShellWorld.Game.popup_Settings = ShellWorld.Template("Settings");
        var button = form.GameObject.AddComponent<Pause_BtnScripts>();
        button.Btn_Settings();
        // The button acts after a delay. Nothing may have happened at 0.15 seconds, and by 0.25
        // the popup must be open and the scene paused.
        world.Host.StepSeconds(0.15f);
        Assert.Null(ShellWorld.Scene.popup_Settings);
        Assert.False(ShellWorld.Scene.isPause);
        world.Host.StepSeconds(0.1f);
        Assert.True(ShellWorld.Scene.popup_Settings!.isOpened);
        Assert.True(ShellWorld.Scene.isPause);
    }
}
