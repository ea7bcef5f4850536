/*
 * Listens to the menu music and button clicks through a recording audio backend. The constructor
 * boots an existing profile to the home scene, and xUnit builds a new instance for each test, so
 * each one starts with its own world and recorder. Tests tap real buttons and then read the
 * recorded events, clearing them first where an exact count matters.
 */
using Engine.Audio;
using Engine.UI;
using Game.Core;
using Game.Popups.Endgame;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Hub;

/// <summary>The sounds the real start-up wires, heard as a player past the loading screen hears them.</summary>
public sealed class HubSoundTests : IDisposable
{
    private readonly RecordingAudioBackend audio = new();
    private readonly ShellWorld world = new(0.05f);

    public HubSoundTests()
    {
        // Installed before the boot, so the start of the menu music is already captured.
        AudioOutput.Backend = audio;
        HubWorld.StoreExisting();
        world.Boot();
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(FormUI.Form_Home), 12f));
        world.Host.Step(3);
        HubWorld.CloseAppOpenAd(world);
    }

    public void Dispose()
    {
        // The backend is static and outlives the test, so it is replaced once the world has
        // stopped using it.
        world.Dispose();
        AudioOutput.Backend = new SilentAudioBackend();
    }

    private int StartsOf(string clip) => audio.Started.Count(e => e.Clip == clip);

    private Popup_Settings OpenSettings()
    {
        // Drops the start-up sounds, so that the tap must account for exactly one click.
        audio.Clear();
        HubWorld.Tap(world, SceneManager.ins!.form_Home!.Transform.FindDeep("BtnSettings")!.GetComponent<Button>()!);
        Assert.Equal(1, StartsOf("Click"));
        world.Host.StepSeconds(0.3f);
        return Assert.IsType<Popup_Settings>(SceneManager.ins!.popup_Settings);
    }

    private void Press(Popup_Settings popup, string name) =>
        HubWorld.Tap(world, popup.Transform.FindDeep(name)!.GameObject.GetComponentInChildren<Button>()!);

    [Fact]
    public void TheHomeScreenPlaysTheLoopingMenuMusicAndAButtonClicks()
    {
        var music = Assert.Single(audio.Started, e => e.Clip == "MenuMusic");
        Assert.True(music.Loop);
        Assert.Equal(Constant.musicVolume, music.Volume);
        Assert.DoesNotContain(audio.Events, e => e.Kind == AudioEventKind.Stopped && e.Clip == "MenuMusic");
        Assert.True(OpenSettings().isOpened);
    }

    [Fact]
    public void TheSettingsSwitchesSilenceTheMusicAndTheClicksAndBringThemBack()
    {
        var popup = OpenSettings();
        Press(popup, "BtnMusic");
        world.Host.Step();
        Assert.Equal(0f, audio.Events.Last(e => e.Clip == "MenuMusic").Volume);
        Press(popup, "BtnSound");
        // Cleared after the sound switch is pressed, so only the press of BtnReset is counted, and
        // that one is still silent.
        audio.Clear();
        Press(popup, "BtnReset");
        Assert.Equal(0, StartsOf("Click"));

        // The reset has turned both switches on again. These two presses therefore both click, and
        // take the music off and back on, which ends at full volume.
        Press(popup, "BtnMusic");
        Press(popup, "BtnMusic");
        world.Host.Step();
        Assert.Equal(2, StartsOf("Click"));
        Assert.Equal(Constant.musicVolume, audio.Events.Last(e => e.Clip == "MenuMusic").Volume);
    }
}
