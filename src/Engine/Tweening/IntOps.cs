/*
 * Gives tweens int arithmetic through one stateless shared instance.
 */
namespace Engine.Tweening;

internal sealed class IntOps : ITweenOps<int>
{
    public static readonly IntOps Instance = new();

    public int Change(int start, int end) => end - start;
    /// <summary>
    /// Only the scaled change is rounded, with midpoints going to even: a change of 5 at t 0.5 adds
    /// 2.
    /// </summary>
    public int Evaluate(int start, int change, float t) => start + (int)MathF.Round(change * t);
    public int Add(int a, int b) => a + b;
    public int Repeat(int change, int times) => change * times;
}
