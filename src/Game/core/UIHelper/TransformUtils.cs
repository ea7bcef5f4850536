using Engine.Objects;
using Engine.UI;

namespace UIHelper.Utils;

/// <summary>Searches of the scene tree by name.</summary>
public static class TransformUtils
{
    /// <summary>Depth first: each child in order, then the search below it; null when nothing matches.</summary>
    public static Transform? GetTransformRecursive(Transform? parent, string name)
    {
        if (parent == null) return null;
        foreach (var child in parent.Children)
        {
            if (child.GameObject.Name == name) return child;
            var below = GetTransformRecursive(child, name);
            if (below != null) return below;
        }
        return null;
    }

    public static GameObject? GetGameObjectRecursive(Transform? parent, string name) => GetTransformRecursive(parent, name)?.GameObject;

    public static T? GetRecursive<T>(Transform? parent, string name) where T : class => GetTransformRecursive(parent, name)?.GetComponent<T>();

    /// <summary>Every node of the subtree (the node itself included) named exactly <paramref name="name"/>, in pre-order.</summary>
    public static List<Transform> GetAllTransformsRecursive(Transform node, string name)
    {
        var found = new List<Transform>();
        Collect(node, name, false, found);
        return found;
    }

    public static List<GameObject> GetAllGameObjectsRecursive(Transform node, string name) => ObjectsOf(GetAllTransformsRecursive(node, name));

    /// <summary>Every node of the subtree (the node itself included) whose name begins with <paramref name="subName"/>.</summary>
    public static List<Transform> GetAllTransformsRecursiveStartWith(Transform node, string subName)
    {
        var found = new List<Transform>();
        Collect(node, subName, true, found);
        return found;
    }

    public static List<GameObject> GetAllGameObjectsRecursiveStartWith(Transform node, string subName) =>
        ObjectsOf(GetAllTransformsRecursiveStartWith(node, subName));

    /// <summary>The component of each matching node; null where a node has none.</summary>
    public static List<T?> GetAllRecursive<T>(Transform parent, string name) where T : class =>
        ComponentsOf<T>(GetAllTransformsRecursive(parent, name));

    public static List<T?> GetAllRecursiveStartWith<T>(Transform parent, string subName) where T : class =>
        ComponentsOf<T>(GetAllTransformsRecursiveStartWith(parent, subName));

    private static void Collect(Transform node, string name, bool prefix, List<Transform> found)
    {
        var nodeName = node.GameObject.Name;
        if (prefix ? nodeName.StartsWith(name, StringComparison.Ordinal) : nodeName == name) found.Add(node);
        foreach (var child in node.Children) Collect(child, name, prefix, found);
    }

    private static List<GameObject> ObjectsOf(List<Transform> nodes)
    {
        var objects = new List<GameObject>(nodes.Count);
        foreach (var node in nodes) objects.Add(node.GameObject);
        return objects;
    }

    private static List<T?> ComponentsOf<T>(List<Transform> nodes) where T : class
    {
        var components = new List<T?>(nodes.Count);
        foreach (var node in nodes) components.Add(node.GetComponent<T>());
        return components;
    }

    /// <summary>Pictures and texts of the descendants of <paramref name="parent"/> (not itself), depth first.</summary>
    public static void GetAllImagesAndTexts(Transform parent, List<Image> images, List<Text> texts)
    {
        foreach (var child in parent.Children)
        {
            var image = child.GetComponent<Image>();
            if (image != null) images.Add(image);
            var text = child.GetComponent<Text>();
            if (text != null) texts.Add(text);
            GetAllImagesAndTexts(child, images, texts);
        }
    }
}
