using Engine.Logging;
using Engine.Objects;

namespace Tallowmere.Common;

/// <summary>
/// The shared spawn pool effects hand themselves back to: an object it made is hidden for reuse,
/// any other is destroyed with a log line.
/// </summary>
public static class SharedSpawnPool
{
    private static readonly Dictionary<Prefab, Stack<GameObject>> Free = new();
    private static readonly Dictionary<GameObject, Prefab> Made = new();

    /// <summary>A hidden copy made earlier, or a new one, placed and shown.</summary>
    public static GameObject Spawn(Prefab prefab, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation)
    {
        if (Free.TryGetValue(prefab, out var stack))
        {
            while (stack.Count > 0)
            {
                var reused = stack.Pop();
                if (reused.IsDestroyed) continue;
                reused.Transform.SetPositionAndRotation(position, rotation);
                reused.SetActive(true);
                return reused;
            }
        }
        var made = EngineObject.Instantiate(prefab, position, rotation);
        Made[made] = prefab;
        return made;
    }

    public static void Despawn(GameObject obj)
    {
        if (!Made.TryGetValue(obj, out var prefab) || obj.IsDestroyed)
        {
            Made.Remove(obj);
            Log.Warning("'" + obj.Name + "' was not made by the spawn pool; destroying it");
            EngineObject.Destroy(obj);
            return;
        }
        if (!obj.ActiveSelf) return;
        obj.SetActive(false);
        if (!Free.TryGetValue(prefab, out var stack)) Free[prefab] = stack = new Stack<GameObject>();
        stack.Push(obj);
    }

    public static void Clear()
    {
        Free.Clear();
        Made.Clear();
    }
}
