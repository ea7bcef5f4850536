using Engine.Animation;
using Engine.Objects;

namespace Engine.Tweening;

/// <summary>
/// Something that changes over time: a delay, a duration shaped by an ease, loops, callbacks and play controls.
/// Tweens are driven once a frame by <see cref="TweenSystem"/> after LateUpdate, or by the sequence that holds them.
/// </summary>
public abstract class Tween
{
    private const float Epsilon = 1e-5f;

    private object? target;
    private EngineObject? owner;
    private bool startupDone;
    private bool startFired;
    private float delayElapsed;
    private float position;
    private int completedLoops;

    internal Action? StartCallback, PlayCallback, UpdateCallback, StepCompleteCallback, CompleteCallback, KillCallback, RewindCallback;
    internal AnimationCurve? Curve;
    internal bool IsRelative;

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; internal set; }

    /// <summary>Seconds waited before the first loop (skipped when playing backwards).</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>Killed when it completes (the default); when off the tween stays, to be played again.</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>Runs on real time, so it moves while the time scale is 0.</summary>
    public bool IgnoreTimeScale { get; internal set; }

    /// <summary>The object the tween works on; kills and pauses by target find it, and it dies when that object is destroyed.</summary>
    public object? Target
    {
        get => target;
        internal set
        {
            target = value;
            owner = value as EngineObject;
        }
    }

    public object? Id { get; internal set; }

    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    public bool IsBackwards { get; private set; }

    /// <summary>Reached its end going forwards.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds played, loops included, delay excluded.</summary>
    public float Elapsed => position;

    public int CompletedLoops => completedLoops;

    /// <summary>Seconds of all loops; infinite for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Math.Max(1, Loops);

    /// <summary>Set while a sequence drives this tween.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>The target is an engine object that has been destroyed.</summary>
    internal bool IsOwnerDead => owner != null && owner.IsDestroyed;

    /// <summary>Reads the start values; runs once, when the tween first starts.</summary>
    protected abstract void Startup();

    /// <summary>Writes the value at an eased fraction of one loop; <paramref name="loop"/> counts incremental loops.</summary>
    protected abstract void Apply(float eased, int loop);

    /// <summary>Reads the start values again from the target (used when the end is changed).</summary>
    protected void Resnap()
    {
        startupDone = true;
        Startup();
    }

    /// <summary>Called by the system each frame with the frame's scaled or unscaled delta.</summary>
    internal void Advance(float dt)
    {
        if (!IsActive || !IsPlaying) return;
        if (IsOwnerDead)
        {
            Kill();
            return;
        }
        if (!IsBackwards && delayElapsed < Delay)
        {
            delayElapsed += dt;
            if (delayElapsed < Delay) return;
            dt = delayElapsed - Delay;
            delayElapsed = Delay;
        }
        Goto(position + (IsBackwards ? -dt : dt));
        if (IsActive) CheckEnd();
    }

    /// <summary>Moves to a play position (seconds, loops included) and applies the value there.</summary>
    internal void Goto(float to)
    {
        if (!startupDone)
        {
            startupDone = true;
            Startup();
        }
        if (!startFired)
        {
            startFired = true;
            StartCallback?.Invoke();
            if (!IsActive) return;
        }
        var full = FullDuration;
        if (to < 0f) to = 0f;
        if (to >= full - Epsilon) to = full;
        var before = completedLoops;
        position = to;

        int loop;
        float t;
        if (Duration <= 0f)
        {
            loop = Math.Max(1, Loops) - 1;
            t = 1f;
            completedLoops = Math.Max(1, Loops);
        }
        else if (to >= full)
        {
            loop = Math.Max(1, Loops) - 1;
            t = 1f;
            completedLoops = Math.Max(1, Loops);
        }
        else
        {
            loop = (int)MathF.Floor(to / Duration);
            t = (to - loop * Duration) / Duration;
            completedLoops = loop;
        }
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        Apply(EaseAt(t), LoopType == LoopType.Incremental ? loop : 0);
        UpdateCallback?.Invoke();
        if (IsActive && completedLoops > before && !IsBackwards) StepCompleteCallback?.Invoke();
    }

    /// <summary>Called by a sequence: positions this tween at <paramref name="local"/> seconds after its slot began.</summary>
    internal void SequenceGoto(float local)
    {
        if (!IsActive || IsOwnerDead) return;
        var p = local - Delay;
        if (p < 0f)
        {
            if (startFired && position > 0f) Goto(0f);
            return;
        }
        var full = Loops < 0 ? Duration : FullDuration;
        if (p > full) p = full;
        if (startFired && p == position) return;
        Goto(p);
        if (!IsActive) return;
        if (p >= full && !IsComplete)
        {
            IsComplete = true;
            CompleteCallback?.Invoke();
        }
        else if (p < full) IsComplete = false;
    }

    private void CheckEnd()
    {
        if (!IsBackwards && Loops >= 0 && position >= FullDuration)
        {
            IsPlaying = false;
            IsComplete = true;
            CompleteCallback?.Invoke();
            if (AutoKill && IsActive) Kill();
        }
        else if (IsBackwards && position <= 0f)
        {
            IsPlaying = false;
            RewindCallback?.Invoke();
        }
    }

    private float EaseAt(float t) => Curve != null ? Curve.Evaluate(t) : Easing.Evaluate(Ease, t);

    // Controls.

    public void Play()
    {
        if (!IsActive || IsPlaying) return;
        if (!IsBackwards && IsComplete) return;
        if (IsBackwards && position <= 0f) return;
        IsPlaying = true;
        PlayCallback?.Invoke();
    }

    public void Pause()
    {
        if (IsActive) IsPlaying = false;
    }

    public void TogglePause()
    {
        if (IsPlaying) Pause();
        else Play();
    }

    /// <summary>Plays forwards from where it stands.</summary>
    public void PlayForward()
    {
        if (!IsActive) return;
        IsBackwards = false;
        Play();
    }

    /// <summary>Plays back towards the start from where it stands.</summary>
    public void PlayBackwards()
    {
        if (!IsActive) return;
        IsBackwards = true;
        IsComplete = false;
        Play();
    }

    /// <summary>Back to the start values and playing forwards again.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!IsActive) return;
        ResetPosition(includeDelay);
        IsPlaying = true;
        PlayCallback?.Invoke();
    }

    /// <summary>Back to the start values, paused.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (!IsActive) return;
        ResetPosition(includeDelay);
        IsPlaying = false;
    }

    private void ResetPosition(bool includeDelay)
    {
        IsBackwards = false;
        IsComplete = false;
        delayElapsed = includeDelay ? 0f : Delay;
        if (startupDone) Goto(0f);
        OnRewound();
        position = 0f;
        completedLoops = 0;
    }

    /// <summary>Puts the tween back as it was when made: playing from its beginning, its start read again at its first step.</summary>
    private protected void Renew()
    {
        if (!IsActive) return;
        startupDone = false;
        startFired = false;
        delayElapsed = 0f;
        position = 0f;
        completedLoops = 0;
        IsBackwards = false;
        IsComplete = false;
        IsPlaying = true;
    }

    /// <summary>Jumps to the end; endless loops jump to the end of the current loop.</summary>
    public void Complete()
    {
        if (!IsActive || IsComplete) return;
        IsBackwards = false;
        if (Loops < 0)
        {
            Goto((completedLoops + 1) * Duration - Epsilon * 2f);
            return;
        }
        Goto(FullDuration);
        if (IsActive) CheckEnd();
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to the end.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            var keep = AutoKill;
            AutoKill = false;
            Complete();
            AutoKill = keep;
        }
        if (!IsActive) return;
        IsActive = false;
        IsPlaying = false;
        OnKilled();
        KillCallback?.Invoke();
    }

    internal virtual void OnKilled() { }

    internal virtual void OnRewound() { }

    /// <summary>Moves to a position in seconds and applies it; plays from there when asked.</summary>
    public void GotoTime(float seconds, bool andPlay = false)
    {
        if (!IsActive) return;
        delayElapsed = Delay;
        IsComplete = false;
        Goto(seconds);
        IsPlaying = andPlay;
        if (!andPlay && Loops >= 0 && position >= FullDuration) IsComplete = true;
    }
}

/// <summary>What a tween does at the end of each loop: start over, go back, or go on from where it stopped.</summary>
public enum LoopType { Restart, Yoyo, Incremental }
