/*
 * Opens the settings popup in a headless EndGameWorld and checks its switches, its button rows,
 * the loading canvas and the developer panel. The Open helper arrives in the scene and returns the
 * popup the manager made, after which a test calls the button methods and compares the objects on
 * screen with Save and Stored(). The developer tests pass a development flag to the world's
 * constructor, because it decides whether the panel exists.
 */
using Engine.Objects;
using Engine.Scenes;
using Game.Popups.Endgame;
using Game.Shell;

namespace Game.Tests.EndGame;

public sealed class SettingsTests
{
    /// <summary>
    /// Arrival comes first because the popup is opened through the static manager. The challenge
    /// flag picks the play mode that the button rows follow.
    /// </summary>
    private static Popup_Settings Open(EndGameWorld world, bool challenge = true)
    {
        world.Arrive(challenge: challenge);
        EndGameWorld.Manager.ShowPopup_Settings();
        return (Popup_Settings)EndGameWorld.Manager.popup_Settings!;
    }

    public static TheoryData<string> Switches => new() { "music", "sound", "vibration" };

    [Theory]
    [MemberData(nameof(Switches))]
    public void EachSwitchFlipsTheProfileShowsItsLookAndIsSaved(string which)
    {
        using var world = new EndGameWorld();
        var popup = Open(world);
        var music = 0;
        // Replaces the game's music callback with a counter, so the test can show that only the
        // music switch calls it, and just once.
        EndGameWorld.Game.musicController = () => music++;
        switch (which)
        {
            case "music": popup.BtnReloadMusic(); break;
            case "sound": popup.BtnReloadSound(); break;
            default: popup.BtnVibration(); break;
        }
        var save = EndGameWorld.Save;
        var stored = EndGameWorld.Stored();
        var (now, kept, on, off) = which switch
        {
            "music" => (save.isMusic, stored.isMusic, popup.obj_Music_On!, popup.obj_Music_Off!),
            "sound" => (save.isSound, stored.isSound, popup.obj_Sound_On!, popup.obj_Sound_Off!),
            _ => (save.isVibrate, stored.isVibrate, popup.obj_Vibration_On!, popup.obj_Vibration_Off!),
        };
        // One press has to end in the off state, so the test relies on all three switches starting
        // on.
        Assert.False(now);
        Assert.False(kept);
        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);
        Assert.Equal(which == "music" ? 1 : 0, music);
        // In this popup the button turns all three switches back on and stores them, which also
        // brings back the look of the one just flipped.
        popup.BtnRestorePurchase();
        Assert.True(EndGameWorld.Stored().isMusic && EndGameWorld.Stored().isSound && EndGameWorld.Stored().isVibrate);
        Assert.True(on.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void TheButtonRowsFollowThePlayMode(bool challenge, bool pause, bool settings)
    {
        using var world = new EndGameWorld();
        var popup = Open(world, challenge);
        Assert.Null(popup.Canvas_Loading);
        Assert.Equal(pause, popup.PauseButton!.ActiveSelf);
        Assert.Equal(settings, popup.SettingButton!.ActiveSelf);
        popup.BtnClose();
        Assert.False(popup.isOpened);
    }

    [Fact]
    public void TheLoadingCanvasIsHiddenInSeasonModeAndShownAgainOnClose()
    {
        using var world = new EndGameWorld();
        world.Arrive(challenge: false);
        // The popup finds the canvas by its tag, so the tagged object must exist before the popup
        // is shown.
        var canvas = new GameObject("loading") { Tag = Popup_Settings.StrCanvas_Loading };
        EndGameWorld.Manager.ShowPopup_Settings();
        var popup = (Popup_Settings)EndGameWorld.Manager.popup_Settings!;
        Assert.False(canvas.ActiveSelf);
        popup.BtnClose();
        Assert.True(canvas.ActiveSelf);
    }

    /// <summary>
    /// The amount is held between 0 and 99999, so "150000" adds 99999 and "-40" adds nothing. Text
    /// that is not a number counts as zero.
    /// </summary>
    [Theory]
    [InlineData("250", 250)]
    [InlineData("150000", 99999)]
    [InlineData("-40", 0)]
    [InlineData("abc", 0)]
    public void CheatMoneyIsClampedAndABadNumberAddsNothing(string text, int added)
    {
        using var world = new EndGameWorld(development: true);
        var popup = Open(world);
        var gold = EndGameWorld.Save.gold;
        popup.inputField_Money!.Text = text;
        popup.CheatMoney();
        Assert.Equal(gold + added, EndGameWorld.Save.gold);
    }

    [Fact]
    public void ShowingTwiceKeepsOneLevelOptionPerGameAndRestartPlaysTheCheatGame()
    {
        using var world = new EndGameWorld(development: true);
        var popup = Open(world, challenge: false);
        // A second showing must not append the level options again, so their count still equals
        // the number of games.
        EndGameWorld.Manager.ShowPopup_Settings();
        Assert.Equal(EndGameWorld.Game.listMiniGame.Length, popup.dropdown_Level!.Options.Count);
        // Restart takes the cheat level as the next game and goes through the loading scene, so
        // the test expects Form_Loading2 to be active and not the game itself.
        EndGameWorld.Game.levelCheat = MiniGame.Scene_BatGa;
        popup.Btn_Restart();
        world.Host.RunUntil(() => SceneLoader.ActiveScene.Name != EndGameWorld.Scene, 3f);
        Assert.Equal(MiniGame.Scene_BatGa, EndGameWorld.Game.formGamePlay);
        Assert.Equal(nameof(FormUI.Form_Loading2), SceneLoader.ActiveScene.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADevelopmentBuildShowsTheDeveloperPanel(bool development)
    {
        using var world = new EndGameWorld(development);
        var popup = Open(world);
        // The pattern is also false for null, so this line alone would accept a missing or a
        // hidden panel. The next one requires the object to be absent from the hierarchy outside
        // development builds.
        Assert.Equal(development, popup.obj_Cheat is { ActiveSelf: true });
        Assert.Equal(development, popup.Transform.FindDeep("Cheat") != null);
    }
}
