using Engine.UI;

namespace Game.Shell;

/// <summary>The marketing build's hide-interface button of a mini-game: each press hides or shows its canvas groups.</summary>
public static class MarketingUi
{
    /// <summary>Flips <paramref name="hidden"/> and fades <paramref name="group"/> to match; outside a marketing build, or with no group, nothing changes.</summary>
    public static bool Toggle(bool hidden, CanvasGroup? group)
    {
        if (GameManager.ins?.isBuildMarketing != true || group == null) return hidden;
        group.Alpha = hidden ? 1f : 0f;
        return !hidden;
    }

    /// <summary>Flips <paramref name="hidden"/> and fades every group to match; outside a marketing build nothing changes.</summary>
    public static bool Toggle(bool hidden, CanvasGroup[] groups)
    {
        if (GameManager.ins?.isBuildMarketing != true) return hidden;
        foreach (var group in groups) group.Alpha = hidden ? 1f : 0f;
        return !hidden;
    }
}
