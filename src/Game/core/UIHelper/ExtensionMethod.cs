using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.UI;

namespace UIHelper;

/// <summary>Small helpers on scene objects, components, callbacks and numbers.</summary>
public static class ExtensionMethod
{
    /// <summary>
    /// Breadth-first: the first node below <paramref name="node"/> that has a direct child (or path) named
    /// <paramref name="key"/> gives that child. The node itself is never matched.
    /// </summary>
    public static Transform? FindDeepChilds(this Transform node, string key)
    {
        var queue = new Queue<Transform>();
        queue.Enqueue(node);
        while (queue.Count > 0)
        {
            var front = queue.Peek();
            var found = front.Find(key);
            if (found != null) return found;
            queue.Dequeue();
            foreach (var child in front.Children) queue.Enqueue(child);
        }
        Log.Error(string.Format("Error! Not found object with name \"{0}\" - is child of object \"{1}\"", key, node.GameObject.Name));
        return null;
    }

    /// <summary>The search applied key after key, each below the previous result.</summary>
    public static Transform? FindDeepChilds(this Transform node, string[] keys)
    {
        Transform? current = node;
        foreach (var key in keys)
        {
            current = current.FindDeepChilds(key);
            if (current == null) return null;
        }
        return current;
    }

    public static GameObject? FindDeepChilds(this GameObject obj, string[] keys) => obj.Transform.FindDeepChilds(keys)?.GameObject;

    public static TKey? FindDeepChilds<TKey>(this Transform node, string key) where TKey : class =>
        node.FindDeepChilds(key)?.GetComponent<TKey>();

    public static TKey? FindDeepChilds<TKey>(this Transform node, string[] keys) where TKey : class =>
        node.FindDeepChilds(keys)?.GetComponent<TKey>();

    public static TKey? FindDeepChilds<TKey>(this GameObject obj, string[] keys) where TKey : class =>
        obj.Transform.FindDeepChilds(keys)?.GetComponent<TKey>();

    public static void TryInvoke(this Action? action) => action?.Invoke();

    public static void TryInvoke(this Action<float>? action, float value) => action?.Invoke(value);

    public static void TryInvoke(this Action<int>? action, int value) => action?.Invoke(value);

    public static void onActive(this GameObject obj) => obj.SetActive(true);

    public static void onDeactive(this GameObject obj) => obj.SetActive(false);

    public static void onActive(this Component component) => component.GameObject.SetActive(true);

    public static void onDeactive(this Component component) => component.GameObject.SetActive(false);

    public static void SetEnable(this Behaviour behaviour) => behaviour.Enabled = true;

    public static void SetDisable(this Behaviour behaviour) => behaviour.Enabled = false;

    public static void TryEnable(this Behaviour? behaviour)
    {
        if (behaviour != null) behaviour.Enabled = true;
    }

    public static void TryDisable(this Behaviour? behaviour)
    {
        if (behaviour != null) behaviour.Enabled = false;
    }

    public static System.Numerics.Vector3 GetPosition(this Component component) => component.Transform.Position;

    public static int Abs(this int value) => Math.Abs(value);

    public static float Abs(this float value) => MathF.Abs(value);

    /// <summary>Raised to <paramref name="minValue"/> first, then lowered to <paramref name="maxValue"/>.</summary>
    public static float Claim(this float value, float minValue, float maxValue)
    {
        if (value < minValue) value = minValue;
        if (value > maxValue) value = maxValue;
        return value;
    }

    public static T[] FindAll<T>(this T[] array, Predicate<T> match) => Array.FindAll(array, match);

    /// <summary>A new list holding the one value (not an extension, so sequences keep their own ToList).</summary>
    public static List<T> ToList<T>(T value) => [value];

    /// <summary>Logs the formatted text at the given level.</summary>
    public static void print<T>(this T context, LogLevel logType, string formatString, params object?[] args)
    {
        string text;
        try
        {
            text = string.Format(formatString, args);
        }
        catch (FormatException)
        {
            text = formatString;
        }
        Log.Write(logType, text);
    }

    /// <summary>Adds the listener once: calling again leaves a single copy.</summary>
    public static void SetAction(this Button button, Action action)
    {
        button.OnClick.RemoveListener(action);
        button.OnClick.AddListener(action);
    }

    /// <summary>Replaces every listener with one that calls <paramref name="action"/> with the value.</summary>
    public static void SetAction(this Button button, Action<int> action, int value)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action(value));
    }

    public static void SetAction(this Button button, Action<Enumerate.PopupKey> action, Enumerate.PopupKey key)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action(key));
    }

    /// <summary>The object's text form, or empty for nothing.</summary>
    public static void SetText(this Text text, object? obj) => text.Value = obj?.ToString() ?? "";

    public static void SetTextFormat(this Text text, string format, params object?[] args) => text.Value = Format(format, args);

    public static void SetText(this Text text, string format, params object?[] args) => text.Value = Format(format, args);

    /// <summary>Sets the first text among the button's children.</summary>
    public static void SetText<T>(this Button button, string format, params object?[] args) where T : Text
    {
        var text = button.GetComponentInChildren<T>(true);
        if (text != null) text.Value = Format(format, args);
    }

    public static RectTransform? GetRectTransform(this GameObject obj) => obj.GetComponent<RectTransform>();

    public static RectTransform? GetRectTransform(this Component component) => component.GetComponent<RectTransform>();

    public static Vector3 GetAnchoredPosition(this Component component)
    {
        var p = component.GetComponent<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;
        return new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>A point drawn uniformly in the box's own extent (its centre offset ignored), in world space.</summary>
    public static Vector3 GetRandomPointInsideCollider(this BoxCollider box)
    {
        var half = box.Size * 0.5f;
        var local = new Vector3(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y), Rng.Range(-half.Z, half.Z));
        return box.Transform.TransformPoint(local);
    }

    private static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(format, args);
        }
        catch (FormatException)
        {
            Log.Warning("Text format '" + format + "' does not fit its " + args.Length + " values");
            return format;
        }
    }
}
