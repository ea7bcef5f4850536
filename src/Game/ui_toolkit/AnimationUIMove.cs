/*
 * Slides a rectangle by its anchored position: Play places it at the start before the delay runs,
 * and the driver's steps then offset it by the curve's share of the distance.
 */
using System.Numerics;
using Engine.Animation;
using Engine.UI;

namespace UIHelper.UI.Animation;

/// <summary>Moves a rectangle's anchored position between two points; stops when the target is destroyed.</summary>
public sealed class AnimationUIMove : AnimationUIBase
{
    public RectTransform m_transform;
    public Vector2 startPosition;
    public Vector2 endPosition;

    public AnimationUIMove(float delay, float duration, AnimationCurve curve, RectTransform transform, Vector2 startPosition, Vector2 endPosition) : base(delay, duration, curve)
    {
        m_transform = transform;
        this.startPosition = startPosition;
        this.endPosition = endPosition;
    }

    public override AnimationUIBase Play()
    {
        m_transform.AnchoredPosition = startPosition;
        return base.Play();
    }

    public override void UpdateAnimationMethod(float value)
    {
        if (StopIfGone(m_transform)) return;
        // Not clamped: from x = -600 to 0, a value of 1.1 gives 60, which lets bounce curves
        // overshoot.
        m_transform.AnchoredPosition = startPosition + (endPosition - startPosition) * value;
    }
}
