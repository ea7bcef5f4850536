/*
 * Checks both overloads of MarketingUi.Toggle, one taking a single group and one a list. Toggle
 * takes the current hidden state and returns the new one, so the caller has to keep the result and
 * pass it to the next press.
 */
using Engine.Objects;
using Engine.UI;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class MarketingUiTests
{
    /// <summary>Each press flips the groups in a marketing build; elsewhere, or with no group, nothing moves.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void HideButtonFadesTheGroupsOnlyInAMarketingBuild(bool marketing, bool withGroup)
    {
        using var world = new ShellWorld();
        var game = new GameObject("gm").AddComponent<GameManager>();
        game.isBuildMarketing = marketing;
        world.Host.Step(1);
        var group = withGroup ? new GameObject("Canvas").AddComponent<CanvasGroup>() : null;
        var groups = new[] { new GameObject("A").AddComponent<CanvasGroup>(), new GameObject("B").AddComponent<CanvasGroup>() };
        // The single group may be null and needs both conditions; the list is always filled, so
        // only the build flag decides for it.
        var acts = marketing && withGroup;

        var hidden = MarketingUi.Toggle(false, group);
        var listHidden = MarketingUi.Toggle(false, groups);
        Assert.Equal(acts, hidden);
        Assert.Equal(marketing, listHidden);
        if (group != null) Assert.Equal(acts ? 0f : 1f, group.Alpha);
        Assert.All(groups, g => Assert.Equal(marketing ? 0f : 1f, g.Alpha));

        // In a marketing build the first press gives true and alpha 0, and this second one gives
        // false and alpha 1. Otherwise the state stays false throughout.
        Assert.False(MarketingUi.Toggle(hidden, group));
        Assert.False(MarketingUi.Toggle(listHidden, groups));
        if (group != null) Assert.Equal(1f, group.Alpha);
        Assert.All(groups, g => Assert.Equal(1f, g.Alpha));
    }
}
