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

    /// <summary>
    /// The free chicken outside the user's pen that is quickest to catch: near, and not in the inner disc where a
    /// chicken outruns the user, nor beyond a fence.
    /// </summary>
    private static BatGa_ChickenController? NearestFreeChicken()
    {
        BatGa_ChickenController? best = null;
        var bestCost = float.MaxValue;
        foreach (var c in Manager.chickenList)
        {
            if (c.chickenHolderID != -1 || c.standingArea == User.myArea) continue;
            var at = c.Transform.Position;
            var r = new Vector2(at.X, at.Z).Length();
            var cost = Vector3.Distance(at, User.Transform.Position) + (r < 3f ? 6f : 0f) + (c.standingArea == myArea.Center_area ? 0f : 8f);
            if (cost >= bestCost) continue;
            bestCost = cost;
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
        var chase = new Chase(world);
        var popup = driver.PlayUntilEnd(chase.Step, 90f);
        var scores = string.Join(",", Array.ConvertAll(Manager.characterList, c => c._Score));
        Assert.True(User._Score > 0, "scores " + scores + "; " + chase.Log);
        Assert.True(popup.isWin, "scores " + scores + "; " + chase.Log);
        Assert.Equal(0, GameWorld.Save.timeLoseCurrentBatGaGame);
        driver.GoHome();
    }

    /// <summary>
    /// The user's play: run at the nearest free chicken, and when a touch did not catch it (mid-jump, say) back off and
    /// come again; carry it home over the fence; kick a carrying bot that stands in the cone.
    /// </summary>
    private sealed class Chase(GameWorld world)
    {
        private const int BackOffFrames = 12;
        private const float ChaseRadius = 7.9f;

        private readonly StickHand hand = Hand(world);
        private readonly System.Text.StringBuilder log = new();
        private int frame;
        private int lastKick = -1000;
        private int touching;
        private int backOff;
        private int catches;
        private bool carrying;

        public string Log => "catches " + catches + "; " + log;

        public void Step()
        {
            frame++;
            if (Manager.gameState != GameState.Started || User.IsDead)
            {
                hand.Release();
                return;
            }
            if (frame % 100 == 0) log.Append(User.Transform.Position.ToString("F1", null) + (User.holdingChicken != null ? "H " : " "));
            if (User.holdingChicken != null)
            {
                if (!carrying) catches++;
                carrying = true;
                touching = 0;
                backOff = 0;
                hand.Towards(-Manager.areaList[(int)User.myArea].Position);
                return;
            }
            carrying = false;
            if (KickCarrier()) return;
            var chicken = NearestFreeChicken();
            if (chicken == null)
            {
                hand.Towards(Vector3.Zero);
                return;
            }
            var at = chicken.Transform.Position;
            if (backOff > 0)
            {
                backOff--;
                hand.Towards(-(User.Transform.Position * 2f - at));
                return;
            }
            touching = Vector3.Distance(at, User.Transform.Position) < 0.9f ? touching + 1 : 0;
            if (touching > 8)
            {
                touching = 0;
                backOff = BackOffFrames;
            }
            hand.Towards(-InsideTheRing(at, chicken.standingArea));
        }

        /// <summary>A chicken by the ring fence is met from inside, short of the fence ray, so the chase does not jump out.</summary>
        private static Vector3 InsideTheRing(Vector3 at, myArea area)
        {
            var r = new Vector2(at.X, at.Z).Length();
            return area == myArea.Center_area && r > ChaseRadius ? at * (ChaseRadius / r) : at;
        }

        private bool KickCarrier()
        {
            if (frame - lastKick < 100) return false;
            foreach (var c in Manager.characterList)
            {
                if (c == User || c.holdingChicken == null || c.IsDead) continue;
                if (!BatGa_Rules.InAttackCone(User.Transform.Position, User.Transform.Forward, c.Transform.Position)) continue;
                world.Host.PressKey(Engine.Input.KeyCode.A);
                lastKick = frame;
                return true;
            }
            return false;
        }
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
