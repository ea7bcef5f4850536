namespace Engine.Tweening;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly ITweenOps<T> ops;
    private T endInput;
    private T change;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, ITweenOps<T> ops)
    {
        this.getter = getter;
        this.setter = setter;
        this.ops = ops;
        endInput = end;
        Duration = Math.Max(0f, duration);
    }

    public T StartValue { get; private set; }

    public T EndValue { get; private set; }

    protected override void Startup()
    {
        StartValue = getter();
        EndValue = IsRelative ? ops.Add(StartValue, endInput) : endInput;
        change = ops.Change(StartValue, EndValue);
    }

    protected override void Apply(float eased, int loop)
    {
        var from = loop == 0 ? StartValue : ops.Add(StartValue, ops.Repeat(change, loop));
        setter(ops.Evaluate(from, change, eased));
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
