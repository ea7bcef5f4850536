using Engine.Animation;
using Engine.Objects;
using Engine.Timing;

namespace UIHelper.UI.Animation;

/// <summary>
/// One property of an interface element driven by a curve over a duration, after a delay counted in durations.
/// Lifecycle: created (idle) → <see cref="Play"/> (registered with the driver: delay, run, repeats) →
/// completed or stopped (unregistered). Steps use unscaled time, so interface animations keep playing while
/// the game is paused. Completion comes in the step after the last value; a zero duration completes at once.
/// </summary>
public abstract class AnimationUIBase
{
    /// <summary>Progress of the current run: negative while the delay runs, 0 to 1 during the run.</summary>
    public float elapsedTime;
    public float duration;

    /// <summary>Start delay in durations: the wait in seconds is delay × duration.</summary>
    public float delay;
    public AnimationCurve curve;
    public Action? completeAction;
    public bool isCompleted;

    /// <summary>Further runs after the first; negative repeats without end.</summary>
    public int loop;

    private readonly Action step;
    private AnimationUIManager? driver;

    protected AnimationUIBase(float delay, float duration, AnimationCurve curve)
    {
        this.delay = delay;
        this.duration = duration;
        this.curve = curve;
        step = Step;
    }

    /// <summary>Whether the driver steps this animation.</summary>
    public bool IsPlaying => driver != null;

    /// <summary>Applies the curve's value to the target.</summary>
    public abstract void UpdateAnimationMethod(float value);

    /// <summary>Starts from the beginning of the delay; a playing animation restarts instead of stepping twice.</summary>
    public virtual AnimationUIBase Play()
    {
        Unregister();
        isCompleted = false;
        elapsedTime = -delay;
        driver = AnimationUIManager.Instance;
        driver.updateEvent += step;
        return this;
    }

    /// <summary>Ends the animation without its completion callback; it can be played again.</summary>
    public AnimationUIBase Stop()
    {
        isCompleted = true;
        Unregister();
        return this;
    }

    /// <summary>Applies the curve's value at <paramref name="time"/> at once, without the driver.</summary>
    public void UpdateManual(float time) => UpdateAnimationMethod(curve.Evaluate(time));

    public AnimationUIBase SetDuration(float value)
    {
        duration = value;
        return this;
    }

    public AnimationUIBase SetDelay(float value)
    {
        delay = value;
        return this;
    }

    public AnimationUIBase SetLoop(int value)
    {
        loop = value;
        return this;
    }

    public AnimationUIBase onComplete(Action? action)
    {
        completeAction = action;
        return this;
    }

    /// <summary>Stops the animation when its target has been destroyed; true when it did.</summary>
    protected bool StopIfGone(Component target)
    {
        if (!target.IsDestroyed) return false;
        Stop();
        return true;
    }

    private void Unregister()
    {
        if (driver == null) return;
        driver.updateEvent -= step;
        driver = null;
    }

    private void Step()
    {
        if (driver == null) return;
        if (elapsedTime < 1f)
        {
            var timed = duration > 0f;
            elapsedTime = timed ? elapsedTime + Time.UnscaledDeltaTime / duration : 1f;
            if (elapsedTime >= 0f) UpdateAnimationMethod(curve.Evaluate(elapsedTime));
            if (timed || driver == null) return;
        }
        if (loop != 0)
        {
            if (loop > 0) loop--;
            elapsedTime = 0f;
            return;
        }
        if (isCompleted) return;
        // Stopped first, so a callback that plays the animation again keeps it playing.
        var action = completeAction;
        Stop();
        action?.Invoke();
    }
}
