/*
 * Copies the handed asset's settings onto the audio source found in Awake and starts it after the
 * asset's delay; with no clip or no profile held, it stops the source instead.
 */
using Engine.Audio;
using Engine.Objects;

namespace Game.Core;

/// <summary>Plays whatever sound asset it is handed, whatever the sound switch says.</summary>
public class SoundObject_Controll : Behaviour
{
    public AudioSource? audioSource;
    public float delayView;
    public float volume = -1f;

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    public void PlaySound(Data_Sound? dataSound)
    {
        if (audioSource == null) return;
        if (dataSound?.clip == null || !SoundSwitches.HasProfile)
        {
            audioSource.Stop();
            return;
        }
        audioSource.Clip = dataSound.clip;
        // Only a volume above 0 overrides the asset's, so both the default -1 and 0 fall back to
        // dataSound.volume.
        audioSource.Volume = volume > 0f ? volume : dataSound.volume;
        delayView = dataSound.delay;
        audioSource.Pitch = dataSound.pitch;
        audioSource.Loop = dataSound.isLoop;
        audioSource.PlayDelayed(dataSound.delay);
    }

    public void StopSound() => audioSource?.Stop();
}
