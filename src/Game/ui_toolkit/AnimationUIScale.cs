/*
 * Resizes a transform through its local scale: Play applies the start scale before the delay runs,
 * and the driver's steps then blend all three axes by the curve's value.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Objects;

namespace UIHelper.UI.Animation;

/// <summary>Scales a transform between two scales; stops when the target is destroyed.</summary>
public sealed class AnimationUIScale : AnimationUIBase
{
    public Transform m_transform;
    public Vector3 startScale;
    public Vector3 endScale;

    public AnimationUIScale(float delay, float duration, AnimationCurve curve, Transform transform, Vector3 startScale, Vector3 endScale) : base(delay, duration, curve)
    {
        m_transform = transform;
        this.startScale = startScale;
        this.endScale = endScale;
    }

    public override AnimationUIBase Play()
    {
        m_transform.LocalScale = startScale;
        return base.Play();
    }

    public override void UpdateAnimationMethod(float value)
    {
        if (StopIfGone(m_transform)) return;
        // Not clamped: from 1 to 2, a value of 1.2 gives 2.2, so the curve can overshoot.
        m_transform.LocalScale = startScale + (endScale - startScale) * value;
    }
}
