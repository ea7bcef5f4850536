/*
 * Turns linear progress into eased progress. Evaluate pins both ends, then picks one formula per
 * Ease, with OutBounce and Pow as helpers. The InOut curves play the In shape at half size up to t
 * = 0.5 and its mirror image after that, both halves meeting at 0.5. Back and elastic curves leave
 * the range 0..1 on the way, so callers must accept such results.
 */
namespace Engine.Tweening;

/// <summary>Evaluates an <see cref="Ease"/> at a time fraction 0..1.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves swing out: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float Period = 0.3f;

    public static float Evaluate(Ease ease, float t)
    {
        // Gives exact ends, which some formulas miss: InExpo at 0 would yield 2^-10, about 0.001.
        // It also keeps the square roots of the circular curves from going negative.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI * 0.5f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI * 0.5f);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Pow(1f - t, 3);
            // The first half is (2t)^3 / 2, hence the factor 4; the quartic and quintic cases get
            // 8 and 16 the same way. At t = 0.25 this gives 0.0625, and at 0.75 it gives 0.9375.
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) * 0.5f;
            case Ease.InQuart: return Pow(t, 4);
            case Ease.OutQuart: return 1f - Pow(1f - t, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8f * Pow(t, 4) : 1f - Pow(-2f * t + 2f, 4) * 0.5f;
            case Ease.InQuint: return Pow(t, 5);
            case Ease.OutQuint: return 1f - Pow(1f - t, 5);
            case Ease.InOutQuint: return t < 0.5f ? 16f * Pow(t, 5) : 1f - Pow(-2f * t + 2f, 5) * 0.5f;
            case Ease.InExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo: return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) * 0.5f : (2f - MathF.Pow(2f, -20f * t + 10f)) * 0.5f;
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(1f - 4f * t * t)) * 0.5f
                    : (MathF.Sqrt(1f - (-2f * t + 2f) * (-2f * t + 2f)) + 1f) * 0.5f;
            case Ease.InBack: return t * t * ((Overshoot + 1f) * t - Overshoot);
            case Ease.OutBack: { var u = t - 1f; return u * u * ((Overshoot + 1f) * u + Overshoot) + 1f; }
            case Ease.InOutBack:
            {
                // Halving the curve would halve its swing, so the constant is raised to about
                // 2.595, which keeps the dip near 0.1.
                const float s = Overshoot * 1.525f;
                return t < 0.5f
                    ? (2f * t) * (2f * t) * ((s + 1f) * 2f * t - s) * 0.5f
                    : ((2f * t - 2f) * (2f * t - 2f) * ((s + 1f) * (2f * t - 2f) + s) + 2f) * 0.5f;
            }
            // The shift by a quarter period puts the sine at -1 when t = 1, so the curve arrives
            // at exactly 1 in theory.
            case Ease.InElastic: return -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - Period / 4f) * (2f * MathF.PI) / Period);
            case Ease.OutElastic: return MathF.Pow(2f, -10f * t) * MathF.Sin((t - Period / 4f) * (2f * MathF.PI) / Period) + 1f;
            case Ease.InOutElastic:
            {
                const float p = Period * 1.5f;
                // u runs from -1 to 1, and both branches give 0.5 at u = 0.
                var u = 2f * t - 1f;
                return u < 0f
                    ? -0.5f * MathF.Pow(2f, 10f * u) * MathF.Sin((u - p / 4f) * (2f * MathF.PI) / p)
                    : MathF.Pow(2f, -10f * u) * MathF.Sin((u - p / 4f) * (2f * MathF.PI) / p) * 0.5f + 1f;
            }
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) * 0.5f : (1f + OutBounce(2f * t - 1f)) * 0.5f;
            // A value without a case runs as linear.
            default: return t;
        }
    }

    /// <summary>
    /// Four parabolas of equal steepness, for t in 0..1. Each later one is shifted to its own
    /// lowest point, and neighbours meet at 1. At t = 0.5 the second applies: t becomes about
    /// -0.045 and the result is about 0.766.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    private static float Pow(float v, int n)
    {
        var r = 1f;
        for (var i = 0; i < n; i++) r *= v;
        return r;
    }
}
