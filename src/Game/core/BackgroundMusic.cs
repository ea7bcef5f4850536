/*
 * Plays the audio source found on its own object from Awake on, with the volume taken from the
 * music switch at that moment.
 */
using Engine.Audio;
using Engine.Logging;
using Engine.Objects;

namespace Game.Core;

/// <summary>A mini-game's in-game music: always running, audible only while the music switch is on.</summary>
public class BackgroundMusic : Behaviour
{
    public AudioSource? audioSource;

    protected override void Awake()
    {
        audioSource = GetComponent<AudioSource>();
        if (audioSource == null)
        {
            Log.Warning("BackgroundMusic on '" + GameObject.Name + "' has no audio source");
            return;
        }
        audioSource.Volume = 0.5f;
        audioSource.Play();
        // The switch being off sets the volume to 0 instead of stopping the source, so playback
        // still advances.
        audioSource.Volume = SoundSwitches.Music ? Constant.musicVolume : 0f;
    }

    public void Pause() => audioSource?.Pause();

    public void UnPause() => audioSource?.UnPause();
}
