/*
 * Awake finds the audio source, then Start launches an endless coroutine that calls RePlay between
 * waits. With the default times, clips start at about 4, 12 and 20 seconds.
 */
using System.Collections;
using Engine.Audio;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;

namespace Game.Core;

/// <summary>Plays a clip picked at random from its list, first after a while, then at a steady interval.</summary>
public class PlaySoundRandom : Behaviour
{
    public AudioSource? au;
    public List<AudioClip> auClips = [];
    public float disTime = 8f;
    public float firstTime = 4f;
    public int idSound;

    protected override void Awake() => au = GetComponent<AudioSource>();

    protected override void Start()
    {
        idSound = 0;
        StartCoroutine(PlayForever());
    }

    public void RePlay()
    {
        if (au == null) return;
        // An empty list only skips this turn; the coroutine goes on, so clips added later are
        // heard.
        if (auClips.Count == 0)
        {
            Log.Warning("PlaySoundRandom on '" + GameObject.Name + "' has no clips");
            return;
        }
        au.Loop = false;
        // The upper bound is exclusive: three clips give index 0, 1 or 2, and repeats can occur.
        au.Clip = auClips[Rng.Range(0, auClips.Count)];
        au.Play();
    }

    private IEnumerator PlayForever()
    {
        yield return Cache.GetWFS(firstTime);
        while (true)
        {
            RePlay();
            yield return Cache.GetWFS(disTime);
        }
    }
}
