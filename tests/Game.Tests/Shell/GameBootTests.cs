/*
 * Boots the game into different first scenes and checks what GameBoot leaves behind, then compares
 * the scene table with the registry in both directions. The assertions read static managers, so
 * each test builds its own GameWorld before booting and disposes it at the end.
 */
using Engine.Scenes;
using Game.Core;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>The one boot path the window, the bench and the tests share: what each first scene starts with.</summary>
public sealed class GameBootTests
{
    [Theory]
    [InlineData(nameof(FormUI.Form_Loading), true, false)]
    [InlineData(nameof(FormUI.GlassGameAddAsset), true, true)]
    [InlineData("RedLightGreenLight", true, true)]
    [InlineData("RoundKitDemo", true, true)]
    [InlineData("WindowOnlyDemo", true, false)]
    [InlineData("NoSuchScene", false, false)]
    public void FirstSceneOpensAsAPlayerArrivesOnlyPastTheStartAndOnlyForTableScenes(string scene, bool opens, bool arrives)
    {
        using var world = new GameWorld();
        // This scene is registered but is not a row of the table, which is the case that opens
        // without the player arriving.
        ShellScenes.RegisterAll([new("WindowOnlyDemo", 120, ShellScenes.Kind.Development, _ => { })]);
        Assert.Equal(opens, GameBoot.Open(scene, level: 7));
        Assert.Equal(arrives, GameManager.ins != null);
        // Without an arrival GameManager.ins is null, so the checks below would have nothing to
        // read.
        if (!arrives) return;
        Assert.True(DataManager.ins!.isLoaded);
        Assert.True(GameManager.ins!.isFirstOpen_FormHome);
        Assert.Equal(7, GameManager.ins.levelMinigame);
    }

    [Fact]
    public void PrepareRegistersEveryTableSceneAtItsBuildIndex()
    {
        using var world = new GameWorld();
        foreach (var entry in ShellScenes.Table)
        {
            Assert.Equal(entry.BuildIndex, SceneRegistry.IndexOf(entry.Name));
            Assert.Equal(entry.Name, SceneRegistry.NameAt(entry.BuildIndex));
        }
    }
}
