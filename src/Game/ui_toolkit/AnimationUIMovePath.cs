using System.Numerics;
using Engine.Animation;
using Engine.Objects;

namespace UIHelper.UI.Animation;

/// <summary>Moves a transform's world position along the Bézier curve of its path points (z = 0); stops when the target is destroyed.</summary>
public sealed class AnimationUIMovePath : AnimationUIBase
{
    public Transform m_transform;
    public Vector2[] paths;

    public AnimationUIMovePath(float delay, float duration, AnimationCurve curve, Transform transform, Vector2[] paths) : base(delay, duration, curve)
    {
        if (paths.Length == 0) throw new ArgumentException("A path needs at least one point", nameof(paths));
        m_transform = transform;
        this.paths = paths;
    }

    public override AnimationUIBase Play()
    {
        m_transform.Position = new Vector3(paths[0], 0f);
        return base.Play();
    }

    public override void UpdateAnimationMethod(float value)
    {
        if (StopIfGone(m_transform)) return;
        m_transform.Position = new Vector3(PresetCurves.GetBrizerRecusive(value, paths), 0f);
    }
}
