/*
 * Offers extension shortcuts for finding nodes, switching objects on and off, limiting numbers,
 * editing lists, wiring buttons, filling texts and simple animation. The deep searches, the float
 * Claim, the button action with a value and the object and format text setters forward to
 * UIHelper.ExtensionMethod, so a change there changes these too. The rest is done here and can
 * differ from its namesake there: the plain SetAction clears every listener, while the other
 * removes only the same action. ScaleTo and MoveTo are iterators, so even their start value is not
 * applied until something steps them, as a coroutine does.
 */
using System.Collections;
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.UI;
using Helpers = UIHelper.ExtensionMethod;

namespace Tallowmere;

/// <summary>The older edition of the helper extensions.</summary>
public static class ExtensionMethod
{
    /// <summary>
    /// The search goes breadth first, so the shallowest match wins; a miss logs an error and gives
    /// null.
    /// </summary>
    public static Transform? FindDeepChilds(this Transform node, string key) => Helpers.FindDeepChilds(node, key);

    /// <summary>
    /// Each key is searched below the previous key's result, and an empty array gives the node
    /// itself.
    /// </summary>
    public static Transform? FindDeepChilds(this Transform node, string[] keys) => Helpers.FindDeepChilds(node, keys);

    public static GameObject? FindDeepChilds(this GameObject obj, string[] keys) => Helpers.FindDeepChilds(obj, keys);

    /// <summary>
    /// Null can mean that no node matched or that the matched node lacks the component; only the
    /// missing node is logged.
    /// </summary>
    public static TKey? FindDeepChilds<TKey>(this Transform node, string key) where TKey : class => Helpers.FindDeepChilds<TKey>(node, key);

    public static TKey? FindDeepChilds<TKey>(this Transform node, string[] keys) where TKey : class => Helpers.FindDeepChilds<TKey>(node, keys);

    public static TKey? FindDeepChilds<TKey>(this GameObject obj, string[] keys) where TKey : class => Helpers.FindDeepChilds<TKey>(obj, keys);

    public static void TryInvoke(this Action? action) => action?.Invoke();

    public static void TryInvoke<T>(this Action<T>? action, T value) => action?.Invoke(value);

    /// <summary>
    /// int.MinValue has no positive counterpart, so Math.Abs throws an OverflowException for it.
    /// </summary>
    public static int Abs(this int value) => Math.Abs(value);

    public static float Abs(this float value) => MathF.Abs(value);

    public static float Claim(this float value, float minValue, float maxValue) => Helpers.Claim(value, minValue, maxValue);

    /// <summary>Raised to <paramref name="minValue"/> first, then lowered to <paramref name="maxValue"/>.</summary>
    public static int Claim(this int value, int minValue, int maxValue)
    {
        if (value < minValue) value = minValue;
        // Being checked last, the maximum wins when the limits are crossed: 5 with limits 10 and 3
        // is raised to 10, then lowered to 3.
        if (value > maxValue) value = maxValue;
        return value;
    }

    public static T[] FindAll<T>(this T[] array, Predicate<T> match) => Array.FindAll(array, match);

    /// <summary>A new list holding the one value (not an extension, so sequences keep their own ToList).</summary>
    public static List<T> ToList<T>(T value) => [value];

    public static Vector3 GetPosition(this Component component) => component.Transform.Position;

    public static void SetEnable(this Behaviour behaviour) => behaviour.Enabled = true;

    public static void SetDisable(this Behaviour behaviour) => behaviour.Enabled = false;

    /// <summary>Switches it on only when it exists and is off.</summary>
    public static void TryEnable(this Behaviour? behaviour)
    {
        if (behaviour != null && !behaviour.Enabled) behaviour.Enabled = true;
    }

    public static void TryDisable(this Behaviour? behaviour)
    {
        if (behaviour != null) behaviour.Enabled = false;
    }

    public static void onActive(this GameObject obj) => obj.SetActive(true);

    public static void onDeactive(this GameObject obj) => obj.SetActive(false);

