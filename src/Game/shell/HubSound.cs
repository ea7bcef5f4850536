using Engine.Audio;
using Engine.Objects;
using Game.Core;

namespace Game.Shell;

/// <summary>The hub's sounds: the menu music and named interface sounds of the start-up object, and the button click.</summary>
public static class HubSound
{
    public static void Click() => GameManager.ins?.soundManager?.sound_Click?.PlaySound(0, -1f);

    /// <summary>
    /// Puts the sound manager on the start-up object, switched off until the game manager's first frame
    /// switches it on and so starts the music; the music follows the music switch.
    /// </summary>
    public static SoundManager Attach(GameObject holder, GameManager game)
    {
        var music = holder.AddComponent<AudioSource>();
        music.Loop = true;
        music.PlayOnAwake = true;
        var manager = holder.AddComponent<SoundManager>();
        manager.Enabled = false;
        manager.dataMusic = new Data_Sound { clip = GameSounds.MenuMusic, volume = Constant.musicVolume, isLoop = true };
        var at = holder.Transform;
        manager.sound_Click = SoundObjects.Child(at, "Sound_Click", new Data_Sound { clip = GameSounds.Click, volume = 0.8f });
        manager.sound_Win = SoundObjects.Child(at, "Sound_Win", new Data_Sound { clip = GameSounds.Win });
        manager.sound_Lose = SoundObjects.Child(at, "Sound_Lose", new Data_Sound { clip = GameSounds.Lose });
        manager.sound_RandomTick = SoundObjects.Child(at, "Sound_RandomTick", new Data_Sound { clip = GameSounds.ReelTick, volume = 0.7f });
        manager.sound_RandomEnd = SoundObjects.Child(at, "Sound_RandomEnd", new Data_Sound { clip = GameSounds.ReelEnd });
        manager.sound_OfferProgress = SoundObjects.Child(at, "Sound_OfferProgress", new Data_Sound { clip = GameSounds.OfferFill });
        manager.sound_OfferEnd = SoundObjects.Child(at, "Sound_OfferEnd", new Data_Sound { clip = GameSounds.OfferDone });
        manager.sound_Firework = SoundObjects.Child(at, "Sound_Firework", new Data_Sound { clip = GameSounds.Firework });
        game.musicController += manager.ReloadMusic;
        return manager;
    }
}
