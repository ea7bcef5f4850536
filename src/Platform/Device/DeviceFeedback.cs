/*
 * Holds one toast and one shake as static state. Shake and ShowToast set their timers, then Watch
 * hands Frame to PlatformFrame, and Frame takes the clock time since its last run off both.
 */
using System.Numerics;
using Platform.Common;

namespace Platform.Device;

/// <summary>What the stand-in phone shows: a short screen shake for a vibration and a line of toast text.</summary>
public static class DeviceFeedback
{
    public const float ToastSeconds = 2.5f;
    private const float ShakeUnits = 12f;

    private static double lastNow = double.NaN;
    private static float shakeLength;

    public static string? Toast { get; private set; }

    public static float ToastLeft { get; private set; }

    public static float ShakeLeft { get; private set; }

    /// <summary>The shake's offset now, in reference units (1080 × 1920); zero when still.</summary>
    public static Vector2 ShakeOffset { get; private set; }

    public static void Shake(float seconds)
    {
        // A shorter shake cannot cut a running one: with 2 s left, Shake(0.5f) keeps 2 s, and the
        // strength starts again from full.
        shakeLength = Math.Max(ShakeLeft, seconds);
        ShakeLeft = shakeLength;
        Watch();
    }

    public static void ShowToast(string text)
    {
        Toast = text;
        ToastLeft = ToastSeconds;
        Watch();
    }

    public static void Clear()
    {
        Toast = null;
        ToastLeft = ShakeLeft = 0f;
        ShakeOffset = Vector2.Zero;
        lastNow = double.NaN;
    }

    private static void Watch()
    {
        if (double.IsNaN(lastNow)) lastNow = MainThread.Clock.Now;
        PlatformFrame.Add(Frame);
    }

    private static void Frame()
    {
        var now = MainThread.Clock.Now;
        // After Clear the last time is NaN, so a Frame that still runs takes a zero step.
        var dt = double.IsNaN(lastNow) ? 0f : (float)(now - lastNow);
        lastNow = now;
        if (ToastLeft > 0f && (ToastLeft -= dt) <= 0f)
        {
            ToastLeft = 0f;
            Toast = null;
        }
        if (ShakeLeft <= 0f) return;
        ShakeLeft = Math.Max(0f, ShakeLeft - dt);
        // Fades in a straight line: 1 s left of a 4 s shake gives a strength of 3 units.
        var strength = shakeLength > 0f ? ShakeLeft / shakeLength * ShakeUnits : 0f;
        var t = (float)now * 90f;
        ShakeOffset = ShakeLeft > 0f ? new Vector2(MathF.Sin(t) * strength, MathF.Cos(t * 1.3f) * strength) : Vector2.Zero;
    }
}