    public static void onActive(this Component component) => component.GameObject.SetActive(true);

    public static void onDeactive(this Component component) => component.GameObject.SetActive(false);

    public static void SetActive(this Component component, bool active) => component.GameObject.SetActive(active);

    /// <summary>Appends the value, then swaps it forward until it stands at <paramref name="position"/>.</summary>
    public static void Add<T>(this List<T> list, T value, int position)
    {
        list.Add(value);
        // Adding X at 1 to A, B, C goes A, B, C, X, then A, B, X, C, then A, X, B, C, so the
        // others keep their order. A position past the end leaves X last, and a negative one puts
        // it first.
        for (var i = list.Count - 1; i > position && i > 0; i--) (list[i], list[i - 1]) = (list[i - 1], list[i]);
    }

    /// <summary>Sets the local scale to start, then each frame moves it toward target by at most 0.1.</summary>
    public static IEnumerator ScaleTo(this Transform node, Vector3 start, Vector3 target)
    {
        node.LocalScale = start;
        // The squared distance 1e-10 stands for a gap of 0.00001, which counts as arrived.
        while ((node.LocalScale - target).LengthSquared() >= 1e-10f)
        {
            // The step is per frame, not per second, so a lower frame rate makes it slower; going
            // from 0 to 1 on one axis takes about ten frames.
            node.LocalScale = Mathx.MoveTowards(node.LocalScale, target, 0.1f);
            yield return null;
        }
    }

    /// <summary>Replaces every listener with <paramref name="action"/>.</summary>
    public static void SetAction(this Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    public static void SetAction(this Button button, Action<int> action, int value) => Helpers.SetAction(button, action, value);

    /// <summary>
    /// A lone string binds here rather than to the format overload, so braces in it are shown as
    /// written.
    /// </summary>
    public static void Set(this Text text, string str) => text.Value = str ?? "";

    public static void Set(this Text text, object? obj) => Helpers.SetText(text, obj);

    public static void Set(this Text text, string _format, params object?[] args) => Helpers.SetTextFormat(text, _format, args);

    public static void SetText(this Text text, object? obj) => Helpers.SetText(text, obj);

    /// <summary>
    /// Unlike Set, a lone string binds to this overload and is formatted, so doubled braces come
    /// out single; text that does not fit its values is logged and shown unformatted.
    /// </summary>
    public static void SetText(this Text text, string format, params object?[] args) => Helpers.SetText(text, format, args);

    public static RectTransform? GetRectTransform(this GameObject obj) => obj.GetComponent<RectTransform>();

    public static RectTransform? GetRectTransform(this Component component) => component.GetComponent<RectTransform>();

    /// <summary>
    /// A component without a RectTransform also gives zero, the same as one anchored at the origin.
    /// </summary>
    public static Vector2 GetAnchoredPosition(this Component component) =>
        component.GetComponent<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>x and y drawn within the box's half size, z 0, in world space.</summary>
    public static Vector3 GetRandomPointInsideCollider(this BoxCollider2D box)
    {
        // A size of (4, 2) gives x from -2 to 2 and y from -1 to 1 around the local origin, before
        // the transform is applied.
        var half = box.Size * 0.5f;
        return box.Transform.TransformPoint(new Vector3(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y), 0f));
    }

    /// <summary>Sets the anchored position to start, then each frame moves it toward target by at most 5 units.</summary>
    public static IEnumerator MoveTo(this RectTransform rect, Vector2 start, Vector2 target)
    {
        rect.AnchoredPosition = start;
        while ((rect.AnchoredPosition - target).LengthSquared() >= 1e-10f)
        {
            var d = target - rect.AnchoredPosition;
            var len = d.Length();
            // Landing exactly on the target within the last 5 units prevents overshooting and ends
            // the loop: a distance of 12 is covered in steps of 5, 5 and 2.
            rect.AnchoredPosition = len <= 5f ? target : rect.AnchoredPosition + d / len * 5f;
            yield return null;
        }
    }
}
