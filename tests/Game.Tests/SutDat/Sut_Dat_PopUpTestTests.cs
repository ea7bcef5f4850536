/*
 * Steps through the scene behind the developer popup in a fresh GameWorld per test. The layout
 * test arrives at the scene directly and compares screen rectangles, while the tapping test goes
 * through OpenFromDeveloperPopup and reads the level back from the header of the game that opens.
 * Both take the expected caption from RoundLevel.Caption, so the button and the header must agree
 * on the wording.
 */
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Minigames.SutDat;
using Game.Shell;
using static Game.Tests.SutDat.SutDatScene;

namespace Game.Tests.SutDat;

/// <summary>The developer popup's scene: its level buttons, laid out and tapped as a developer does.</summary>
public sealed class Sut_Dat_PopUpTestTests
{
    private static Rect ScreenRect(Component c) => c.GetComponent<RectTransform>()!.ScreenRect;

    [Fact]
    public void ThePanelHoldsTenCaptionedLevelButtonsSideBySideWithoutOverlap()
    {
        using var world = new GameWorld();
        world.Arrive(Sut_Dat_PopUpTestSceneBuilder.SceneName);
        var panel = ScreenRect(EngineObject.FindObjectOfType<Sut_Dat_PopUpTest>()!);
        var rects = new List<Rect>();
        for (var level = 1; level <= Sut_Dat_PopUpTestSceneBuilder.Levels; level++)
        {
            var button = LevelButton(level);
            Assert.Equal(RoundLevel.Caption(level), button.GetComponentInChildren<Text>()!.Value);
            // Measures the button's parent rather than the button, and compares it with the
            // rectangles of the lower levels gathered so far, which covers each pair once.
            var rect = ScreenRect(button.Transform.Parent!);
            Assert.True(panel.Contains(rect.Min) && panel.Contains(rect.Max), "LEVEL " + level + " runs past the panel");
            Assert.DoesNotContain(rects, r => r.Overlaps(rect));
            rects.Add(rect);
        }
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Text>(), t => t.Value.Contains(Sut_Dat_PopUpTestSceneBuilder.SceneName, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    public void TappingALevelButtonOpensTheSnowballGameAtThatLevel(int level)
    {
        using var world = new GameWorld();
        OpenFromDeveloperPopup(new RoundDriver(world), level);
        Assert.Equal(RoundLevel.Caption(level), EngineObject.FindObjectOfType<RoundHeader>()!.levelText!.Value);
    }
}
