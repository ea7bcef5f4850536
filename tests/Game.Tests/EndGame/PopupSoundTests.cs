/*
 * Puts a recording backend behind the audio output and looks for clip names among the sounds
 * started while the host is stepped. xUnit builds a new instance for every case, so the
 * constructor and Dispose give each one its own world and recording. Sounds made while arriving
 * are cleared first, so a clip found later comes from what the test itself did.
 */
using Engine.Audio;
using Engine.Objects;
using Game.Popups.Endgame;

namespace Game.Tests.EndGame;

/// <summary>The end-of-game popups, built from their real templates, play the sounds the start-up gave them.</summary>
public sealed class PopupSoundTests : IDisposable
{
    private readonly RecordingAudioBackend audio = new();
    private readonly EndGameWorld world = new();

    public PopupSoundTests()
    {
        AudioOutput.Backend = audio;
        world.Arrive();
        audio.Clear();
    }

    public void Dispose()
    {
        world.Dispose();
        // The backend is static, so without this reset later tests would go on playing into this
        // recorder.
        AudioOutput.Backend = new SilentAudioBackend();
    }

    [Theory]
    [InlineData("win", "Win")]
    [InlineData("lose", "Lose")]
    [InlineData("revive", "Tick")]
    [InlineData("win-all", "Firework")]
    public void EachPopupIsHeardWhenItOpens(string popup, string clip)
    {
        switch (popup)
        {
            case "win": EndGameWorld.Manager.ShowPopup_EndGame(true, false); break;
            case "lose": EndGameWorld.Manager.ShowPopup_EndGame(false, false); break;
            case "revive": EndGameWorld.Manager.ShowPopup_Revive(() => { }); break;
            default:
                // This popup is built straight from its template under the popup canvas and shown
                // by hand, not through the scene manager.
                EngineObject.Instantiate(EndGameTemplates.WinAll, EndGameWorld.Manager.popupCanvas!.GameObject).GetComponent<Popup_WinAll>()!.Show();
                break;
        }
        world.Host.StepSeconds(1.5f);
        Assert.Contains(audio.Started, e => e.Clip == clip);
    }

    [Fact]
    public void TheOfferBarFillsWithItsSoundAndRingsWhenTheSkinIsOffered()
    {
        EndGameWorld.Save.countWin = 0;
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        world.Host.StepSeconds(3.5f);
        Assert.True(EndGameWorld.Manager.popup_Offer is { isOpened: true });
        var heard = audio.Started.Select(e => e.Clip).ToList();
        // IndexOf gives -1 for a missing clip, so the two comparisons prove that both were heard
        // and that the fill came first. The joined list is the failure message.
        Assert.True(heard.IndexOf("OfferFill") >= 0 && heard.IndexOf("OfferDone") > heard.IndexOf("OfferFill"), string.Join(",", heard));
    }

    [Fact]
    public void TheSoundSwitchKeepsThePopupsQuiet()
    {
        EndGameWorld.Save.isSound = false;
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        EndGameWorld.Manager.ShowPopup_Revive(() => { });
        world.Host.StepSeconds(1.5f);
        Assert.Empty(audio.Started);
    }
}
