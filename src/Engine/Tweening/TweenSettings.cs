using Engine.Animation;

namespace Engine.Tweening;

/// <summary>Chainable settings for any tween: <c>t.SetDelay(1).SetEase(Ease.OutBack).OnComplete(done)</c>.</summary>
public static class TweenSettings
{
    public static T SetDelay<T>(this T t, float seconds) where T : Tween
    {
        t.Delay = Math.Max(0f, seconds);
        return t;
    }

    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        t.Ease = ease;
        t.Curve = null;
        return t;
    }

    /// <summary>Eases by a curve from (0, 0) to (1, 1).</summary>
    public static T SetEase<T>(this T t, AnimationCurve curve) where T : Tween
    {
        t.Curve = curve;
        return t;
    }

    /// <summary>Loop count (-1 for ever) and what happens at each loop's end.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        t.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        t.LoopType = type;
        return t;
    }

    public static T SetAutoKill<T>(this T t, bool autoKill) where T : Tween
    {
        t.AutoKill = autoKill;
        return t;
    }

    /// <summary>True runs the tween on real time, unaffected by the time scale.</summary>
    public static T SetUnscaled<T>(this T t, bool unscaled = true) where T : Tween
    {
        t.IgnoreTimeScale = unscaled;
        return t;
    }

    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t.Target = target;
        return t;
    }

    public static T SetId<T>(this T t, object? id) where T : Tween
    {
        t.Id = id;
        return t;
    }

    /// <summary>The end value is added to the start value instead of replacing it.</summary>
    public static T SetRelative<T>(this T t, bool relative = true) where T : Tween
    {
        t.IsRelative = relative;
        return t;
    }

    /// <summary>Faces a point this fraction of the path ahead while moving.</summary>
    public static PathTween SetLookAhead(this PathTween t, float fraction)
    {
        t.LookAhead = Math.Clamp(fraction, 0f, 1f);
        return t;
    }

    public static T OnStart<T>(this T t, Action callback) where T : Tween
    {
        t.StartCallback = callback;
        return t;
    }

    public static T OnPlay<T>(this T t, Action callback) where T : Tween
    {
        t.PlayCallback = callback;
        return t;
    }

    public static T OnUpdate<T>(this T t, Action callback) where T : Tween
    {
        t.UpdateCallback = callback;
        return t;
    }

    public static T OnStepComplete<T>(this T t, Action callback) where T : Tween
    {
        t.StepCompleteCallback = callback;
        return t;
    }

    public static T OnComplete<T>(this T t, Action callback) where T : Tween
    {
        t.CompleteCallback = callback;
        return t;
    }

    public static T OnKill<T>(this T t, Action callback) where T : Tween
    {
        t.KillCallback = callback;
        return t;
    }

    public static T OnRewind<T>(this T t, Action callback) where T : Tween
    {
        t.RewindCallback = callback;
        return t;
    }
}
