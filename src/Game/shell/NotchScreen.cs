using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Shell;

/// <summary>The mini-games' safe-area rule: once per scene, when the safe area is as tall as the screen, the listed elements move up 50 units.</summary>
public static class NotchScreen
{
    public const float Lift = 50f;

    /// <summary>Applies the rule to <paramref name="items"/> unless <paramref name="fixUINotch"/> says it already ran, and sets it.</summary>
    public static void Fix(IReadOnlyList<Transform> items, ref bool fixUINotch)
    {
        if (fixUINotch) return;
        fixUINotch = true;
        if ((int)Screen.SafeArea.Height != Screen.Height) return;
        for (var i = 0; i < items.Count; i++) items[i].Position += Vector3.UnitY * Lift;
    }
}
