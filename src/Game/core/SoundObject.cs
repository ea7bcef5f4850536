using System.Collections;
using Engine.Audio;
using Engine.Objects;

namespace Game.Core;

/// <summary>Plays the sound effects of its own list on its object's audio source, while the sound switch is on.</summary>
public class SoundObject : Behaviour
{
    public int id;
    public bool playOnAwake;
    public Data_Sound[]? listDataSound;
    public AudioSource? audioSource;

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    protected override void OnEnable()
    {
        var preset = Asset(id);
        if (preset != null && audioSource != null && SoundSwitches.HasProfile) SetUp(preset, -1f);
        if (playOnAwake) PlaySound(0, -1f);
    }

    /// <summary>Plays entry <paramref name="id"/> after its own delay; a negative pitch takes the entry's.</summary>
    public void PlaySound(int id, float pitch)
    {
        var asset = Playable(id);
        if (asset == null) return;
        SetUp(asset, pitch);
        audioSource!.PlayDelayed(asset.delay);
    }

    /// <summary>
    /// Sets entry <paramref name="id"/> up on the source and, <paramref name="delay"/> seconds of game time later,
    /// plays that entry's clip once over whatever sounds.
    /// </summary>
    public void PlaySoundOneShot(int id, float pitch, float delay, float volumnScale, bool followNewVolum)
    {
        var asset = Playable(id);
        if (asset == null) return;
        SetUp(asset, pitch);
        this.id = id;
        StartCoroutine(OneShotLater(asset.clip!, delay, followNewVolum ? volumnScale : asset.volume));
    }

    public void Pause() => audioSource?.Pause();

    public void UnPause() => audioSource?.UnPause();

    public void Enable()
    {
        if (audioSource != null) audioSource.Enabled = true;
    }

    public void Disable()
    {
        if (audioSource != null) audioSource.Enabled = false;
    }

    private IEnumerator OneShotLater(AudioClip clip, float delay, float volume)
    {
        yield return Cache.GetWFS(delay);
        audioSource?.PlayOneShot(clip, volume);
    }

    private Data_Sound? Playable(int index)
    {
        if (!SoundSwitches.Sound || audioSource == null) return null;
        return Asset(index);
    }

    private Data_Sound? Asset(int index)
    {
        if (listDataSound == null || index < 0 || index >= listDataSound.Length) return null;
        var asset = listDataSound[index];
        return asset?.clip == null ? null : asset;
    }

    private void SetUp(Data_Sound asset, float pitch)
    {
        var source = audioSource!;
        source.Clip = asset.clip;
        source.Volume = asset.volume;
        source.Pitch = pitch >= 0f ? pitch : asset.pitch;
        source.Loop = asset.isLoop;
    }
}
