/*
 * Drives the real chicken-catching scene through its manager singleton: each test opens its own
 * world, arranges characters, chickens or bot settings by hand, then steps simulated time and
 * reads the result back. Open must run before Manager is used, because Manager only looks up the
 * instance that the loaded scene has registered. Most cases set gameState to Started themselves,
 * since attacks, panic, clucking and wing flapping depend on it. Positions are often written right
 * before a step, so the number and length of steps between writing and asserting are part of each
 * case.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.Batga;
using Game.Shell;

namespace Game.Tests.BatGa;

/// <summary>Bots, chickens and the end in the real scene, set up by hand where a case needs it.</summary>
public sealed class BatGaSceneTests
{
    /// <summary>
    /// Looked up again on each access, so after a scene reload it gives the new manager; with no
    /// scene loaded it is null and the first member access throws.
    /// </summary>
    private static BatGa_GameManager Manager => BatGa_GameManager.ins!;

    /// <summary>
    /// Returns a world the caller owns and must dispose, with the scene loaded and 0.7 s already
    /// run.
    /// </summary>
    private static GameWorld Open(int seed = 1)
    {
        var world = new GameWorld();
        // Seeded before the scene is entered, so that random draws made while it sets itself up
        // repeat from run to run.
        Rng.Seed(seed);
        world.Arrive(nameof(FormUI.Scene_BatGa));
        world.Host.StepSeconds(0.7f);
        return world;
    }

    [Fact]
    public void BotTableRowOfTheSavedLevelIsAppliedAndAnEmptyTableChangesNothing()
    {
        using var world = Open();
        var bot = Manager.BotListScript[1];
        // Saved level 7 is expected to select the row at index 2, and the bot at index 1 takes
        // entry 1 of that row, so bot order and entry order must agree.
        var row = Manager.BatGa_level!.levelSetup[2];
        Manager.ApplyBotTable(7);
        Assert.Equal(row.NumberOfBot[1].botSpeed, bot.navMeshAgent!.Speed);
        Assert.Equal(row.NumberOfBot[1].chickenStealRate, bot.chickenStealRate);
        // A marker speed: if the call with the empty table wrote anything to the agent, 9 would
        // not survive.
        bot.navMeshAgent.Speed = 9f;
        Manager.BatGa_level.levelSetup = [];
        Manager.ApplyBotTable(3);
        Assert.Equal(9f, bot.navMeshAgent.Speed);
    }

    /// <summary>
    /// FindChicken returns an index into the list it is given, or -1, and hands back the chicken's
    /// position. The bot's own chickens and those somebody holds are passed over; a chicken in the
    /// user's pen counts only with the flag set and the roll under the rate.
    /// </summary>
    [Fact]
    public void BotGoesForTheLastFreeChickenItDoesNotOwnAndStealsFromTheUserOnlyWhenAllowed()
    {
        using var world = Open();
        world.Host.StepSeconds(0.5f);
        var chickens = Manager.chickenList.Take(4).ToList();
        var bot = Manager.BotListScript[0];
        var userPen = Manager.characterList[0].myArea;
        foreach (var c in chickens) c.standingArea = myArea.Center_area;
        // Chicken 3 belongs to the bot and chicken 2 is held by another ID, which leaves 0 and 1;
        // the later one, 1, is the expected answer.
        chickens[3].chickenOwnerID = bot.myID;
        chickens[2].chickenHolderID = 99;
        Assert.Equal(1, BatGa_BotController.FindChicken(chickens, Vector3.Zero, bot.myID, userPen, false, 0, 100f, out var at));
        Assert.Equal(chickens[1].Transform.Position, at);

        chickens[0].standingArea = userPen;
        chickens[2].standingArea = userPen;
        // Roll 0 against rate 100 would pass, so it is the false flag alone that keeps chicken 0
        // in the user's pen out of reach.
        Assert.Equal(1, BatGa_BotController.FindChicken(chickens, Vector3.Zero, bot.myID, userPen, false, 0, 100f, out _));
        // Roll 10 is under 50, so the steal goes ahead and chicken 0 is preferred to the free
        // chicken 1; chicken 2 is in the pen too but held. With roll 60 the choice falls back to
        // 1.
        Assert.Equal(0, BatGa_BotController.FindChicken(chickens, Vector3.Zero, bot.myID, userPen, true, 10, 50f, out _));
        Assert.Equal(1, BatGa_BotController.FindChicken(chickens, Vector3.Zero, bot.myID, userPen, true, 60, 50f, out _));

        // With nothing left to take the result is -1, and the position is reset to zero instead of
        // keeping the earlier one.
        foreach (var c in chickens) c.chickenOwnerID = bot.myID;
        Assert.Equal(-1, BatGa_BotController.FindChicken(chickens, Vector3.Zero, bot.myID, userPen, false, 0, 0f, out at));
        Assert.Equal(Vector3.Zero, at);
    }

    [Fact]
    public void PanickingChickenRunsOneTurnAtATime()
    {
        using var world = Open();
        Manager.gameState = GameState.Started;
        world.Host.StepSeconds(0.3f);
        var chicken = Manager.chickenList[0];
        // PlayPanicState uses up the Panic state: it starts the turn and puts the state back to
        // None, so the state has to be set again before each further call.
        chicken.chickenState = BatGa_ChickenController.ChickenState.Panic;
        chicken.PlayPanicState(Vector3.UnitX);
        var turn = chicken.panicTurn!;
        Assert.True(turn.IsPlaying);
        Assert.Equal(BatGa_ChickenController.ChickenState.None, chicken.chickenState);
        var angle = MathF.Abs(chicken.PanicAngle);
        for (var i = 0; i < 5; i++)
        {
            // Panic is requested again on each step while the turn is under way. The angle must
            // still grow every time; a restart would drop it back towards its starting value.
            chicken.chickenState = BatGa_ChickenController.ChickenState.Panic;
            chicken.PlayPanicState(Vector3.UnitX);
            world.Host.Step();
            Assert.True(MathF.Abs(chicken.PanicAngle) > angle, "the turn started over at step " + i);
            angle = MathF.Abs(chicken.PanicAngle);
        }
        // Left to itself the chicken keeps panicking: the next turn starts over only once this one has run its 0.5 s.
        var steps = 5;
        // A drop in the angle marks the start of the next turn. The cap of 40 steps only stops the
        // loop if that drop never comes; the range check below judges the time.
        while (steps < 40)
        {
            world.Host.Step();
            steps++;
            if (MathF.Abs(chicken.PanicAngle) < angle) break;
            angle = MathF.Abs(chicken.PanicAngle);
        }
        // The count includes the five steps of the loop above, so the product is the time since
        // the turn began, with 0.1 s allowed for whole steps.
        Assert.InRange(steps * world.Host.Delta, BatGa_ChickenController.PanicSeconds, BatGa_ChickenController.PanicSeconds + 0.1f);
        Assert.Same(turn, chicken.panicTurn);
    }

    [Fact]
    public void AttackHitsTheFirstCharacterInTheConeAndAStunnedOneOnlyDrawsAKick()
    {
        using var world = Open();
        Manager.gameState = GameState.Started;
        var user = Manager.characterList[0];
        var near = Manager.characterList[1];
        var behind = Manager.characterList[2];
        var aside = Manager.characterList[3];
        // Bots are kept from attacking so that a character found down can only have been hit by
        // the user.
        foreach (var bot in Manager.BotListScript) bot.isAllowToAttack = false;
        user.Transform.Position = new Vector3(0f, 0f, 0f);
        user.Transform.Rotation = Quaternion.Identity;
        // The unrotated user faces along +Z. One character stands 2 units straight ahead, one at
        // 2.5 units about 7 degrees off that line, and one roughly 84 degrees to the side, outside
        // the cone.
        near.Transform.Position = new Vector3(0f, 0f, 2f);
        behind.Transform.Position = new Vector3(0.3f, 0f, 2.5f);
        aside.Transform.Position = new Vector3(2f, 0f, 0.2f);
        // The nearest character is already down, yet it still takes up the attack: the one
        // standing behind it must not be hit in its place.
        near.IsDead = true;
        user.UltiAttack();
        world.Host.Step();
        Assert.False(behind.IsDead);
        Assert.False(aside.IsDead);
        near.IsDead = false;
        world.Host.StepSeconds(0.8f);
        // Both are put back because the kick and the 0.8 s of play may have moved them out of
        // line.
        user.Transform.Position = Vector3.Zero;
        near.Transform.Position = new Vector3(0f, 0f, 2f);
        user.UltiAttack();
        world.Host.Step();
        Assert.True(near.IsDead);
        Assert.False(behind.IsDead);
        Assert.False(aside.IsDead);
    }

    [Fact]
    public void ChickenCarriedWhenTheClockRunsOutIsLetGoWhereItsCarrierStands()
    {
        using var world = Open();
        world.Host.StepSeconds(0.5f);
        Manager.gameState = GameState.Started;
        var bot = Manager.characterList[1];
        var pen = bot.myArea;
        // The pen's enum value doubles as its index in areaList.
        var p = Manager.areaList[(int)pen].Position;
        bot.Transform.Position = p;
        var chicken = Manager.chickenList[0];
        bot.Catch(chicken);
        world.Host.Step(2);
        Assert.Equal(bot.myID, chicken.chickenHolderID);
        // The clock is emptied and the end check started by hand, so the case need not play a
        // whole round.
        Manager.timePlay = 0;
        Manager.StartCoroutine(Manager.CheckEndGame());
        world.Host.StepSeconds(0.6f);
        Assert.Null(bot.holdingChicken);
        // -1 means that nobody holds the chicken. Ownership is separate and stays with the
        // carrier, because the chicken is let go inside that bot's own pen.
        Assert.Equal(-1, chicken.chickenHolderID);
        Assert.Equal(bot.myID, chicken.chickenOwnerID);
        Assert.Equal(pen, chicken.standingArea);
        world.Host.StepSeconds(1.5f);
        Assert.Equal(GameState.Endgame, Manager.gameState);
        // Only a lower bound, since the other chickens are not controlled here and may add to the
        // score.
        Assert.True(bot._Score >= 1);
    }

    [Fact]
    public void ChickenThrownOutOfTheYardByAContactGoesBackWhereItStoodAndNoneOutrunsItsPanic()
    {
        using var world = Open();
        world.Host.StepSeconds(0.5f);
        Manager.gameState = GameState.Started;
        world.Host.StepSeconds(0.2f);
        var thrown = Manager.chickenList[0];
        var fast = Manager.chickenList[1];
        var at = thrown.Transform.Position;
        // Far outside the yard in a single write, as a violent contact could leave it; one step
        // has to bring it back to within 1 unit of where it stood.
        thrown.Transform.Position = new Vector3(2000f, 0f, -1500f);
        // This velocity has length 500 (a 3-4-5 triangle times 100), which the step must cut to at
        // most twice chickenSpeed; the 0.01 allows for rounding.
        fast.chickenRigidbody!.Velocity = new Vector3(400f, 0f, 300f);
        world.Host.Step();
        Assert.True(Vector3.Distance(at, thrown.Transform.Position) < 1f, "thrown chicken at " + thrown.Transform.Position);
        Assert.Equal(myArea.Center_area, thrown.standingArea);
        Assert.True(fast.chickenRigidbody.Velocity.Length() <= 2f * fast.chickenSpeed + 0.01f, "speed " + fast.chickenRigidbody.Velocity.Length());
        world.Host.StepSeconds(1f);
        Assert.All(Manager.chickenList, c => Assert.InRange(c.Transform.Position.Length(), 0f, BatGaSceneBuilder.YardHalf));
    }

    [Fact]
    public void ChickensPiledOnOneSpotAtTheEdgeStayInTheYard()
    {
        using var world = Open();
        world.Host.StepSeconds(0.5f);
        Manager.gameState = GameState.Started;
        // All chickens share one point near the edge, so their contacts push them apart with some
        // of them heading outwards.
        foreach (var c in Manager.chickenList) c.Transform.Position = new Vector3(-8f, 0f, 0.5f);
        for (var i = 0; i < 100; i++)
        {
            world.Host.Step();
            // Checked after every step, because a chicken that left and was brought back later
            // would pass a check made only at the end.
            Assert.All(Manager.chickenList, c => Assert.True(c.Transform.Position.Length() < BatGaSceneBuilder.YardHalf, "step " + i + " chicken at " + c.Transform.Position));
        }
    }

    [Fact]
    public void RunningUserCatchesTheQuietChickenItRunsInto()
    {
        using var world = Open();
        world.Host.StepSeconds(0.5f);
        var user = Manager.characterList[0];
        var chicken = Manager.chickenList[0];
        // The other chickens are lined up at x = 6, away from the run from x = -8 to x = 0, so the
        // user cannot catch a different one on the way.
        for (var i = 1; i < Manager.chickenList.Count; i++) Manager.chickenList[i].Transform.Position = new Vector3(6f, 0f, -1f + 0.4f * i);
        chicken.forceImpactDistance = 0f;
        chicken.Transform.Position = new Vector3(0f, 0f, 0.5f);
        user.Transform.Position = new Vector3(-8f, 0f, 0.5f);
        world.Host.Step();
        Manager.gameState = GameState.Started;
        // Position and target are both negated because the stick drives the user the opposite way
        // in the world. From -8 to 0 the hand sees 8 to 0 and pushes towards -X, and the user runs
        // towards +X. Negating only one of them would steer wrongly.
        var hand = new StickHand(world, () => -user.Transform.Position, 0.05f);
        var caught = world.Host.RunUntil(() =>
        {
            // Aimed anew on each pass, since the chicken may move while the user approaches.
            hand.Towards(-chicken.Transform.Position);
            return user.holdingChicken == chicken;
        }, 3f);
        hand.Release();
        Assert.True(caught, "user at " + user.Transform.Position + ", chicken at " + chicken.Transform.Position);
        Assert.Equal(user.myID, chicken.chickenHolderID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HideInterfaceButtonIsOfferedAndTogglesOnlyWithTheDeveloperSwitch(bool hideSwitch)
    {
        using var world = Open();
        // Set before the scene is loaded a second time, so that its setup sees the switch; Manager
        // then refers to the new scene's objects.
        GameWorld.Game.isHideUI = hideSwitch;
        Assert.True(world.Host.LoadScene(nameof(FormUI.Scene_BatGa)));
        world.Host.Step(2);
        var shown = new[] { Manager.minigameInfo!, Manager.setting_Btn!, Manager.scorePanel!, Manager.characterMark[0]! };
        Assert.Equal(hideSwitch, Manager.hideUIButton!.ActiveSelf);
        var button = Manager.hideUIButton.GetComponent<Engine.UI.Button>()!;
        button.OnClick.Invoke();
        // With the switch off the click changes nothing and the objects stay shown; with it on
        // they are hidden, and the second click brings them back.
        Assert.All(shown, o => Assert.Equal(!hideSwitch, o.ActiveSelf));
        button.OnClick.Invoke();
        Assert.All(shown, o => Assert.True(o.ActiveSelf));
    }

    [Fact]
    public void ChickensFlapTheirWingsDuringPlayAndRestBeforeIt()
    {
        using var world = Open();
        world.Host.StepSeconds(0.5f);
        var chicken = Manager.chickenList[0];
        var wing = chicken.Transform.FindDeep(BatGaChickenAnimator.LeftWing)!;
        world.Host.StepSeconds(0.3f);
        Assert.Equal(BatGaChickenAnimator.Rest, chicken.chickenAnim!.CurrentStateName);
        Assert.Equal(0f, wing.LocalEulerAngles.Z, 1);
        Manager.gameState = GameState.Started;
        var highest = 0f;
        var flapped = false;
        for (var i = 0; i < 30; i++)
        {
            world.Host.Step();
            // Collected over all thirty steps, because the flapping state need not be the current
            // one on each of them.
            flapped |= chicken.chickenAnim.CurrentStateName == BatGa_Constants.ANIM_GA_VAY_CANH;
            var z = wing.LocalEulerAngles.Z;
            // Folds an angle given as 0 to 360 into its distance from rest, so that 350 counts as
            // 10 degrees and not as a high lift.
            highest = MathF.Max(highest, MathF.Min(z, 360f - z));
        }
        Assert.True(flapped);
        Assert.True(highest > 30f, "the wing lifted only " + highest + " degrees");
    }

    [Fact]
    public void BotMayCatchAgainOnlyWhenTheLastCoolDownOfItsStayInThePenRunsOut()
    {
        using var world = Open();
        var bot = Manager.BotListScript[0];
        // Equal bounds take the chance out of the delay: every cool-down lasts exactly 1 s.
        bot.minDelayTime = bot.maxDelayTime = 1f;
        bot.beableToCatch = false;
        bot.AllowToCatch();
        world.Host.StepSeconds(0.5f);
        bot.beableToCatch = false;
        // A second cool-down begins at 0.5 s while the first still runs. The first ends at 1.0 s
        // and sets the flag, seen at 1.1 s; after the flag is cleared by hand the second sets it
        // again at 1.5 s, so it is false at 1.4 s and true at 1.7 s.
        bot.AllowToCatch();
        world.Host.StepSeconds(0.4f);
        Assert.False(bot.beableToCatch);
        world.Host.StepSeconds(0.2f);
        Assert.True(bot.beableToCatch);
        bot.beableToCatch = false;
        world.Host.StepSeconds(0.3f);
        Assert.False(bot.beableToCatch);
        world.Host.StepSeconds(0.3f);
        Assert.True(bot.beableToCatch);
    }

    [Fact]
    public void FollowCameraClearsToTheGrassDuringPlayAndShowsGroundAndSkyAtTheEnd()
    {
        using var world = Open();
        var follow = Engine.Objects.EngineObject.FindObjectsOfType<BatGa_MainCamera>()[0];
        var camera = follow.GetComponent<Engine.Rendering.Camera>()!;
        Manager.gameState = GameState.Started;
        // The camera takes up a new game state while the world is stepped, so steps are needed
        // before its settings are read.
        world.Host.Step(3);
        Assert.False(follow.ground!.Enabled);
        Assert.Equal(Engine.Rendering.CameraClear.SolidColor, camera.ClearFlags);
        Manager.gameState = GameState.Endgame;
        world.Host.Step();
        Assert.True(follow.ground.Enabled);
        Assert.Equal(Engine.Rendering.CameraClear.SceneBackground, camera.ClearFlags);
    }

    [Fact]
    public void ChickenClucksOnlyDuringPlayAndThenKeepsQuietForAPause()
    {
        using var world = Open();
        var chicken = Manager.chickenList[0];
        // Before the round starts the call is ignored and the flag stays down.
        chicken.PlayChickenSound(0);
        Assert.False(chicken.isPlayingChickenSound);
        Manager.gameState = GameState.Started;
        foreach (var c in Manager.chickenList) c.forceImpactDistance = 0f;
        world.Host.Step();
        // The step in play may already have made this chicken cluck; without clearing the flag,
        // the next check could pass without the call doing anything.
        chicken.isPlayingChickenSound = false;
        chicken.PlayChickenSound(1);
        Assert.True(chicken.isPlayingChickenSound);
        world.Host.StepSeconds(1f);
        Assert.True(chicken.isPlayingChickenSound);
        // The pause outlasts 1 s but must end within a further 25 s.
        Assert.True(world.Host.RunUntil(() => !chicken.isPlayingChickenSound, 25f));
    }

    [Fact]
    public void KnockBackAndLungeStartedMidJumpEndOnTheGround()
    {
        using var world = Open();
        Manager.gameState = GameState.Started;
        foreach (var bot in Manager.BotListScript) bot.isAllowToAttack = false;
        var user = Manager.characterList[0];
        var bot1 = Manager.characterList[1];
        // Placed 3 units up, as in mid-jump: a knock-back that kept its starting height would
        // leave the user floating.
        user.Transform.Position = new Vector3(2f, 3f, 2f);
        bot1.StartCoroutine(bot1.PlayAttack(0));
        world.Host.StepSeconds(1.2f);
        Assert.Equal(0f, user.Transform.Position.Y, 3);
        // Gives the user time to get up again, so that the lunge below starts from a character
        // that can act.
        world.Host.StepSeconds(2.5f);
        Assert.False(user.IsDead);
        user.Transform.Position = new Vector3(-2f, 3f, 2f);
        user.StartCoroutine(user.PlayKick());
        world.Host.StepSeconds(0.9f);
        Assert.Equal(0f, user.Transform.Position.Y, 3);
    }
}
