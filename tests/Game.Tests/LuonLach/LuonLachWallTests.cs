/*
 * Opens the wall-dodge scene directly and triggers single steps of the manager, walls and bots by
 * hand. Most tests write a Grid into a wall's trapDesign, call RenderPeace to apply it and make
 * that wall currentTrap, since revive, hints and bots take their holes from the current wall.
 * Timed effects are checked by stepping the host to just before and just after they are due. Grid
 * cells map to indexes as row * 5 + column.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Game.Minigames.Luonlach;
using Game.Shell;

namespace Game.Tests.LuonLach;

/// <summary>Walls, hints, revive spots, the speed-up, the bots' spot choice and the end, in the real scene.</summary>
public sealed class LuonLachWallTests
{
    private static LuonLach_GameManager Manager => LuonLach_GameManager.ins!;

    /// <summary>
    /// The seed is set before arriving, so random draws made while the scene starts are repeatable
    /// too. The caller owns the returned world and must dispose it.
    /// </summary>
    private static GameWorld Open(int seed = 1)
    {
        var world = new GameWorld();
        Rng.Seed(seed);
        world.Arrive(nameof(FormUI.Scene_LuonLach));
        return world;
    }

    /// <summary>
    /// Text is read row first but stored column first, matching IsHole. A dot stores true, meaning
    /// a hole. Each row needs at least five characters, or the indexing throws.
    /// </summary>
    private static trap_design Grid(params string[] rows)
    {
        var d = new trap_design { designTrap = true };
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < 5; c++)
                d.thietKeTrap[c, r] = rows[r][c] == '.';
        return d;
    }

    private static int Hidden(LuonLach_Trap wall)
    {
        var n = 0;
        foreach (var piece in wall.childrenTrap)
            if (!piece.ActiveSelf) n++;
        return n;
    }

    [Fact]
    public void DesignedWallShowsEveryCellButItsHoles()
    {
        using var world = Open();
        var wall = Manager.traps[1]!;
        wall.trapDesign = Grid("X.XXX", "XXXXX", "XXXX.", "XXXXX", ".XXXX");
        wall.RenderPeace();
        Assert.False(wall.childrenTrap[1].ActiveSelf);
        Assert.False(wall.childrenTrap[14].ActiveSelf);
        // The grid has three dots but only two are counted: the one in the last row shows up in
        // hangCuoi instead, checked next.
        Assert.Equal(2, Hidden(wall));
        Assert.False(wall.hangCuoi[0]!.ActiveSelf);
        Assert.True(wall.hangCuoi[1]!.ActiveSelf);
    }

    [Fact]
    public void RandomWallOpensOneToEightUpperHolesAndLeavesTheLastRow()
    {
        using var world = Open(9);
        var wall = Manager.traps[1]!;
        // Rendering this design first opens two pieces of the last row. The random renders after
        // it must leave them as they are, which is why hangCuoi[0] stays hidden below.
        wall.trapDesign = Grid("XXXXX", "XXXXX", "XXXXX", "XXXXX", "..XXX");
        wall.RenderPeace();
        wall.trapDesign = trap_design.Random();
        for (var i = 0; i < 50; i++)
        {
            wall.RenderPeace();
            // Five to eight draws can land on the same piece, so fewer holes are allowed.
            // Rendering the same wall 50 times also shows that old holes close again; otherwise
            // the count would climb past 8.
            Assert.InRange(Hidden(wall), 1, 8);
            Assert.False(wall.hangCuoi[0]!.ActiveSelf);
            Assert.True(wall.hangCuoi[2]!.ActiveSelf);
        }
    }

    [Fact]
    public void RevivePointIsTheFirstUpperHoleOrTheStoredPoint()
    {
        using var world = Open();
        var wall = Manager.traps[0]!;
        Manager.currentTrap = wall;
        // The upper holes are 2 * 5 + 3 = 13 and 3 * 5 + 0 = 15; the lower index wins.
        wall.trapDesign = Grid("XXXXX", "XXXXX", "XXX.X", ".XXXX", "XXXXX");
        wall.RenderPeace();
        LuonLach_Player.ins!.isDie = true;
        Manager.Revive();
        Assert.Equal(Manager.locations[13].Transform.Position + LuonLach_GameManager.ReviveLift, Manager.revivePoint);
        var stored = Manager.revivePoint;

        // Holes in the last row alone do not qualify, so the stored point is used again, with the
        // lift added once more.
        wall.trapDesign = Grid("XXXXX", "XXXXX", "XXXXX", "XXXXX", ".....");
        wall.RenderPeace();
        Manager.Revive();
        Assert.Equal(stored + LuonLach_GameManager.ReviveLift, Manager.revivePoint);

        // With no current wall the revive point comes from location 2, not from the stored point.
        Manager.currentTrap = null;
        Manager.Revive();
        Assert.Equal(Manager.locations[2].Transform.Position + LuonLach_GameManager.ReviveLift, Manager.revivePoint);
    }

    [Fact]
    public void RevivedCharacterBlinksOnItsOwnLayerForThreeSeconds()
    {
        using var world = Open();
        Manager.currentTrap = null;
        Manager.Revive();
        world.Host.Step();
        var player = LuonLach_Player.ins!;
        Assert.Equal(LuonLachLayers.Blink, player.GameObject.Layer);
        Assert.Equal(LuonLachLayers.Blink, player.bonds!.GameObject.Layer);
        // Walls pass through the Blink layer, which keeps the revived character from being hit
        // again straight away.
        Assert.True(Engine.Physics.Physics.GetIgnoreLayerCollision(LuonLachLayers.Blink, LuonLachLayers.Wall));
        Assert.True(player.skins[0].Material.IsTransparent);
        // 2.9 and then 0.2 seconds bracket the three-second blink: still on at the first check,
        // over at the second.
        world.Host.StepSeconds(2.9f);
        Assert.Equal(LuonLachLayers.Blink, player.GameObject.Layer);
        world.Host.StepSeconds(0.2f);
        Assert.Equal(LuonLachLayers.Character, player.GameObject.Layer);
        Assert.Equal(LuonLachLayers.Skeleton, player.bonds.GameObject.Layer);
        Assert.False(player.skins[0].Material.IsTransparent);
        Assert.Equal(1f, player.skins[0].Material.Color.A);
    }

    [Fact]
    public void HintsShowTheCurrentWallsHolesHalfASecondLater()
    {
        using var world = Open();
        var wall = Manager.traps[0]!;
        // The holes are indexes 1 and 4 * 5 + 3 = 23, so hints cover the last row as well as the
        // upper ones.
        wall.trapDesign = Grid("X.XXX", "XXXXX", "XXXXX", "XXXXX", "XXX.X");
        wall.RenderPeace();
        Manager.currentTrap = wall;
        Manager.BotsFindLocation();
        // 0.45 seconds is just short of the half-second delay, and the next 0.1 takes the world
        // past it.
        world.Host.StepSeconds(0.45f);
        Assert.All(Manager.locations_tut, m => Assert.False(m.GameObject.ActiveSelf));
        world.Host.StepSeconds(0.1f);
        for (var i = 0; i < Manager.locations_tut.Length; i++)
            Assert.Equal(i is 1 or 23, Manager.locations_tut[i].GameObject.ActiveSelf);
    }

    [Fact]
    public void SpeedUpStartsOnceOnTheNamedPassAndEasesToTheMaximum()
    {
        using var world = Open();
        var level = Manager.currentLevelDetails!;
        var start = Manager.rotationTime;
        // Each PlayTrapSound call counts as one pass. Starting at 1 leaves the count one short of
        // the trigger, so the next call must be the one that sets the flag.
        for (var i = 1; i < level.stepDoneToIncreaseSpeed; i++) Manager.PlayTrapSound();
        Assert.False(Manager.startIncreaseSpeed);
        Manager.PlayTrapSound();
        Assert.True(Manager.startIncreaseSpeed);
        world.Host.StepSeconds(15f);
        Assert.True(Manager.rotationTime < start && Manager.rotationTime > level.maxRotationTime);
        // The spawn interval follows the turn time at half its value, also while the speed is
        // still easing.
        Assert.Equal(Manager.rotationTime * 0.5f, Manager.timeBetweenSpawns, 4);
        // Another pass during the easing must not restart it; the turn time still reaches the
        // maximum after 31 seconds in total.
        Manager.PlayTrapSound();
        world.Host.StepSeconds(16f);
        Assert.Equal(level.maxRotationTime, Manager.rotationTime, 3);
    }

    [Fact]
    public void HardBotFarFromEveryHoleStaysPutForTheRound()
    {
        using var world = Open();
        var wall = Manager.traps[0]!;
        // The only hole is in a corner, too far from the bot placed at (4, 0, 2) for a hard bot's
        // reach. It gets no agent and so does not move.
        wall.trapDesign = Grid(".XXXX", "XXXXX", "XXXXX", "XXXXX", "XXXXX");
        wall.RenderPeace();
        Manager.currentTrap = wall;
        var bot = Manager.bots[0];
        bot.intelligence = LuonLachBotIntelligence.hard;
        bot.Transform.Position = new Vector3(4f, 0f, 2f);
        bot.StartCoroutine(bot.FindTatgetLocation());
        world.Host.Step(2);
        Assert.Null(bot.agent);

        var easy = Manager.bots[1];
        // Distance does not put off an easy bot, so the same wall gives it a target.
        easy.intelligence = LuonLachBotIntelligence.easy;
        easy.StartCoroutine(easy.FindTatgetLocation());
        world.Host.StepSeconds(0.2f);
        Assert.NotNull(easy.agent);
        Assert.Contains(Manager.locations[0], easy.locations);
        // An easy bot may sometimes accept a solid spot, so the test follows the bot's own first
        // choice instead of assuming location 0.
        var chosen = easy.locations[0].Transform.Position;
        Assert.Equal(chosen.X, easy.targetLocation.X, 3);
        // The target lies 0.1 to 0.6 beyond the chosen spot along z, at floor height.
        Assert.InRange(easy.targetLocation.Z - chosen.Z, 0.1f, 0.6f);
        Assert.Equal(0f, easy.targetLocation.Y);
    }

    [Fact]
    public void EndRunsOnceFreezesTheWallsAndIgnoresLateHits()
    {
        using var world = Open();
        var driver = new RoundDriver(world);
        Manager.RunRun();
        world.Host.StepSeconds(0.5f);
        var bot = Manager.bots[0];
        Destroy(bot.agent!);
        // The bot is left without an agent, so the end of the game must also cope with a bot that
        // is not walking.
        bot.agent = null;
        // With the game already over, the two late hits below must neither kill the player nor
        // turn the win into a loss.
        Manager.isEndGame = true;
        Manager.EndGamePlayerDie();
        Manager.EndGamePlayerDie();
        world.Host.Step();
        Assert.True(Manager.stopRotate);
        var angle = Manager.traps[0]!.Transform.Rotation;
        world.Host.StepSeconds(1f);
        // The rotation is compared after a full second, which shows that the wall has really
        // stopped and not only that the flag is set.
        Assert.Equal(angle, Manager.traps[0]!.Transform.Rotation);
        Assert.True(Manager.playerAlive);
        Assert.True(bot.botAnimator!.GetBool(LuonLachAnimator.isWin));
        var popup = driver.WaitForEndGame(8f);
        Assert.True(popup.isWin);
    }

    [Fact]
    public void RoundIsHeardMusicFootstepsPassingWallsAndCries()
    {
        var audio = new Engine.Audio.RecordingAudioBackend();
        // The backend is global and must be replaced before the scene opens, or the music started
        // on arrival would not be recorded. The finally block puts a silent one back for other
        // tests.
        Engine.Audio.AudioOutput.Backend = audio;
        try
        {
            using var world = Open();
            var music = Assert.Single(audio.Started, e => e.Clip == "GameMusic");
            Assert.True(music.Loop);
            var player = LuonLach_Player.ins!;
            world.Host.PointerDown(new Vector2(300f, 320f));
            world.Host.Step(2);
            // Dragging 120 pixels to the right and holding pushes the stick, which both starts the
            // round and makes the character walk.
            world.Host.PointerMove(new Vector2(420f, 320f));
            world.Host.StepSeconds(0.8f);
            world.Host.PointerUp(new Vector2(420f, 320f));
            Assert.True(Manager.isStartGame);
            Assert.Contains(audio.Started, e => e.Clip.StartsWith("Step", StringComparison.Ordinal));
            // Called directly, so the sound can be checked without waiting for a wall to come
            // round.
            Manager.TrapPassed(Manager.traps[0]!);
            Assert.Contains(audio.Started, e => e.Clip == "Whoosh");
            // The idle player may be hit or may last until the end. A cry is expected only after a
            // hit, so the last check applies to that case alone.
            Assert.True(world.Host.RunUntil(() => !Manager.playerAlive || Manager.isEndGame, 25f));
            if (!Manager.playerAlive) Assert.Contains(audio.Started, e => e.Clip.StartsWith("Cry", StringComparison.Ordinal));
        }
        finally
        {
            Engine.Audio.AudioOutput.Backend = new Engine.Audio.SilentAudioBackend();
        }
    }

    private static void Destroy(Engine.Objects.Component c) => EngineObject.Destroy(c);
}
