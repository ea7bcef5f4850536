/*
 * Turns curve progress into a number within a chosen range and passes it to the update callback,
 * with chaining methods that keep the specific type and a Restart for reusing one instance.
 */
using Engine.Animation;
using Engine.Mathematics;

namespace UIHelper.UI.Animation;

/// <summary>Hands a number between a start and an end value to a callback.</summary>
public sealed class AnimationUIFloat : AnimationUIUpdate
{
    public float startValue;
    public float endValue;

    public AnimationUIFloat(float delay, float duration, AnimationCurve curve, float startValue, float endValue) : base(delay, duration, curve)
    {
        this.startValue = startValue;
        this.endValue = endValue;
    }

    /// <summary>
    /// From 20 to 60, a curve value of 0.25 hands over 30; values outside 0 to 1 go beyond the
    /// range.
    /// </summary>
    public override void UpdateAnimationMethod(float value) => updateAction.TryInvoke(Mathx.LerpUnclamped(startValue, endValue, value));

    public override AnimationUIFloat Play()
    {
        base.Play();
        return this;
    }

    /// <summary>
    /// Hides the base method only to return this type, so Restart stays reachable in a chain.
    /// </summary>
    public new AnimationUIFloat SetDelay(float value)
    {
        base.SetDelay(value);
        return this;
    }

    public new AnimationUIFloat onUpdate(Action<float>? action)
    {
        base.onUpdate(action);
        return this;
    }

    public new AnimationUIFloat onComplete(Action? action)
    {
        base.onComplete(action);
        return this;
    }

    /// <summary>Stops, takes the new range and duration, and plays again.</summary>
    public AnimationUIFloat Restart(float startValue, float endValue, float duration)
    {
        // Stop skips the completion callback of the interrupted run; Play then waits out the delay
        // again.
        Stop();
        this.startValue = startValue;
        this.endValue = endValue;
        this.duration = duration;
        return Play();
    }
}
