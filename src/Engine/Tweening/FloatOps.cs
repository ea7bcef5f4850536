/*
 * Gives tweens plain float arithmetic through one stateless shared instance; nothing clamps t, so
 * values outside 0 to 1 extrapolate.
 */
namespace Engine.Tweening;

internal sealed class FloatOps : ITweenOps<float>
{
    public static readonly FloatOps Instance = new();

    public float Change(float start, float end) => end - start;
    public float Evaluate(float start, float change, float t) => start + change * t;
    public float Add(float a, float b) => a + b;
    public float Repeat(float change, int times) => change * times;
}
