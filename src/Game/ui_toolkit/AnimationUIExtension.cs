/*
 * Builds interface animations from one call on a component. The forms that play at once register
 * the new animation with the shared driver and return it, so callbacks and loops can still be
 * chained on: Play runs no step itself. The create-only forms leave the animation idle until its
 * Play is called. Private helpers first turn the given component into the transform, canvas group
 * or rectangle that the animation writes to.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.UI;

namespace UIHelper.UI.Animation;

/// <summary>
/// Makes an animation for a target and, except for the create-only forms, plays it at once.
/// A transform, canvas group or rectangle target is used as it is; any other component gives its object's one.
/// </summary>
public static class AnimationUIExtension
{
    /// <summary>
    /// The component only offers the call syntax and is not read; set the receiver with onUpdate on
    /// the returned animation.
    /// </summary>
    public static AnimationUIUpdate DOAnimation(this Component obj, AnimationCurve curve, float duration, float delay = 0f) =>
        new AnimationUIUpdate(delay, duration, curve).Play();

    public static AnimationUIBase DOScale(this Component arg, AnimationCurve curve, float duration, Vector3 startScale, Vector3 endScale, float delay = 0f) =>
        new AnimationUIScale(delay, duration, curve, TransformOf(arg), startScale, endScale).Play();

    /// <summary>
    /// The scale is captured here, at creation, and Play writes nothing to the target before the
    /// first step.
    /// </summary>
    public static AnimationUIBase DOScaleXY(this Component arg, AnimationCurve curve, float duration, float delay = 0f) =>
        new AnimationUIScaleXY(delay, duration, curve, TransformOf(arg)).Play();

    public static AnimationUIBase DOCrossAlpha(this Component type, AnimationCurve curve, float duration, float startAlpha, float endAlpha, float delay = 0f) =>
        new AnimationUICrossAlpha(delay, duration, curve, GroupOf(type), startAlpha, endAlpha).Play();

    public static AnimationUIBase DOMove(this Component obj, AnimationCurve curve, float duration, Vector2 startPos, Vector2 endPos, float delay = 0f) =>
        DOMoveCreate(obj, curve, duration, startPos, endPos, delay).Play();

    public static AnimationUIBase DOMovePath(this Component obj, AnimationCurve curve, float duration, float delay, Vector2[] path) =>
        DOMovePathCreat(obj, curve, duration, delay, path).Play();

    /// <summary>
    /// Takes no start angle, because Play reads the transform's current angles.
    /// </summary>
    public static AnimationUIBase DORotate(this Component arg, AnimationCurve curve, float duration, Vector3 endAngle, float delay = 0f) =>
        DORotateCreate(arg, curve, duration, endAngle, delay).Play();

    /// <summary>
    /// The duration is 0 here, so call SetDuration before Play; otherwise the first step jumps to
    /// the curve's value at 1 and completes.
    /// </summary>
    public static AnimationUIBase DOScaleOnCreate(this Component arg, AnimationCurve curve, Vector3 startScale, Vector3 endScale) =>
        new AnimationUIScale(0f, 0f, curve, TransformOf(arg), startScale, endScale);

    /// <summary>
    /// Adds a missing canvas group already at creation, though the alpha stays untouched until
    /// Play. It too needs a duration set.
    /// </summary>
    public static AnimationUIBase DOCrossAlphaOnCreate(this Component arg, AnimationCurve curve, float startAlpha, float endAlpha) =>
        new AnimationUICrossAlpha(0f, 0f, curve, GroupOf(arg), startAlpha, endAlpha);

    /// <summary>
    /// Runs from 0 to 1 with no duration; Restart supplies both a range and a duration.
    /// </summary>
    public static AnimationUIFloat DOFloatOnCreate(this Component arg, AnimationCurve curve, float delay = 0f) =>
        new(delay, 0f, curve, 0f, 1f);

    public static AnimationUIBase DOMoveCreate(this Component obj, AnimationCurve curve, float duration, Vector2 startPos, Vector2 endPos, float delay = 0f) =>
        new AnimationUIMove(delay, duration, curve, RectOf(obj), startPos, endPos);

    public static AnimationUIBase DOMovePathCreat(this Component obj, AnimationCurve curve, float duration, float delay, Vector2[] path) =>
        new AnimationUIMovePath(delay, duration, curve, TransformOf(obj), path);

    public static AnimationUIBase DORotateCreate(this Component arg, AnimationCurve curve, float duration, Vector3 endAngle, float delay = 0f) =>
        new AnimationUIRotate(delay, duration, curve, TransformOf(arg), endAngle);

    /// <summary>
    /// A Transform is used directly; another component leads to the one on its object.
    /// </summary>
    private static Transform TransformOf(Component target) => target as Transform ?? target.Transform;

    /// <summary>The target's canvas group, added when the element has none so that it can fade.</summary>
    private static CanvasGroup GroupOf(Component target) =>
        target as CanvasGroup ?? target.GetComponent<CanvasGroup>() ?? target.GameObject.AddComponent<CanvasGroup>();

    /// <summary>
    /// Fails at creation rather than in a later step when the object has no rectangle.
    /// </summary>
    private static RectTransform RectOf(Component target) =>
        target as RectTransform ?? target.GetRectTransform() ?? throw new ArgumentException("'" + target.GameObject.Name + "' has no rectangle to move", nameof(target));
}
