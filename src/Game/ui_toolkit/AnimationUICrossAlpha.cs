/*
 * Drives a canvas group's opacity: Play writes the start alpha at once, before the delay runs, and
 * the driver's steps then blend towards the end alpha.
 */
using Engine.Animation;
using Engine.Mathematics;
using Engine.UI;

namespace UIHelper.UI.Animation;

/// <summary>Fades a canvas group.</summary>
public sealed class AnimationUICrossAlpha : AnimationUIBase
{
    public CanvasGroup grpCanvas;
    public float startAlpha;
    public float endAlpha;

    public AnimationUICrossAlpha(float delay, float duration, AnimationCurve curve, CanvasGroup grpCanvas, float startAlpha, float endAlpha) : base(delay, duration, curve)
    {
        this.grpCanvas = grpCanvas;
        this.startAlpha = startAlpha;
        this.endAlpha = endAlpha;
    }

    public override AnimationUIBase Play()
    {
        grpCanvas.Alpha = startAlpha;
        return base.Play();
    }

    /// <summary>
    /// Unclamped, so a curve value of 1.1 on a fade from 0 to 1 writes 1.1.
    /// </summary>
    public override void UpdateAnimationMethod(float value) => grpCanvas.Alpha = Mathx.LerpUnclamped(startAlpha, endAlpha, value);
}
