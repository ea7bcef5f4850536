/*
 * Runs the whale-mouth round in its real scene, but puts the state under test in place by hand
 * instead of playing up to it. Open loads the scene, Start begins the round without the stick, and
 * Swallow drops the user into the mouth; RoundDriver then handles the revive and end popups. Tests
 * that only watch the clock, the jaws or the waves switch the player off first, so that a fall
 * cannot end the round halfway. Time moves only when the host is stepped, so the waits are exact,
 * and many checks sit just before and just after a deadline.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Timing;
using Game.Core;
using Game.Minigames.Cavoi;
using Game.Shell;

namespace Game.Tests.Cavoi;

/// <summary>The whale-mouth round in its real scene: the clock, the end branches, the revive countdown, the bots, the crates.</summary>
public sealed class CavoiSceneTests
{
    private static Cavoi_GameManager Manager => Cavoi_GameManager.ins!;
    private static Cavoi_Player Player => Cavoi_Player.ins!;

    private static GameWorld Open()
    {
        var world = new GameWorld();
        world.Arrive(nameof(FormUI.Scene_Cavoi));
        return world;
    }

    private static void Start(GameWorld world)
    {
        // Sets the flag that the first push of the stick would set; StartGame then starts the
        // clock, which the clock test reads straight afterwards.
        Manager.isStart = true;
        Manager.StartGame();
        world.Host.Step();
    }

    private static void Swallow(GameWorld world)
    {
        // Z 23.5 lies inside the mouth. The assertion at the end lets callers rely on the fall
        // having been registered.
        Player.Transform.Position = new Vector3(0f, 0f, 23.5f);
        world.Host.Step(2);
        Assert.True(Player.isDie);
    }

    [Fact]
    public void ClockStepsEveryNineTenthsAndRunsOutAtOnceAfterTheEnd()
    {
        using var world = Open();
        Player.GameObject.SetActive(false);
        Start(world);
        // Half a step of offset puts the later readings in the middle of a step, away from its
        // edges. At 1.35 s one step has passed (29), and at 19.35 s twenty-one have (9).
        world.Host.StepSeconds(0.45f);
        Assert.Equal("0:30", Manager.txt_time!.Value);
        world.Host.StepSeconds(0.9f);
        Assert.Equal("0:29", Manager.txt_time.Value);
        world.Host.StepSeconds(0.9f * 20f);
        Assert.Equal("0:09", Manager.txt_time.Value);
        Assert.False(Manager.isClockDone);
        // Once the round has ended, the clock drops to zero without waiting out its nine steps and
        // without redrawing its text, which is why 0:09 stays on show.
        Manager.isEndGame = true;
        world.Host.StepSeconds(0.5f);
        Assert.True(Manager.isClockDone);
        Assert.Equal(0, Manager.timeInGame);
        Assert.Equal("0:09", Manager.txt_time.Value);
    }

    [Fact]
    public void FirstFallOffersTheReviveAndTheSecondEndsInALoss()
    {
        using var world = Open();
        var driver = new RoundDriver(world);
        Start(world);
        Swallow(world);
        world.Host.StepSeconds(0.8f);
        // Together with the wait below, this pins the offer to between 0.8 and 1.3 s after the
        // fall.
        Assert.False(SceneManager.ins!.popup_Revive is { isOpened: true });
        driver.WaitForRevive(0.5f);
        driver.TakeRevive(pausedAfter: true);
        Assert.Equal(Cavoi_GameManager.RevivePoint, Player.Transform.Position);
        Assert.True(Manager.revived);
        world.Host.Step();
        // The game is frozen during the countdown, yet the digits below go on changing, so the
        // countdown must not depend on scaled time.
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Manager.obj_time_revive!.ActiveSelf);
        var shown = new List<string>();
        Assert.True(world.Host.RunUntil(() =>
        {
            var text = Manager.txt_time_revive!.Value;
            // Stores a text only when it differs from the last one, which turns a reading per
            // frame into the sequence of digits shown.
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
            return !SceneManager.ins.isPause;
        }, 5f));
        Assert.Equal(["3", "2", "1", "0"], shown);
        Assert.False(Manager.obj_time_revive.ActiveSelf);
        Assert.True(Manager.joystick!.GameObject.ActiveSelf);
        Swallow(world);
        // The loss comes later than the revive offer did, between 1.8 and 2.3 s after the fall. By
        // then a wrongly offered second revive would be open too.
        world.Host.StepSeconds(1.8f);
        Assert.False(SceneManager.ins.popup_EndGame is { isOpened: true });
        var popup = driver.WaitForEndGame(0.5f);
        Assert.False(popup.isWin);
        Assert.False(SceneManager.ins.popup_Revive is { isOpened: true });
    }

    [Fact]
    public void ReviveCountdownWakesOnlyLivingBotsThatAreNotDizzy()
    {
        using var world = Open();
        var driver = new RoundDriver(world);
        Start(world);
        Swallow(world);
        driver.WaitForRevive(1.5f);
        var dizzy = Manager.bots[0]!;
        var gone = Manager.bots[1]!;
        var standing = Manager.bots[2]!;
        // Two bots have their agents off for different reasons: this one is dead and must stay
        // off, while the standing one must be switched on again by the countdown.
        gone.isDie = true;
        gone.bot_agent!.Enabled = false;
        standing.bot_agent!.Enabled = false;
        driver.TakeRevive(pausedAfter: true);
        // No changeSpeed(false) follows, so this bot is still dizzy when the countdown ends, and
        // waking its agent would cut the spell short.
        dizzy.StartCoroutine(dizzy.changeSpeed(true));
        Assert.True(world.Host.RunUntil(() => !SceneManager.ins!.isPause, 5f));
        Assert.True(dizzy.isDizzy);
        Assert.False(dizzy.bot_agent!.Enabled);
        Assert.False(gone.bot_agent.Enabled);
        Assert.True(standing.bot_agent.Enabled);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ARevivedRoundWithNothingLeftToPlayEndsAsAWin(bool clockDone, bool botsGone)
    {
        using var world = Open();
        var driver = new RoundDriver(world);
        Start(world);
        Swallow(world);
        driver.WaitForRevive(1.5f);
        // Set while the revive popup is open, so the round is already decided when play goes on. A
        // numCharacter of 1 stands for the user alone.
        Manager.isClockDone = clockDone;
        if (botsGone) Manager.numCharacter = 1;
        driver.TakeRevive(pausedAfter: true);
        Assert.True(world.Host.RunUntil(() => !SceneManager.ins!.isPause, 5f));
        Assert.True(driver.WaitForEndGame(6f).isWin);
    }

    [Fact]
    public void EachSwallowedBotCountsOnceAndTheLastOneGivesTheWin()
    {
        using var world = Open();
        var driver = new RoundDriver(world);
        Start(world);
        Assert.Equal(6, Manager.numCharacter);
        var expected = 6;
        foreach (var bot in Manager.bots)
        {
            // With its agent off, the bot cannot walk out of the mouth before the fall is noticed.
            bot!.bot_agent!.Enabled = false;
            bot.Transform.Position = new Vector3(0f, 0f, 23.5f);
            // Ten frames in the mouth must lower the count by one only; a bot counted again on
            // each frame would end the round early.
            world.Host.Step(10);
            Assert.True(bot.isDie);
            Assert.Equal(--expected, Manager.numCharacter);
            Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), Manager.numCharacterText!.Value);
        }
        Assert.True(Manager.isEndGame);
        // The first bot's body is hidden about two seconds after its fall; until then it remains
        // in the scene.
        world.Host.StepSeconds(2.1f);
        Assert.False(Manager.bots[0]!.GameObject.ActiveSelf);
        Assert.True(driver.WaitForEndGame(5f).isWin);
        Assert.False(Player.isDie);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, -1f)]
    public void TheUserHeldAgainstARailOrTheBackFenceStaysOnTheRaft(float x, float y)
    {
        using var world = Open();
        var stick = new Vector2(300f, 320f);
        world.Host.PointerDown(stick);
        world.Host.Step();
        // The drag itself starts the round, so Start isn't called. The push is then held for 4 s,
        // and the height check would catch a user squeezed up over a rail or down through the
        // raft.
        world.Host.PointerMove(stick + new Vector2(x, y) * 150f);
        world.Host.StepSeconds(4f);
        var at = Player.Transform.Position;
        Assert.True(Manager.isStart);
        Assert.InRange(MathF.Abs(at.X), 0f, CavoiSceneBuilder.HalfWidth + 0.2f);
        Assert.InRange(at.Z, CavoiSceneBuilder.SpawnZ + 1f, 8f);
        Assert.InRange(at.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void EveryBiteOpensAndSnapsShutBothJawsAndTheTail()
    {
        using var world = Open();
        Player.GameObject.SetActive(false);
        Start(world);
        (Engine.Objects.Transform Part, Vector3 Open, Vector3 Shut)[] parts =
        [
            (Manager.hamTrenTr!, Manager.hamTrenHa, Manager.hamTrenNgoam),
            (Manager.hamDuoiTr!, Manager.hamDuoiHa, Manager.hamDuoiNgoam),
            (Manager.duoiCavoiTr!, Manager.duoiCaVoiHa, Manager.duoiCaVoiNgoam),
        ];
        var bites = new int[parts.Length];
        var opened = new bool[parts.Length];
        static bool At(Engine.Objects.Transform part, Vector3 euler) =>
            MathF.Abs(Quaternion.Dot(part.LocalRotation, Engine.Mathematics.Mathx.Euler(euler))) > 0.99999f;
        // Bites end 1.2 s apart; 4 s holds three, well before the suction can be armed.
        for (var f = 0; f < (int)(4f / world.Host.Delta); f++)
        {
            world.Host.Step();
            for (var i = 0; i < parts.Length; i++)
            {
                // A bite counts only when the open pose is followed by the shut one. A part that
                // begins shut, or rests there for several frames, therefore adds nothing until it
                // has opened again.
                if (!opened[i]) opened[i] = At(parts[i].Part, parts[i].Open);
                else if (At(parts[i].Part, parts[i].Shut))
                {
                    opened[i] = false;
                    bites[i]++;
                }
            }
        }
        Assert.Equal([3, 3, 3], bites);
    }

    [Fact]
    public void ThunderFlashesTheLightTheSceneIsDrawnWith()
    {
        using var world = Open();
        var storm = Manager.directLight!;
        Manager.random_time = 100f;
        // The flash shows on screen only if the light being changed is also the first directional
        // light in the registry.
        Assert.Same(storm, RenderRegistry.Lights.First(l => l.Type == LightType.Directional));
        Manager.StartCoroutine(Manager.thunderLight());
        var brightest = 0f;
        for (var i = 0; i < 10; i++)
        {
            world.Host.Step();
            // The peak may fall on any of these frames, so the highest value is kept instead of
            // reading one chosen frame.
            brightest = MathF.Max(brightest, storm.Intensity);
        }
        Assert.InRange(brightest, 2.9f, 3.5f);
        world.Host.StepSeconds(1.5f);
        Assert.Equal(0.3f, storm.Intensity, 3);
    }

    [Fact]
    public void SlowDownAndSpeedUpApplyOnceEach()
    {
        using var world = Open();
        var speed = Player.moveSpeed;
        Player.changeSpeed(true);
        // A repeated call must change nothing: dividing again would leave a ninth of the speed,
        // and a second speed-up would triple it.
        Player.changeSpeed(true);
        Assert.Equal(speed / 3f, Player.moveSpeed, 4);
        Player.changeSpeed(false);
        Player.changeSpeed(false);
        Assert.Equal(speed, Player.moveSpeed, 4);
        Assert.False(Player.hasSlowedDown);
    }

    [Fact]
    public void EachFootstepShowsItsMarkForAFifthOfASecond()
    {
        using var world = Open();
        var marks = new[] { Player.leftFootStep!, Manager.bots[0]!.footStep! };
        Player.Event_footStep();
        Manager.bots[0]!.Event_footStep();
        Assert.All(marks, m => Assert.True(m.ActiveSelf));
        world.Host.StepSeconds(0.1f);
        // The user's second step at 0.1 s moves the end of the mark from 0.2 to 0.3 s. At 0.24 s
        // only the bot's mark is gone, and at 0.34 s the user's has gone as well.
        Player.Event_footStep();
        world.Host.StepSeconds(0.14f);
        Assert.True(marks[0].ActiveSelf, "a second step did not keep the user's mark");
        Assert.False(marks[1].ActiveSelf, "the bot's mark stayed after 0.2 s");
        world.Host.StepSeconds(0.1f);
        Assert.False(marks[0].ActiveSelf);
    }

    [Fact]
    public void DizzySpellStopsTheBotThenSlowsItForTwoSecondsOnlyWhenNotSlowedAlready()
    {
        using var world = Open();
        Start(world);
        var bot = Manager.bots[0]!;
        var agent = bot.bot_agent!;
        bot.setUpCavoiBotIntelligence(cavoiBotIntelligence.hard);
        bot.StartCoroutine(bot.changeSpeed(true));
        // Asserted without a step in between, so the coroutine has to stop the agent before its
        // first yield.
        Assert.False(agent.Enabled);
        Assert.Equal(0f, agent.Speed);
        bot.StartCoroutine(bot.changeSpeed(false));
        // A hard bot is dizzy for 0.5 s: still so at 0.45 s, and walking again at 0.55 s, but at
        // speed 1 instead of 5.
        world.Host.StepSeconds(0.45f);
        Assert.True(bot.isDizzy);
        world.Host.StepSeconds(0.1f);
        Assert.True(agent.Enabled);
        Assert.Equal(1f, agent.Speed, 4);
        Assert.True(bot.hasSlowedDown);
        // A new spell while hasSlowedDown is set skips the slow stretch. After 0.55 s the speed is
        // already 5, and the further 2.1 s would outlast any two-second slowing.
        bot.StartCoroutine(bot.changeSpeed(true));
        world.Host.StepSeconds(0.55f);
        Assert.Equal(5f, agent.Speed, 4);
        world.Host.StepSeconds(2.1f);
        Assert.Equal(5f, agent.Speed, 4);
        Assert.True(bot.hasSlowedDown);
        bot.StartCoroutine(bot.changeSpeed(false));
        Assert.False(bot.hasSlowedDown);
    }

    [Fact]
    public void ACrateHiddenWhileTouchingLetsTheUserGoAndItsDizzyBotRecovers()
    {
        using var world = Open();
        Start(world);
        var pool = Tumblerun_ObjectPooling.ins!;
        var spawner = Cavoi_TrapSpawner.ins!;
        // Sets up a pooled crate by hand: position and pool tag first, then StartSpawn.
        Cavoi_Trap Hit(Vector3 at)
        {
            var crate = pool.SpawnFromPool(spawner.PoolTag(1))!.GetComponent<Cavoi_Trap>()!;
            crate.Transform.Position = at;
            crate.tagTrap = spawner.PoolTag(1);
            crate.StartSpawn();
            return crate;
        }
        // Placed close to the user but not yet touching, so that the contact comes from movement.
        var crate = Hit(Player.Transform.Position + new Vector3(0f, 0.8f, 1.3f));
        Assert.True(world.Host.RunUntil(() => Player.hasSlowedDown, 3f), "the crate never reached the user");
        Assert.True(crate.isPlayedSound);
        crate.GameObject.SetActive(false);
        // Checked with no step after hiding the crate, so the slowdown has to be undone by the
        // deactivation itself and not by a later contact check.
        Assert.False(Player.hasSlowedDown);

        var bot = Manager.bots[2]!;
        // Keeps the bot where the crate was aimed. Recovery must switch the agent on again, which
        // the last assertion relies on.
        bot.bot_agent!.Enabled = false;
        var other = Hit(bot.Transform.Position + new Vector3(0f, 0.8f, 1.3f));
        Assert.True(world.Host.RunUntil(() => bot.isDizzy, 3f), "the crate never reached the bot");
        other.GameObject.SetActive(false);
        Assert.True(world.Host.RunUntil(() => !bot.isDizzy, 1f), "the bot stayed dizzy after the crate went");
        Assert.True(bot.bot_agent.Enabled);
    }

    [Theory]
    [InlineData(20, 60)]
    [InlineData(1, 0)]
    public void WavesSendAtMostSixtyLargeCratesAndNoneUnderTwoOnTheClock(int timeInGame, int sent)
    {
        using var world = Open();
        Player.GameObject.SetActive(false);
        // A wait of 0.05 s leaves room for some 600 waves in 30 s, so a total of exactly 60 comes
        // from the cap and not from lack of time.
        Manager.cavoi_Level = new Cavoi_level { min = 0.05f, max = 0.05f, minSpeed = 1f, maxSpeed = 1f };
        Manager.timeInGame = timeInGame;
        // Only the spawner is started, not the whole round, and it works from the level and clock
        // value set just above.
        Cavoi_TrapSpawner.ins!.StartGame();
        world.Host.StepSeconds(30f);
        Assert.True(sent == Cavoi_TrapSpawner.ins.sentLarge, "sent " + Cavoi_TrapSpawner.ins.sentLarge + " t " + Manager.timeInGame + " end " + Manager.isEndGame);
    }
}
