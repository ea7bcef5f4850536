using Engine.Audio;
using Engine.Objects;

namespace Game.Core;

/// <summary>A prop's sound: plays its clip on its first frame and/or each time it is enabled.</summary>
public class PlaySound : Behaviour
{
    public AudioSource? au;
    public AudioClip? auClip;
    public bool isLoop;
    public bool isBg;
    public bool isEfx;
    public bool playOnStart = true;
    public bool playOnEnable;

    protected override void Awake() => au = GetComponent<AudioSource>();

    protected override void Start()
    {
        if (playOnStart) Play();
    }

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    /// <summary>Plays the clip once more over whatever sounds.</summary>
    public void RePlay() => au?.PlayOneShot(auClip);

    private void Play()
    {
        if (au == null) return;
        au.Loop = isLoop;
        au.Clip = auClip;
        au.Play();
    }
}
