/*
 * Loads the glass-bridge scene directly in a ShellWorld to check the bridge layout, a win, and a
 * fall followed by a revive. Enter prepares the popups, mode and saved level, and the tests then
 * act on the scene's static instances. Two numbers go in separately: levelMinigame selects the
 * play mode and savedLevel the bridge length. UserData is held statically, so it is forgotten on
 * entry and at the end of each test to keep one test's progress out of the next.
 */
using Engine.Objects;
using Engine.Storage;
using Game.Popups.Endgame;
using Game.Shell;
using Game.Tests.Shell;
using Shardline;

namespace Game.Tests.GlassBridge;

public sealed class GlassRoundTests
{
    /// <summary>
    /// The order matters: the popup templates, level and save record must be in place before
    /// LoadScene, because the round reads its setup from them.
    /// </summary>
    private static void Enter(ShellWorld world, int levelMinigame, int savedLevel)
    {
        world.Arrive();
        var game = ShellWorld.Game;
        game.popup_EndGame = ShellWorld.Template<Popup_EndGame>("EndGame");
        game.popup_Revive = ShellWorld.Template<Popup_Revive>("Revive");
        game.formGamePlay = MiniGame.GlassGameAddAsset;
        game.levelMinigame = levelMinigame;
        ShellWorld.Save.list_Minigames![(int)MiniGame.GlassGameAddAsset - 1].level = savedLevel;
        Engine.Hosting.Application.PersistentDataPath = Preferences.Folder;
        // Drops any held instance after the path has changed, so the next use loads from this
        // world's folder.
        UserData.Forget();
        Assert.True(world.Host.LoadScene(nameof(MiniGame.GlassGameAddAsset)));
        world.Host.Step();
        world.Host.Step();
    }

    [Fact]
    public void BridgeIsLaidOneStepPerPairWithTheGoalHalfAStepBeyond()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 1, 1);
        var gen = GenGlass.Instance!;
        Assert.Equal(3, gen.numOfG);
        // Saved level 1 gives 3 pairs, and child 0 is not one of them, which makes 4 children.
        // With a spacing of 4 the pairs would stand at 4, 8 and 12 and the goal at 14.
        Assert.Equal(4, gen.Transform.ChildCount);
        for (var k = 1; k <= 3; k++) Assert.Equal(k * gen.distancePerG, gen.Transform.GetChild(k).Position.Z, 3);
        Assert.Equal(3.5f * gen.distancePerG, gen.GoalObj!.Transform.Position.Z, 3);
        Assert.True(GlassGameHandle.Instance!.isNewGamePlay);
        UserData.Forget();
    }

    [Fact]
    public void NewModeRoundCrossesTheBridgeToAWinOnce()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 1, 0);
        var player = PlayerGlassNewMod.Instance!;
        // The round has not been started yet, so this jump must be ignored.
        player.JumpToNextGlass(1);
        world.Host.StepSeconds(0.1f);
        Assert.False(player.jumping);

        ManageUIGlass.Instance!.On1stTouch();
        Assert.True(world.Host.RunUntil(() => ManageUIGlass.canGlobalCD, 8f));
        var goals = 0;
        GlassGameHandle.OnGoal.Subscribe(() => goals++);
        // Saved level 0 gives two pairs, so two jumps cross the tiles and the third, after the
        // loop, reaches the goal.
        for (var i = 0; i < 2; i++)
        {
            var pair = ManagePlayerGlass.TargetOf(player.nextGlass, 1)!.Parent!.GetComponent<ManageGlassObj>()!;
            player.JumpToNextGlass(pair.isGlass1 ? 2 : 1);
            Assert.True(player.jumping);
            // A second request during a jump must have no effect. If it were accepted, it could
            // send the player to the breaking tile, and canFX would be false below.
            player.JumpToNextGlass(1);
            world.Host.StepSeconds(1f);
            Assert.True(player.canFX);
        }
        player.JumpToNextGlass(1);
        world.Host.StepSeconds(1f);
        Assert.Equal(1, goals);
        Assert.True(GlassGameHandle.Instance!.isGoal);
        // Raising the goal again must neither notify subscribers nor advance the level. UserData
        // starts at level 1, so 2 means that the win was counted once.
        ManagePlayerGlass.RaiseGoal();
        Assert.Equal(1, goals);
        Assert.Equal(2, UserData.Instance.currentLevel);

        world.Host.StepSeconds(3f);
        var popup = ShellWorld.Scene.popup_EndGame;
        Assert.NotNull(popup);
        Assert.True(popup!.isWin);
        ShellWorld.Scene.ChangeForm(nameof(FormUI.Form_Home), 0f);
        Assert.True(world.Host.RunUntil(() => world.Host.ActiveScene.Name == nameof(FormUI.Form_Home), 3f));
        UserData.Forget();
    }

    [Fact]
    public void NewModeFallTakesTheReviveOfThisModeAndThenLosesToTheClock()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 1, 0);
        var player = PlayerGlassNewMod.Instance!;
        ManageUIGlass.Instance!.On1stTouch();
        Assert.True(world.Host.RunUntil(() => ManageUIGlass.canGlobalCD, 8f));
        var pair = ManagePlayerGlass.TargetOf(player.nextGlass, 1)!.Parent!.GetComponent<ManageGlassObj>()!;
        // Picks the breaking tile on purpose: tile 1 when isGlass1 is true, otherwise tile 2.
        player.JumpToNextGlass(pair.isGlass1 ? 1 : 2);
        world.Host.StepSeconds(1f);
        Assert.False(player.canFX);
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_Revive != null, 5f));
        var revive = ShellWorld.Scene.popup_Revive!;
        Assert.True(ShellWorld.Scene.isPause);
        revive._c!();
        Assert.True(player.canFX);
        Assert.False(ShellWorld.Scene.isPause);
        // Read without a step after the revive, so the clock has not yet moved from its restored
        // value.
        Assert.Equal(30f, ManageUIGlass.Instance.globalCountDown);

        // The 40-second cap leaves room for the 30 seconds on the clock and the opening of the
        // popup.
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_EndGame != null, 40f));
        Assert.False(ShellWorld.Scene.popup_EndGame!.isWin);
        ShellWorld.Scene.ChangeForm(nameof(FormUI.Form_Home), 0f);
        Assert.True(world.Host.RunUntil(() => world.Host.ActiveScene.Name == nameof(FormUI.Form_Home), 3f));
        UserData.Forget();
    }
}
