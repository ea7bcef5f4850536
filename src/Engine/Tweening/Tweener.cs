namespace Engine.Tweening;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly object getState, setState;
    private readonly Func<object, T> read;
    private readonly Action<object, T> write;
    private readonly ITweenOps<T> ops;
    private T endInput;
    private T change;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, ITweenOps<T> ops)
        : this(getter, static g => ((Func<T>)g)(), setter, static (s, v) => ((Action<T>)s)(v), end, duration, ops)
    {
    }

    /// <summary>Reads and writes <paramref name="owner"/> through static accessors, so the tween is the only object made.</summary>
    internal Tweener(object owner, Func<object, T> read, Action<object, T> write, T end, float duration, ITweenOps<T> ops)
        : this(owner, read, owner, write, end, duration, ops)
    {
    }

    private Tweener(object getState, Func<object, T> read, object setState, Action<object, T> write, T end, float duration, ITweenOps<T> ops)
    {
        this.getState = getState;
        this.read = read;
        this.setState = setState;
        this.write = write;
        this.ops = ops;
        endInput = end;
        Duration = Math.Max(0f, duration);
    }

    public T StartValue { get; private set; }

    public T EndValue { get; private set; }

    protected override void Startup()
    {
        StartValue = read(getState);
        EndValue = IsRelative ? ops.Add(StartValue, endInput) : endInput;
        change = ops.Change(StartValue, EndValue);
    }

    protected override void Apply(float eased, int loop)
    {
        var from = loop == 0 ? StartValue : ops.Add(StartValue, ops.Repeat(change, loop));
        write(setState, ops.Evaluate(from, change, eased));
    }

    /// <summary>
    /// Plays the tween again towards <paramref name="end"/> over <paramref name="duration"/> seconds as a tween made now
    /// would, reading its start at its first step; so a tween kept (auto-kill off) stands in for a new one.
    /// </summary>
    public Tweener<T> PlayAgain(T end, float duration)
    {
        endInput = end;
        Duration = Math.Max(0f, duration);
        Renew();
        return this;
    }

    /// <summary>
    /// Aims the tween at a new end (and a new duration unless negative) and puts it back at its start;
    /// with <paramref name="snapStartValue"/> the start becomes the target's value now.
    /// </summary>
    public Tweener<T> ChangeEndValue(T end, float duration = -1f, bool snapStartValue = true)
    {
        endInput = end;
        if (duration >= 0f) Duration = duration;
        if (snapStartValue) Resnap();
        else
        {
            EndValue = IsRelative ? ops.Add(StartValue, endInput) : endInput;
            change = ops.Change(StartValue, EndValue);
        }
        Rewind(false);
        return this;
    }
}
