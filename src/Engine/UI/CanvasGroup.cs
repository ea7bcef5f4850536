using Engine.Objects;

namespace Engine.UI;

/// <summary>Fades and locks a whole UI subtree: its alpha, interactability and raycast blocking pass to the children.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    /// <summary>When false nothing in the subtree can be hit by the pointer.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Ignores the groups above this one.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups above a transform let it be interacted with.</summary>
    public static bool AllowsInteraction(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            var g = p.GameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.IsActiveAndEnabled) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) return true;
        }
        return true;
    }
}
