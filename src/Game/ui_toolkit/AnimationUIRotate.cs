using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;

namespace UIHelper.UI.Animation;

/// <summary>Turns a transform's world rotation from its angles at the start to the end angles; stops when the target is destroyed.</summary>
public sealed class AnimationUIRotate : AnimationUIBase
{
    public Transform m_transform;
    public Vector3 startAngle;
    public Vector3 endAngle;

    public AnimationUIRotate(float delay, float duration, AnimationCurve curve, Transform transform, Vector3 endAngle) : base(delay, duration, curve)
    {
        m_transform = transform;
        this.endAngle = endAngle;
    }

    public override AnimationUIBase Play()
    {
        startAngle = m_transform.EulerAngles;
        return base.Play();
    }

    public override void UpdateAnimationMethod(float value)
    {
        if (StopIfGone(m_transform)) return;
        m_transform.Rotation = Mathx.Euler(startAngle + (endAngle - startAngle) * value);
    }
}
