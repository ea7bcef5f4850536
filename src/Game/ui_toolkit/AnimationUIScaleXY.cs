using System.Numerics;
using Engine.Animation;
using Engine.Objects;

namespace UIHelper.UI.Animation;

/// <summary>Squash and stretch: x follows the value while y mirrors it about 1.</summary>
public sealed class AnimationUIScaleXY : AnimationUIBase
{
    public Transform m_transform;

    /// <summary>The target's local scale when created; x and y then follow the animation.</summary>
    public Vector3 _scale;
    public Vector3 defScale = Vector3.One;

    public AnimationUIScaleXY(float delay, float duration, AnimationCurve curve, Transform transform) : base(delay, duration, curve)
    {
        m_transform = transform;
        _scale = transform.LocalScale;
    }

    public override void UpdateAnimationMethod(float value)
    {
        _scale.X = defScale.X * value;
        _scale.Y = 2f * defScale.Y - value;
        m_transform.LocalScale = _scale;
    }
}
