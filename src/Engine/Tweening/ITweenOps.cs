namespace Engine.Tweening;

/// <summary>The arithmetic a value tween needs on its value type.</summary>
public interface ITweenOps<T>
{
    /// <summary>What one loop adds to the start to reach the end.</summary>
    T Change(T start, T end);

    /// <summary>The value a fraction <paramref name="t"/> of the way along the change.</summary>
    T Evaluate(T start, T change, float t);

    T Add(T a, T b);

    /// <summary>The change applied <paramref name="times"/> times (incremental loops).</summary>
    T Repeat(T change, int times);
}
