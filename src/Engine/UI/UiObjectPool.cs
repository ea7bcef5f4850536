using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Copies of interface templates kept for reuse: a spawn takes a returned copy of the template when there is
/// one (else builds a new one), shows it and places it under a parent; a return hides the copy for the next spawn.
/// </summary>
public sealed class UiObjectPool
{
    private readonly Dictionary<Prefab, Stack<GameObject>> idle = new();
    private readonly Dictionary<GameObject, Prefab> templateOf = new();
    private readonly HashSet<GameObject> waiting = new();

    public GameObject Spawn(Prefab template, Vector3 position, Quaternion rotation, Transform parent)
    {
        GameObject? copy = null;
        if (idle.TryGetValue(template, out var stack))
            while (stack.Count > 0 && copy == null)
            {
                var candidate = stack.Pop();
                waiting.Remove(candidate);
                if (!candidate.IsDestroyed && !candidate.IsDestroyRequested) copy = candidate;
                else templateOf.Remove(candidate);
            }
        if (copy == null)
        {
            copy = EngineObject.Instantiate(template, parent.GameObject);
            templateOf[copy] = template;
        }
        else
        {
            copy.Transform.SetParent(parent, false);
            copy.SetActive(true);
        }
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    /// <summary>Hides a copy this pool made so the next spawn of its template reuses it; other objects are left alone.</summary>
    public bool Return(GameObject copy)
    {
        if (copy.IsDestroyed || !templateOf.TryGetValue(copy, out var template)) return false;
        if (!waiting.Add(copy)) return true;
        copy.SetActive(false);
        if (!idle.TryGetValue(template, out var stack)) idle[template] = stack = new Stack<GameObject>();
        stack.Push(copy);
        return true;
    }

    /// <summary>Copies waiting for reuse.</summary>
    public int IdleCount
    {
        get
        {
            var n = 0;
            foreach (var s in idle.Values) n += s.Count;
            return n;
        }
    }
}
