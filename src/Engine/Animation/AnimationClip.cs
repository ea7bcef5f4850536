using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// Motion of named bones over time, keyed in code: Euler offsets (degrees) from each bone's rest rotation and
/// offsets from its rest position, smoothed between keys. A clip may also carry root motion: a steady local velocity.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<BoneTrack> tracks = new();

    public AnimationClip(string name, float length, bool loop)
    {
        Name = name;
        Length = MathF.Max(0.01f, length);
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one play.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Local velocity the clip moves its character with, when the animator applies root motion.</summary>
    public Vector3 RootVelocity { get; set; }

    public IReadOnlyList<BoneTrack> Tracks => tracks;

    /// <summary>Adds rotation keys to a bone: (seconds, Euler degrees from rest).</summary>
    public AnimationClip Rotate(string bone, params (float Time, Vector3 Euler)[] keys)
    {
        var t = Track(bone);
        foreach (var (time, euler) in keys) BoneTrack.Insert(ref t.RotationTimes, ref t.Rotations, time, euler);
        return this;
    }

    /// <summary>Holds a bone at one rotation for the whole clip.</summary>
    public AnimationClip Hold(string bone, Vector3 euler) => Rotate(bone, (0f, euler));

    /// <summary>Adds position keys to a bone: (seconds, offset from rest).</summary>
    public AnimationClip Move(string bone, params (float Time, Vector3 Offset)[] keys)
    {
        var t = Track(bone);
        foreach (var (time, offset) in keys) BoneTrack.Insert(ref t.PositionTimes, ref t.Positions, time, offset);
        return this;
    }

    private BoneTrack Track(string bone)
    {
        foreach (var t in tracks)
            if (t.Bone == bone) return t;
        var made = new BoneTrack(bone);
        tracks.Add(made);
        return made;
    }

    internal Vector3 SampleRotation(BoneTrack t, float time) => BoneTrack.Sample(t.RotationTimes, t.Rotations, time, Length, Loop);

    internal Vector3 SamplePosition(BoneTrack t, float time) => BoneTrack.Sample(t.PositionTimes, t.Positions, time, Length, Loop);
}
