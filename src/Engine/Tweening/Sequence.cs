namespace Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline: appended one after another, joined to the last one, or inserted at a time.
/// The sequence plays, loops and is controlled like any tween; the tweens in it are driven by it alone.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, float At)> items = new();
    private readonly List<(Action Callback, float At)> callbacks = new();
    private float lastStart;
    private float lastPosition = -1f;
    private int lastLoop;

    internal Sequence() => Ease = Ease.Linear;

    /// <summary>Adds a tween after everything already in the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts with the last appended or inserted one.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a tween at a time from the start of the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (!Adopt(tween)) return this;
        at = Math.Max(0f, at);
        items.Add((tween, at));
        lastStart = at;
        var length = tween.Delay + (tween.Loops < 0 ? tween.Duration : tween.FullDuration);
        Duration = Math.Max(Duration, at + length);
        return this;
    }

    /// <summary>Adds an empty stretch of time at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Shifts everything later by an empty stretch at the start.</summary>
    public Sequence PrependInterval(float seconds)
    {
        seconds = Math.Max(0f, seconds);
        for (var i = 0; i < items.Count; i++) items[i] = (items[i].Tween, items[i].At + seconds);
        for (var i = 0; i < callbacks.Count; i++) callbacks[i] = (callbacks[i].Callback, callbacks[i].At + seconds);
        lastStart += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        at = Math.Max(0f, at);
        callbacks.Add((callback, at));
        Duration = Math.Max(Duration, at);
        return this;
    }

    private bool Adopt(Tween tween)
    {
        if (tween == this || tween.Parent != null || !tween.IsActive)
        {
            Logging.Log.Warning("A tween can join one sequence once, while it is alive; ignored");
            return false;
        }
        tween.Parent = this;
        return true;
    }

    protected override void Startup()
    {
        lastPosition = -1f;
        lastLoop = 0;
    }

    protected override void Apply(float eased, int loop)
    {
        var at = eased * Duration;
        var current = Loops > 0 ? Math.Min(CompletedLoops, Loops - 1) : CompletedLoops;
        if (current != lastLoop)
        {
            if (current > lastLoop && !IsBackwards) FireCallbacks(lastPosition, float.PositiveInfinity);
            lastLoop = current;
            lastPosition = -1f;
        }
        // Going back, later tweens restore first so earlier ones on the same target win.
        if (at < lastPosition)
            for (var i = items.Count - 1; i >= 0; i--) items[i].Tween.SequenceGoto(at - items[i].At);
        else
            for (var i = 0; i < items.Count; i++) items[i].Tween.SequenceGoto(at - items[i].At);
        if (at > lastPosition) FireCallbacks(lastPosition, at);
        lastPosition = at;
    }

    private void FireCallbacks(float after, float upTo)
    {
        for (var i = 0; i < callbacks.Count; i++)
        {
            var (callback, at) = callbacks[i];
            if (at > after && at <= upTo) callback();
            if (!IsActive) return;
        }
    }

    internal override void OnRewound()
    {
        lastPosition = -1f;
        lastLoop = 0;
    }

    internal override void OnKilled()
    {
        for (var i = 0; i < items.Count; i++) items[i].Tween.Kill();
    }
}
