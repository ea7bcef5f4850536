using Engine.Rendering;

namespace Desktop;

/// <summary>
/// Tells still renderers from moving ones: a renderer whose placement or colour changed within the last few frames
/// counts as moving, so still merged batches are not rebuilt each time something passes through them.
/// </summary>
internal sealed class MotionTracker
{
    /// <summary>Frames a renderer must stay unchanged before it joins the still batches.</summary>
    public const int SettleFrames = 30;

    private const int ForgetFrames = 600;

    private readonly Dictionary<MeshRenderer, MotionState> states = new(ReferenceEqualityComparer.Instance);

    /// <summary>Brings the renderer's state up to date for this frame.</summary>
    public MotionState Track(MeshRenderer r, int frame)
    {
        var t = r.Transform;
        // The world matrix is worked out lazily; reading it brings the version up to date.
        _ = t.LocalToWorld;
        var c = r.DrawColor;
        var sig = HashCode.Combine(t.WorldVersion, c.R, c.G, c.B, r.DrawMetallic);
        if (!states.TryGetValue(r, out var s))
        {
            s = new MotionState { Signature = sig, ChangedFrame = frame - SettleFrames, SeenFrame = frame };
            states[r] = s;
            return s;
        }
        s.SeenFrame = frame;
        if (s.Signature != sig)
        {
            s.Signature = sig;
            s.ChangedFrame = frame;
        }
        s.Moving = frame - s.ChangedFrame < SettleFrames;
        return s;
    }

    /// <summary>Drops renderers not drawn for a while (destroyed, or long hidden).</summary>
    public void Prune(int frame)
    {
        if (frame % ForgetFrames != 0) return;
        foreach (var (r, s) in states)
            if (frame - s.SeenFrame > ForgetFrames) states.Remove(r);
    }
}
