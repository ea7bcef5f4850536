using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>
/// A tween set up on an object by its scene: what to change, the end value, duration, ease, loops and delay.
/// It is made when first needed, is kept after completing so it can play forwards and backwards again,
/// and plays from the start at the first frame and at each enable when <see cref="PlayOnEnable"/> is on.
/// Colour and fade kinds drive the object's <see cref="IColorTarget"/> or <see cref="IAlphaTarget"/> component, else its renderer.
/// </summary>
public class TweenAnimation : Behaviour
{
    private Tween? tween;
    private bool started;

    public TweenKind Kind { get; set; }

    /// <summary>The object changed; its own when null.</summary>
    public GameObject? TargetObject { get; set; }

    /// <summary>End position, Euler angles or scale.</summary>
    public Vector3 EndValue { get; set; }

    public Color EndColor { get; set; } = Color.White;

    /// <summary>End alpha of a fade.</summary>
    public float EndAlpha { get; set; }

    public float Duration { get; set; } = 1f;

    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;

    public int Loops { get; set; } = 1;

    public LoopType LoopType { get; set; }

    public RotateMode RotateMode { get; set; }

    public bool Relative { get; set; }

    public bool IgnoreTimeScale { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The tween itself, made on first use.</summary>
    public Tween Tween => tween ??= Create();

    public bool IsPlaying => tween is { IsActive: true, IsPlaying: true };

    protected internal override void Start()
    {
        started = true;
        if (PlayOnEnable) Restart();
    }

    protected internal override void OnEnable()
    {
        if (started && PlayOnEnable) Restart();
    }

    protected internal override void OnDisable() => tween?.Pause();

    protected internal override void OnDestroy() => tween?.Kill();

    public void Play() => Tween.Play();

    public void Pause() => tween?.Pause();

    public void TogglePause() => Tween.TogglePause();

    public void Restart() => Tween.Restart();

    public void Rewind() => tween?.Rewind();

    public void Complete() => tween?.Complete();

    public void PlayForward() => Tween.PlayForward();

    public void PlayBackwards() => Tween.PlayBackwards();

    /// <summary>Re-aims a position, rotation or scale tween (duration kept when negative), from the current value when snapping.</summary>
    public void ChangeEndValue(Vector3 end, float duration = -1f, bool snapStartValue = true)
    {
        EndValue = end;
        if (duration >= 0f) Duration = duration;
        if (Tween is Tweener<Vector3> v) v.ChangeEndValue(end, duration, snapStartValue);
        else Logging.Log.Warning("Tween on '" + GameObject.Name + "' is a " + Kind + " tween; its end is not a vector");
    }

    /// <summary>Throws the tween away; the next use builds it again from the current settings.</summary>
    public void Recreate()
    {
        tween?.Kill();
        tween = null;
    }

    private Tween Create()
    {
        var go = TargetObject ?? GameObject;
        var t = go.Transform;
        Tween made = Kind switch
        {
            TweenKind.Move => t.MoveTo(EndValue, Duration),
            TweenKind.LocalMove => t.LocalMoveTo(EndValue, Duration),
            TweenKind.Rotate => t.RotateTo(EndValue, Duration, RotateMode),
            TweenKind.LocalRotate => t.LocalRotateTo(EndValue, Duration, RotateMode),
            TweenKind.Scale => t.ScaleTo(EndValue, Duration),
            TweenKind.Color => ColorTween(go),
            _ => FadeTween(go),
        };
        made.SetEase(Ease).SetDelay(Delay).SetLoops(Loops, LoopType).SetRelative(Relative)
            .SetUnscaled(IgnoreTimeScale).SetAutoKill(false).SetTarget(this);
        made.Pause();
        return made;
    }

    private Tween ColorTween(GameObject go)
    {
        var c = go.GetComponent<IColorTarget>();
        if (c != null) return c.ColorTo(EndColor, Duration);
        var r = go.GetComponent<MeshRenderer>();
        if (r != null) return r.ColorTo(EndColor, Duration);
        Logging.Log.Warning("Colour tween on '" + go.Name + "': nothing with a colour; it changes nothing");
        return Tweens.Value(0f, 1f, Duration, static _ => { });
    }

    private Tween FadeTween(GameObject go)
    {
        var a = go.GetComponent<IAlphaTarget>();
        if (a != null) return a.FadeTo(EndAlpha, Duration);
        var c = go.GetComponent<IColorTarget>();
        if (c != null) return c.FadeTo(EndAlpha, Duration);
        var r = go.GetComponent<MeshRenderer>();
        if (r != null) return r.FadeTo(EndAlpha, Duration);
        Logging.Log.Warning("Fade on '" + go.Name + "': nothing with a colour; it changes nothing");
        return Tweens.Value(0f, 1f, Duration, static _ => { });
    }
}

/// <summary>What a <see cref="TweenAnimation"/> changes.</summary>
public enum TweenKind { Move, LocalMove, Rotate, LocalRotate, Scale, Color, Fade }
