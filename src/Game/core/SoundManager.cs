using Engine.Audio;
using Engine.Objects;

namespace Game.Core;

/// <summary>The menu music and the named interface sounds, on the persistent start-up object.</summary>
public class SoundManager : Behaviour
{
    public Data_Sound? dataMusic;

    public SoundObject? sound_Click;
    public SoundObject? sound_Win;
    public SoundObject? sound_Lose;
    public SoundObject? sound_RandomTick;
    public SoundObject? sound_RandomEnd;
    public SoundObject? sound_OfferProgress;
    public SoundObject? sound_OfferEnd;
    public SoundObject? sound_Firework;

    public AudioSource? audioSource;

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    protected override void OnEnable()
    {
        if (!MusicReady()) return;
        audioSource!.Clip = dataMusic!.clip;
        audioSource.Volume = MusicVolume();
        audioSource.Play();
    }

    public void Enable()
    {
        if (audioSource != null) audioSource.Enabled = true;
    }

    public void Disable()
    {
        if (audioSource != null) audioSource.Enabled = false;
    }

    /// <summary>Puts the music volume back to the asset's, or to 0 while the music switch is off.</summary>
    public void ReloadMusic()
    {
        if (MusicReady()) audioSource!.Volume = MusicVolume();
    }

    /// <summary>Pauses the whole audio output when off, resumes it when on.</summary>
    public void OnOffSound(bool on) => AudioListener.Pause = !on;

    private float MusicVolume() => SoundSwitches.Music ? dataMusic!.volume : 0f;

    private bool MusicReady() => dataMusic?.clip != null && audioSource != null && SoundSwitches.HasProfile;
}
