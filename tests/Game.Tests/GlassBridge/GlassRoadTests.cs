using System.Numerics;
using Engine.Objects;
using Engine.Storage;
using Game.Shell;
using Game.Tests.Hub;
using Game.Tests.Shell;
using Shardline;

namespace Game.Tests.GlassBridge;

/// <summary>Whole rounds from the home card to the end-of-game popup and back home, in both play modes.</summary>
public sealed class GlassRoadTests
{
    /// <summary>Taps the glass-bridge card on the home screen with the record at <paramref name="savedLevel"/> and waits for the round.</summary>
    private static void PlayFromHome(ShellWorld world, int savedLevel)
    {
        var index = (int)MiniGame.GlassGameAddAsset - 1;
        HubWorld.StoreExisting(s =>
        {
            s.list_Minigames![index].isUnlock = true;
            s.list_Minigames[index].level = savedLevel;
        });
        Engine.Hosting.Application.PersistentDataPath = Preferences.Folder;
        Preferences.SetString(GlassGameSetting.keyTutorial, ManageCanvasTutorial.Complete);
        UserData.Forget();
        var home = HubWorld.ArriveHome(world);
        world.Host.StepSeconds(1f);
        var id = Array.FindIndex(ShellWorld.Game.listMiniGame, e => e.scene == MiniGame.GlassGameAddAsset);
        var card = home.listMinigames[id]!;
        card.ClickToCard();
        Assert.Equal(MiniGame.GlassGameAddAsset, ShellWorld.Game.formGamePlay);
        Assert.Equal(savedLevel + 1, ShellWorld.Game.levelMinigame);
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(MiniGame.GlassGameAddAsset), 6f));
        world.Host.Step(2);
    }

    private static void BackHome(ShellWorld world)
    {
        var popup = ShellWorld.Scene.popup_EndGame!;
        world.Host.StepSeconds(2f);
        popup.Btn_Home();
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(FormUI.Form_Home), 4f));
        UserData.Forget();
    }

    /// <summary>Watches the revive popup's ad to its end and closes it with a tap.</summary>
    private static void TakeRevive(ShellWorld world)
    {
        OnScreenAd.Ready();
        var revive = ShellWorld.Scene.popup_Revive!;
        revive.Btn_ReviveByAds();
        OnScreenAd.PressClose(world.Host);
        world.Host.PointerUp(OnScreenAd.CloseButton());
        Assert.False(revive.isOpened);
        Assert.False(ShellWorld.Scene.isPause);
    }

    private static void LoseToTheClock(ShellWorld world)
    {
        var ui = ManageUIGlass.Instance!;
        Assert.True(ManageUIGlass.canGlobalCD);
        Assert.Equal(ui.originGlobalCountDown, ui.globalCountDown);
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_EndGame is { isOpened: true }, 70f));
        var end = ShellWorld.Scene.popup_EndGame!;
        Assert.False(end.isWin);
        Assert.False(end.isLoseItRevive);
        Assert.Equal("Game Over", ui.tmp_textCountdown!.Value);
        Assert.True(GlassGameHandle.Instance!.isGameOver);
    }

    private static void StartRound(ShellWorld world)
    {
        ManageUIGlass.Instance!.On1stTouch();
        Assert.True(world.Host.RunUntil(() => GlassGameHandle.Instance!.canStartGame && ManageUIGlass.canGlobalCD, 8f));
    }

    private static ManageGlassObj PairAhead(GameObject? ahead) =>
        ManagePlayerGlass.TargetOf(ahead, 1)!.Parent!.GetComponent<ManageGlassObj>()!;

    /// <summary>The free-run character drops onto <paramref name="tile"/> as a jump onto it would end.</summary>
    private static void HopOnto(ShellWorld world, ManagePlayerGlass player, Transform tile)
    {
        player.Transform.Position = tile.Position + new Vector3(0f, 1.2f, 0f);
        player.rig!.Velocity = Vector3.Zero;
        world.Host.StepSeconds(1f);
    }

    [Fact]
    public void NewModeRoundFromTheHomeCardWinsAndReturnsHome()
    {
        using var world = new ShellWorld(0.02f);
        PlayFromHome(world, 0);
        Assert.True(GlassGameHandle.Instance!.isNewGamePlay);
        var player = PlayerGlassNewMod.Instance!;
        StartRound(world);
        while (!GlassGameHandle.Instance.isGoal)
        {
            var target = ManagePlayerGlass.TargetOf(player.nextGlass, 1)!;
            var pair = target.Parent!.GetComponent<ManageGlassObj>();
            player.JumpToNextGlass(pair == null || !pair.isGlass1 ? 1 : 2);
            world.Host.StepSeconds(1f);
            Assert.True(player.canFX);
        }
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_EndGame is { isOpened: true }, 6f));
        Assert.True(ShellWorld.Scene.popup_EndGame!.isWin);
        Assert.Equal(1, ShellWorld.Save.list_Minigames![(int)MiniGame.GlassGameAddAsset - 1].level);
        BackHome(world);
    }

    [Fact]
    public void NewModeFallFromTheHomeCardTakesTheReviveThenLosesToTheClock()
    {
        using var world = new ShellWorld(0.02f);
        PlayFromHome(world, 0);
        var player = PlayerGlassNewMod.Instance!;
        StartRound(world);
        var pair = PairAhead(player.nextGlass);
        player.JumpToNextGlass(pair.isGlass1 ? 1 : 2);
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_Revive is { isOpened: true }, 6f));
        Assert.False(player.canFX);
        TakeRevive(world);
        Assert.True(player.canFX);
        LoseToTheClock(world);
        BackHome(world);
    }

    [Fact]
    public void FreeRunRoundFromTheHomeCardWinsAndReturnsHome()
    {
        using var world = new ShellWorld(0.02f);
        PlayFromHome(world, 1);
        Assert.False(GlassGameHandle.Instance!.isNewGamePlay);
        var player = ManagePlayerGlass.Instance!;
        StartRound(world);
        var hops = 0;
        while (!player.nextGlass!.Name.Contains("Goal"))
        {
            var pair = PairAhead(player.nextGlass);
            HopOnto(world, player, pair.SafeGlass!.Transform);
            Assert.True(player.canFX);
            Assert.Same(pair.nextGround, player.nextGlass);
            hops++;
        }
        Assert.Equal(GenGlass.Instance!.numOfG, hops);
        HopOnto(world, player, player.nextGlass.Transform.GetChild(0));
        Assert.True(world.Host.RunUntil(() => GlassGameHandle.Instance.isGoal, 3f));
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_EndGame is { isOpened: true }, 6f));
        Assert.True(ShellWorld.Scene.popup_EndGame!.isWin);
        BackHome(world);
    }

    [Fact]
    public void FreeRunFallFromTheHomeCardTakesTheReviveThenLosesToTheClock()
    {
        using var world = new ShellWorld(0.02f);
        PlayFromHome(world, 1);
        var player = ManagePlayerGlass.Instance!;
        StartRound(world);
        var falls = 0;
        GlassGameHandle.OnPlayerFall.Subscribe(() => falls++);
        var pair = PairAhead(player.nextGlass);
        HopOnto(world, player, pair.BrokenGlass!.Transform);
        Assert.False(player.canFX);
        Assert.False(pair.BrokenGlass.ActiveSelf);
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_Revive is { isOpened: true }, 6f));
        Assert.Equal(1, falls);
        TakeRevive(world);
        Assert.True(player.canFX);
        Assert.Equal(player.startPost, player.Transform.Position);
        LoseToTheClock(world);
        BackHome(world);
    }
}
