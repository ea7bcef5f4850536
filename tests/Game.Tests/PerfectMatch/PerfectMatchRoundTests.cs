/*
 * Plays match-the-tile rounds from the home card with the joystick, and checks how they end, the
 * timing of the waves, the revive, and the button that hides the interface. RoundDriver enters the
 * scene and handles the popups, a StickHand steers the user, and Tile names the nearest tile that
 * stays or drops in the current wave. The round waits until Start gives the stick its first push.
 * The manager and the player are looked up again after each change, since a revive replaces the
 * user and reloading the scene replaces the managers.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.PerfectMatch;
using Game.Shell;

using static Game.Tests.PerfectMatch.PerfectMatchPlay;

namespace Game.Tests.PerfectMatch;

/// <summary>Whole match-the-tile rounds from the home card to the end-of-game popup, played with the joystick alone.</summary>
public sealed class PerfectMatchRoundTests
{
    private static PerfectMatch_GameManager Round => PerfectMatchPlay.Round;

    [Fact]
    public void UserOnTheTargetEveryWaveWinsWhenTheClockRunsOut()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        // Seeded before the scene is entered, so that random choices made while it is built repeat
        // as well.
        Rng.Seed(5);
        driver.PlayFromHome(MiniGame.Scene_PerfectMatch);
        Assert.Equal("LEVEL 1", PerfectMatch_LevelManager.ins!.levelText!.Value);
        Assert.Equal("00:40", Round.textDemNguoc36s!.Value);
        Assert.Equal(9, Round.bots.Length);
        Assert.Equal(9, Round.planes.Length);
        // Nine bots and the user.
        Assert.Equal("10", Round.numCharacterText!.Value);
        world.Host.StepSeconds(1f);
        // After a whole second the clock still stands at 40, because only the first push of the
        // stick sets it going.
        Assert.Equal(40f, Round.thoiGian36s);
        var stick = new StickHand(world, Me, 0.3f);
        Start(world, stick);
        world.Host.RunUntil(() =>
        {
            var tile = Tile(stays: true);
            // Without a matching tile the stick is left as it was.
            if (tile != null && Round.playerAlive) stick.Towards(tile.Value);
            // Checked inside the loop, so a fall is reported when it happens and not as a lost
            // round at the end.
            Assert.True(Round.playerAlive, "the user on the target fell");
            return SceneManager.ins?.popup_EndGame is { isOpened: true };
        }, 50f);
        stick.Release();
        var popup = driver.WaitForEndGame(0.1f);
        Assert.True(popup.isWin);
        Assert.Equal("00:00", Round.textDemNguoc36s.Value);
        Assert.Equal(1, Round.warnings);
        Assert.True(Round.wave >= 3);
        // The user survived, so the bots left are one fewer than the characters left.
        Assert.Equal(Round.numCharacter - 1, Round.soBotConSong);
        // The victory hold: every standing figure dances with its bones on its mirror's pose and its hip held.
        var user = PerfectMatch_Player.ins!;
        // The bodies are held kinematic during the dance, so physics cannot push the figures off
        // their poses.
        Assert.True(user.ri!.IsKinematic);
        Assert.All(user.cm, c => Assert.True(c.copyLocalPosition && c.copyLocalRotation));
        Assert.True(PerfectMatch_PlayerControll.ins!.playerAnimator!.GetBool(PerfectMatch_GameManager.isWin));
        foreach (var bot in Round.bots)
        {
            if (bot == null || bot.died) continue;
            Assert.True(bot.ragdoll!.Bodies[0].IsKinematic);
            Assert.All(bot.cm, c => Assert.True(c.copyLocalPosition && c.copyLocalRotation));
            Assert.True(bot.botAnimator!.GetBool(PerfectMatch_GameManager.isWin));
        }
        driver.GoHome();
    }

    [Fact]
    public void WavesFollowTheClockTenSecondsApartWithTheirTexts()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(21);
        driver.PlayFromHome(MiniGame.Scene_PerfectMatch);
        var stick = new StickHand(world, Me, 0.3f);
        Start(world, stick);
        // The first picture phase is already running after Start, so it is entered by hand;
        // picture begins as true so that the loop does not add it again.
        var pictures = new List<(float Clock, int Wave)> { (Round.thoiGian36s, Round.wave) };
        var countdowns = new List<float>();
        var drops = new List<float>();
        var counts = new List<string>();
        var (picture, countdown) = (true, false);
        var pulseAt = -1f;
        var facesWrong = 0;
        var phaseStart = Round.thoiGian36s;
        driver.PlayUntilEnd(() =>
        {
            var tile = Tile(stays: true);
            // Off the tile's centre, where the bots gather and would push a standing user aside.
            if (tile != null && Round.playerAlive) stick.Towards(tile.Value + new Vector3(1.2f, 0f, -1.2f));
            Assert.True(Round.playerAlive, "the user on the target fell");
            var clock = Round.thoiGian36s;
            // Only the change from false to true counts, which gives one entry per phase however
            // many frames it lasts.
            if (Round.demNguocHienThiTheBai && !picture)
            {
                pictures.Add((clock, Round.wave));
                phaseStart = clock;
            }
            // One flag gives both times: its rise is the start of the countdown, its fall is the
            // moment the tiles drop.
            if (Round.demNguocBaGiay && !countdown) countdowns.Add(clock);
            if (!Round.demNguocBaGiay && countdown) drops.Add(clock);
            (picture, countdown) = (Round.demNguocHienThiTheBai, Round.demNguocBaGiay);
            // Faces hidden for the first 2 s of a picture phase, shown after.
            if (picture && Round.planes[0].Enabled != (phaseStart - clock > 2.02f) && MathF.Abs(phaseStart - clock - 2f) > 0.05f) facesWrong++;
            var text = Round.textDemNguocBaGiay!;
            // Adds a text only when it differs from the last one, so a digit shown over many
            // frames counts once. The "3" of a new wave follows a "0" and is added again.
            if (text.GameObject.ActiveSelf && (counts.Count == 0 || counts[^1] != text.Value)) counts.Add(text.Value);
            if (pulseAt < 0f && Round.time48sAnim!.Enabled) pulseAt = clock;
            // The label is compared with the clock of the same frame; after the end the two need
            // not agree.
            if (!Round.endGame) Assert.Equal(PerfectMatchRules.ClockText(PerfectMatchRules.Whole(clock)), Round.textDemNguoc36s!.Value);
        }, 50f);
        stick.Release();
        // With bots still standing and the user alive, the round can only have ended by the clock,
        // so the four waves are complete.
        Assert.True(Round.soBotConSong > 0, "the bots all fell; the clock did not run out");
        Assert.Equal(4, countdowns.Count);
        // Each phase lasts its whole seconds; the waits between them add a frame or two per wave.
        for (var k = 0; k < 4; k++)
        {
            // For k = 2 the picture comes at clock 20, the countdown at 16, the drop at 13 and the
            // next picture at 10, so three seconds lie between a drop and the next wave.
            Assert.Equal(k, pictures[k].Wave);
            Assert.Equal(40f - 10f * k, pictures[k].Clock, 0.2f);
            Assert.Equal(4f, pictures[k].Clock - countdowns[k], 0.03f);
            Assert.Equal(3f, countdowns[k] - drops[k], 0.03f);
            if (k > 0) Assert.Equal(10f, pictures[k - 1].Clock - pictures[k].Clock, 0.05f);
        }
        Assert.Equal(0, facesWrong);
        Assert.Equal(Enumerable.Range(0, 4).SelectMany(_ => new[] { "3", "2", "1", "0" }), counts);
        Assert.InRange(pulseAt, 5f, 6f);
        Assert.Equal(1, Round.warnings);
        Assert.Equal("00:00", Round.textDemNguoc36s!.Value);
    }

    [Fact]
    public void UserOnAWrongTileFallsTakesTheReviveAndLosesAtTheSecondFall()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(8);
        driver.PlayFromHome(MiniGame.Scene_PerfectMatch, savedLevel: 3);
        // Saved level 3 plays with sixteen bots on sixteen tiles, against nine of each at the
        // first level.
        Assert.Equal(16, Round.bots.Length);
        Assert.Equal(16, Round.planes.Length);
        var stick = new StickHand(world, Me, 0.3f);
        Start(world, stick);
        // Steers to the nearest tile that will drop; it does nothing once the user has fallen or
        // when no such tile exists.
        void Wrong()
        {
            var tile = Tile(stays: false);
            if (tile != null && Round.playerAlive) stick.Towards(tile.Value);
        }
        Assert.True(world.Host.RunUntil(() =>
        {
            Wrong();
            return SceneManager.ins?.popup_Revive is { isOpened: true };
        }, 20f), "the user on a dropping tile was never offered the revive");
        stick.Release();
        Assert.False(Round.playerAlive);
        // The round already counts as ended while the revive is on offer, and taking it has to
        // undo this.
        Assert.True(Round.endGame);
        var fallen = PerfectMatch_Player.ins!;
        Assert.True(fallen.died);
        Assert.True(fallen.ragdoll!.IsLimp, "the fallen user did not go slack");
        Assert.True(fallen.hipTransform!.Position.Y < -1f);
        // Read before the revive is taken, because the expected clock is worked out from the
        // moment of the fall.
        var fellAt = Round.thoiGianLucChet;
        driver.TakeRevive();
        // A new user stands at the start, the camera behind it.
        var revived = PerfectMatch_Player.ins!;
        // The revive makes a new user object, so the old reference still points to the slack body
        // and must not be used for what follows.
        Assert.NotSame(fallen, revived);
        Assert.False(revived.died);
        Assert.False(revived.ragdoll!.IsLimp);
        Assert.Same(PerfectMatch_PlayerControll.ins!.Transform, Round.mainCamera!.Transform.Parent);
        Assert.Equal(PerfectMatchSceneBuilder.CameraOffset, Round.mainCamera.Transform.LocalPosition);
        Assert.True(Round.playerAlive);
        Assert.False(Round.endGame);
        // The expected clock comes from the game's own resume rules, given the time of the fall
        // and the current wave; half a second is allowed for time spent since.
        Assert.Equal(PerfectMatchRules.ResumeClock(PerfectMatchRules.ResumeFor(false, fellAt, Round.wave), Round.wave), Round.thoiGian36s, 0.5f);
        Assert.Equal(PerfectMatchRules.ClockText(PerfectMatchRules.Whole(Round.thoiGian36s)), Round.textDemNguoc36s!.Value);
        Assert.True(PerfectMatch_PlayerControll.ins!.joystick!.GameObject.ActiveSelf);
        // The same wrong steering again, but this time the fall has to lead straight to the end
        // popup, without a second offer.
        world.Host.RunUntil(() =>
        {
            Wrong();
            return SceneManager.ins?.popup_EndGame is { isOpened: true };
        }, 30f);
        stick.Release();
        var popup = driver.WaitForEndGame(0.1f);
        Assert.False(popup.isWin);
        Assert.False(SceneManager.ins!.popup_Revive is { isOpened: true });
        driver.GoHome();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HideButtonComesOnlyInMarketingBuildsAndFadesEveryCanvasGroup(bool marketing)
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        driver.PlayFromHome(MiniGame.Scene_PerfectMatch);
        // The scene again, built now for a marketing build or not.
        GameWorld.Game.isBuildMarketing = marketing;
        // The old manager is kept for comparison: until the reload is done, ins may still point to
        // it, and waiting for any manager would end too early.
        var first = PerfectMatch_LevelManager.ins;
        SceneManager.ins!.ChangeForm(nameof(FormUI.Scene_PerfectMatch), 0f);
        Assert.True(world.Host.RunUntil(() => PerfectMatch_LevelManager.ins is { } now && now != first && PerfectMatch_GameManager.ins != null, 6f));
        world.Host.Step(2);
        var button = Engine.Objects.GameObject.Find("ButtonOffUI");
        Assert.Equal(marketing, button != null);
        var groups = Engine.Objects.EngineObject.FindObjectsOfType<Engine.UI.CanvasGroup>();
        Assert.NotEmpty(groups);
        // Called directly, so an ordinary build is tested too although it has no button. There the
        // groups stay at 1; in a marketing build the first call fades them to 0 and the second
        // brings them back.
        PerfectMatch_LevelManager.ins!._btn_offUI();
        Assert.All(groups, g => Assert.Equal(marketing ? 0f : 1f, g.Alpha));
        PerfectMatch_LevelManager.ins._btn_offUI();
        Assert.All(groups, g => Assert.Equal(1f, g.Alpha));
    }
}
