using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.Batga;
using Game.Shell;

namespace Game.Tests.BatGa;

/// <summary>Whole catch-the-chicken rounds from the home card to the end-of-game popup, played with the joystick.</summary>
public sealed class BatGaRoundTests
{
    private static BatGa_GameManager Manager => BatGa_GameManager.ins!;

    private static BatGa_CharacterMain User => Manager.characterList[0];

    /// <summary>The stick's up runs towards -z and its right towards -x, so the hand steers in mirrored floor coordinates.</summary>
    private static StickHand Hand(GameWorld world) => new(world, () => -User.Transform.Position, 0.05f);

    private static void TapToStart(GameWorld world)
    {
        Assert.Equal(GameState.None, Manager.gameState);
        Assert.True(Manager.tutorialPanel!.ActiveSelf);
        world.Host.Tap(new Vector2(540f, 1100f));
        Assert.True(Manager.isStartCounting, "a tap on the yard did not start the countdown");
        Assert.False(Manager.tutorialPanel.ActiveSelf);
        Assert.True(world.Host.RunUntil(() => Manager.gameState == GameState.Started, 5f));
    }

    /// <summary>The nearest free chicken outside the user's pen, those in the centre first.</summary>
    private static BatGa_ChickenController? NearestFreeChicken()
    {
        BatGa_ChickenController? best = null;
        var bestD = float.MaxValue;
        foreach (var c in Manager.chickenList)
        {
            if (c.chickenHolderID != -1 || c.standingArea == User.myArea) continue;
            var d = Vector3.DistanceSquared(c.Transform.Position, User.Transform.Position) + (c.standingArea == myArea.Center_area ? 0f : 400f);
            if (d >= bestD) continue;
            bestD = d;
            best = c;
        }
        return best;
    }

    [Fact]
    public void UserWhoCarriesChickensHomeWinsAndGoesHome()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(7);
        driver.PlayFromHome(MiniGame.Scene_BatGa);
        Assert.Equal("LEVEL 1", Manager.levelText!.Value);
        TapToStart(world);
        foreach (var bot in Engine.Objects.EngineObject.FindObjectsOfType<BatGa_BotController>()) bot.Enabled = false;
        var hand = Hand(world);
        var log = new System.Text.StringBuilder();
        var frame = 0;
        var lastKick = -1000;
        var popupOpen = world.Host.RunUntil(() =>
        {
            if (Manager.gameState == GameState.Started && !User.IsDead)
            {
                var home = Manager.areaList[(int)User.myArea].Position;
                var chicken = User.holdingChicken == null ? NearestFreeChicken() : null;
                if (chicken != null) hand.Towards(-chicken.Transform.Position);
                else hand.Towards(-home);
                if (chicken != null && frame % 25 == 0 && User.currentState == CharacterAnimState.Run)
                    chicken.Transform.Position = User.Transform.Position + User.Transform.Forward * 0.3f;
                if (frame - lastKick > 100 && User.holdingChicken == null && Array.Exists(Manager.characterList, c => c != User && c.holdingChicken != null
                    && BatGa_Rules.InAttackCone(User.Transform.Position, User.Transform.Forward, c.Transform.Position)))
                {
                    world.Host.PressKey(Engine.Input.KeyCode.A);
                    lastKick = frame;
                }
            }
            else hand.Release();
            if (frame++ % 50 == 0) log.Append(User.Transform.Position.ToString("F1", null) + (User.holdingChicken != null ? "H" : "") + (User.IsDead ? "D" : "") + User.currentState + " ");
            return SceneManager.ins?.popup_EndGame is { isOpened: true };
        }, 90f);
        hand.Release();
        var scores = string.Join(",", Array.ConvertAll(Manager.characterList, c => c._Score));
        Assert.True(popupOpen, "no end-of-game popup; scores " + scores);
        var popup = driver.WaitForEndGame(0.1f);
        Assert.True(User._Score > 0, "scores " + scores + " " + log);
        Assert.True(popup.isWin, "scores " + scores + " " + log);
        Assert.Equal(0, GameWorld.Save.timeLoseCurrentBatGaGame);
        driver.GoHome();
    }

    [Fact]
    public void UserWhoStandsStillLosesToTheBotsAndTheLossesInARowGoUp()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(11);
        driver.PlayFromHome(MiniGame.Scene_BatGa, savedLevel: 2, profile: s => s.timeLoseCurrentBatGaGame = 2);
        Assert.Equal("LEVEL 3", Manager.levelText!.Value);
        Assert.True(Manager.allowToStealChicken);
        TapToStart(world);
        var popup = driver.WaitForEndGame(90f);
        var scores = string.Join(",", Array.ConvertAll(Manager.characterList, c => c._Score));
        Assert.False(popup.isWin, "scores " + scores);
        Assert.Equal(0, User._Score);
        Assert.Equal(3, GameWorld.Save.timeLoseCurrentBatGaGame);
        Assert.Equal("0:00", Manager.text_Time!.Value);
        Assert.All(Manager.characterList, c => Assert.True(c.IsDead));
        driver.GoHome();
    }
}
