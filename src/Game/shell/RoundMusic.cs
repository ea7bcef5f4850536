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

    protected override void OnEnable() => Hook(ref handler, OnMusicChanged);

    protected override void OnDisable() => Unhook(handler);

    /// <summary>Follows the profile's music switch.</summary>
    public void OnMusicChanged()
    {
        if (music?.audioSource != null) music.audioSource.Volume = SoundSwitches.Music ? Constant.musicVolume : 0f;
    }

    /// <summary>Puts <paramref name="changed"/> on <c>GameManager.musicController</c> once, keeping the delegate in <paramref name="handler"/>.</summary>
    public static void Hook(ref Action? handler, Action changed)
    {
        var game = GameManager.ins;
        if (game == null) return;
        handler ??= changed;
        game.musicController -= handler;
        game.musicController += handler;
    }

    /// <summary>Takes a handler put on by <see cref="Hook"/> off again.</summary>
    public static void Unhook(Action? handler)
    {
        var game = GameManager.ins;
        if (game != null && handler != null) game.musicController -= handler;
    }
}
