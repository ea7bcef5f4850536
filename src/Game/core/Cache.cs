using Engine.Objects;
using Engine.Scenes;
using Engine.Timing;
using Game.Minigames.Batga;

namespace Game.Core;

/// <summary>Shared wait objects, one per duration, and the chicken found on each collider.</summary>
public static class Cache
{
    /// <summary>Durations kept at most; random delays past this get a wait of their own, so the cache can't grow for ever.</summary>
    internal const int MaxWaits = 256;

    private static readonly Dictionary<float, WaitForSeconds> m_WFS = new();
    private static readonly Dictionary<Component, BatGa_ChickenController> m_Burger = new();
    private static readonly List<Component> Gone = new();

    static Cache() => SceneLoader.SceneUnloaded += ForgetScene;

    internal static int RememberedChickens => m_Burger.Count;

    internal static int RememberedWaits => m_WFS.Count;

    internal static void ForgetWaits() => m_WFS.Clear();

    /// <summary>The wait of <paramref name="key"/> scaled seconds; the same object for the same float while the cache has room.</summary>
    public static WaitForSeconds GetWFS(float key)
    {
        if (m_WFS.TryGetValue(key, out var wait)) return wait;
        wait = new WaitForSeconds(key);
        if (m_WFS.Count < MaxWaits) m_WFS.Add(key, wait);
        return wait;
    }

    /// <summary>The chicken on the collider's object, remembered once found; null when it carries none.</summary>
    public static BatGa_ChickenController? GetBatGa_ChickenController(Component key)
    {
        if (m_Burger.TryGetValue(key, out var chicken)) return chicken;
        chicken = key.GetComponent<BatGa_ChickenController>();
        if (chicken != null) m_Burger.Add(key, chicken);
        return chicken;
    }

    private static void ForgetScene(Scene scene)
    {
        foreach (var key in m_Burger.Keys)
            if (key.IsDestroyed || key.GameObject.Scene == scene) Gone.Add(key);
        foreach (var key in Gone) m_Burger.Remove(key);
        Gone.Clear();
    }
}
