namespace Engine.Tweening;

/// <summary>Holds the value of a free-standing value tween and reports each change.</summary>
internal sealed class ValueBox<T>
{
    private readonly Action<T> onUpdate;
    private T value;

    public ValueBox(T start, Action<T> onUpdate)
    {
        value = start;
        this.onUpdate = onUpdate;
    }

    public T Get() => value;

    public void Set(T v)
    {
        value = v;
        onUpdate(v);
    }
}
