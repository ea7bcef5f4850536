using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// The simple clip player: named clips on the bones under its object (found by name), one playing at a time, once
/// (or over and over when the clip loops), with no state machine. A clip that ends holds its last pose.
/// Lifecycle: <see cref="PlayAutomatically"/> plays <see cref="Clip"/> when enabled; the pose is set after each frame's updates.
/// </summary>
public sealed class LegacyAnimation : Behaviour
{
    private readonly Dictionary<string, AnimationClip> clips = new();
    private readonly Dictionary<Transform, (Quaternion Rotation, Vector3 Position)> rest = new();
    private readonly List<Transform?> bones = new();
    private AnimationClip? playing;
    private float time;

    /// <summary>The clip <see cref="Play()"/> plays.</summary>
    public AnimationClip? Clip { get; set; }

    public bool PlayAutomatically { get; set; }

    public bool IsPlaying => playing != null;

    /// <summary>Seconds into the clip playing.</summary>
    public float Time => time;

    /// <summary>Adds a clip under its own name, or under <paramref name="name"/>; the first added becomes <see cref="Clip"/>.</summary>
    public void AddClip(AnimationClip clip, string? name = null)
    {
        clips[name ?? clip.Name] = clip;
        Clip ??= clip;
    }

    public AnimationClip? GetClip(string name) => clips.GetValueOrDefault(name);

    public bool IsPlayingClip(string name) => playing != null && clips.TryGetValue(name, out var c) && c == playing;

    /// <summary>Plays <see cref="Clip"/> from its start; false when there is none.</summary>
    public bool Play() => Clip != null && Start(Clip);

    /// <summary>Plays the named clip from its start; an unknown name is logged and changes nothing.</summary>
    public bool Play(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return Start(clip);
        Log.Warning("Clip '" + name + "' is not on the animation of '" + GameObject.Name + "'");
        return false;
    }

    /// <summary>Stops where it is; the bones keep their pose.</summary>
    public void Stop() => playing = null;

    private bool Start(AnimationClip clip)
    {
        playing = clip;
        time = 0f;
        bones.Clear();
        foreach (var track in clip.Tracks)
        {
            var b = Transform.GameObject.Name == track.Bone ? Transform : Transform.FindDeep(track.Bone);
            bones.Add(b);
            if (b != null && !rest.ContainsKey(b)) rest[b] = (b.LocalRotation, b.LocalPosition);
        }
        Pose();
        return true;
    }

    protected internal override void OnEnable()
    {
        if (PlayAutomatically) Play();
    }

    protected internal override void LateUpdate()
    {
        var clip = playing;
        if (clip == null) return;
        time += Engine.Timing.Time.DeltaTime;
        var ended = !clip.Loop && time >= clip.Length;
        if (ended) time = clip.Length;
        Pose();
        if (ended) playing = null;
    }

    private void Pose()
    {
        var clip = playing!;
        var tracks = clip.Tracks;
        var at = clip.Loop ? time : MathF.Min(time, clip.Length * 0.9999f);
        for (var i = 0; i < tracks.Count && i < bones.Count; i++)
        {
            var b = bones[i];
            if (b == null || b.IsDestroyed || !rest.TryGetValue(b, out var r)) continue;
            var t = tracks[i];
            if (t.HasRotation) b.LocalRotation = r.Rotation * Mathx.Euler(clip.SampleRotation(t, at));
            if (t.HasPosition) b.LocalPosition = r.Position + clip.SamplePosition(t, at);
        }
    }
}
