/*
 * Passes raw curve values to a callback instead of moving a target, and serves as the base for
 * number animations.
 */
using Engine.Animation;

namespace UIHelper.UI.Animation;

/// <summary>Hands the curve's value to a callback.</summary>
public class AnimationUIUpdate : AnimationUIBase
{
    public Action<float>? updateAction;

    public AnimationUIUpdate(float delay, float duration, AnimationCurve curve) : base(delay, duration, curve) { }

    public override void UpdateAnimationMethod(float value) => updateAction.TryInvoke(value);

    public override AnimationUIUpdate Play()
    {
        base.Play();
        return this;
    }

    /// <summary>
    /// Replaces the previous callback instead of adding to it.
    /// </summary>
    public AnimationUIUpdate onUpdate(Action<float>? action)
    {
        updateAction = action;
        return this;
    }
}
