/*
 * Searches the registry from front to back, so the cost grows with the number of objects, and
 * leaves out objects already marked for destruction.
 */
using Engine.Objects;

namespace Engine.Hosting;

/// <summary>The world: finding objects by type, name and tag.</summary>
public static partial class Runtime
{
    internal static GameObject? FindByName(string name)
    {
        // When several objects share a name the first in Objects wins, and since Unregister moves
        // the last object into freed slots, that need not be the oldest.
        foreach (var go in Objects)
            if (go.ActiveInHierarchy && !go.IsDestroyRequested && go.Name == name) return go;
        return null;
    }

    internal static GameObject? FindByTag(string tag)
    {
        foreach (var go in Objects)
            if (go.ActiveInHierarchy && !go.IsDestroyRequested && go.CompareTag(tag)) return go;
        return null;
    }

    internal static GameObject[] FindAllByTag(string tag)
    {
        var l = new List<GameObject>();
        foreach (var go in Objects)
            if (go.ActiveInHierarchy && !go.IsDestroyRequested && go.CompareTag(tag)) l.Add(go);
        return l.ToArray();
    }

    internal static T? FindObjectOfType<T>(bool includeInactive) where T : Component
    {
        foreach (var go in Objects)
        {
            if (go.IsDestroyRequested || (!includeInactive && !go.ActiveInHierarchy)) continue;
            // The Enabled test applies to behaviours; other components match whatever their state.
            // T may be a base class.
            foreach (var c in go.Components)
                if (c is T t && (includeInactive || c is not Behaviour { Enabled: false })) return t;
        }
        return null;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it, so a reused list must be emptied first.
    /// </summary>
    internal static void FindObjectsOfType<T>(List<T> into, bool includeInactive) where T : Component
    {
        foreach (var go in Objects)
        {
            if (go.IsDestroyRequested || (!includeInactive && !go.ActiveInHierarchy)) continue;
            foreach (var c in go.Components)
                if (c is T t && (includeInactive || c is not Behaviour { Enabled: false })) into.Add(t);
        }
    }
}
