using Engine.Hosting;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>Drives every live tween once a frame, after LateUpdate, on scaled or real time.</summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> active = new(256);

    public override int Order => 100;

    /// <summary>Top-level tweens still alive (sequenced ones are counted in their sequence).</summary>
    public int Count => active.Count;

    internal IReadOnlyList<Tween> Active => active;

    internal static TweenSystem Current => Runtime.GetSystem<TweenSystem>();

    internal void Add(Tween tween) => active.Add(tween);

    public override void PostLateUpdate()
    {
        var scaled = Time.DeltaTime;
        var real = Time.UnscaledDeltaTime;
        var count = active.Count;
        for (var i = 0; i < count; i++)
        {
            var t = active[i];
            if (t.Parent != null || !t.IsActive) continue;
            try { t.Advance(t.IgnoreTimeScale ? real : scaled); }
            catch (Exception ex)
            {
                Logging.Log.Exception(ex, "Tween on " + (t.Target?.ToString() ?? "no target"));
                t.Kill();
            }
        }
        Compact();
    }

    /// <summary>Drops killed tweens and those now driven by a sequence, keeping the order of the rest.</summary>
    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < active.Count; read++)
        {
            var t = active[read];
            if (t.Parent != null || !t.IsActive) continue;
            active[write++] = t;
        }
        if (write < active.Count) active.RemoveRange(write, active.Count - write);
    }

    public override void SceneUnloaded(Scene scene)
    {
        for (var i = 0; i < active.Count; i++)
            if (active[i].IsOwnerDead) active[i].Kill();
        Compact();
    }

    public override void Shutdown() => active.Clear();
}
