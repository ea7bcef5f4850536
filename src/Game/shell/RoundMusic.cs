using Engine.Objects;
using Game.Core;

namespace Game.Shell;

/// <summary>
/// A mini-game's music handler: while enabled it sits on <c>GameManager.musicController</c> and sets the
/// in-game music to 0.5 or silence when the music switch changes.
/// </summary>
public class RoundMusic : Behaviour
{
    public BackgroundMusic? music;

    private Action? handler;

    protected override void OnEnable()
    {
        var game = GameManager.ins;
        if (game == null) return;
        handler ??= OnMusicChanged;
        game.musicController -= handler;
        game.musicController += handler;
    }

    protected override void OnDisable()
    {
        var game = GameManager.ins;
        if (game != null && handler != null) game.musicController -= handler;
    }

    /// <summary>Follows the profile's music switch.</summary>
    public void OnMusicChanged()
    {
        if (music?.audioSource != null) music.audioSource.Volume = SoundSwitches.Music ? Constant.musicVolume : 0f;
    }
}
