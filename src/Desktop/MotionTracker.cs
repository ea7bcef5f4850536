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

    /// <summary>States by the renderer's place in the live list, checked before the dictionary: places rarely change.</summary>
    private MotionState?[] byPlace = new MotionState?[1024];

    /// <summary>Brings the renderer's state up to date for this frame.</summary>
    /// <param name="place">The renderer's index in the live renderer list.</param>
    public MotionState Track(MeshRenderer r, int place, int frame)
    {
        var t = r.Transform;
        // The world matrix is worked out lazily; reading it brings the version up to date.
        _ = t.LocalToWorld;
        var c = r.DrawColor;
        var sig = HashCode.Combine(t.WorldVersion, c.R, c.G, c.B, r.DrawMetallic);
        if (place >= byPlace.Length) Array.Resize(ref byPlace, Math.Max(place + 1, byPlace.Length * 2));
        var s = byPlace[place];
        if (s == null || !ReferenceEquals(s.Renderer, r))
        {
            if (!states.TryGetValue(r, out s))
            {
                s = new MotionState { Renderer = r, Signature = sig, ChangedFrame = frame - SettleFrames, SeenFrame = frame };
                states[r] = s;
                byPlace[place] = s;
                return s;
            }
            byPlace[place] = s;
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
        Array.Clear(byPlace);
        foreach (var (r, s) in states)
            if (frame - s.SeenFrame > ForgetFrames) states.Remove(r);
    }
}
