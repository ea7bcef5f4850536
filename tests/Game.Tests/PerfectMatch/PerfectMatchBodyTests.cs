/*
 * Runs the match-the-tile scene and checks its characters as physical bodies: their bones follow a
 * mirror skeleton, they go slack after a fall, and they shove each other. The tests enter from the
 * home card through RoundDriver, and two of them steer the user with a StickHand, whose first push
 * starts the round. Figures and WorstAngle serve the pose test, while Flat and a local Nearest
 * serve the shoving test. Positions and counts are sampled as the host steps, so the order of
 * reading and stepping matters.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Game.Minigames.PerfectMatch;
using Game.Shell;

using static Game.Tests.PerfectMatch.PerfectMatchPlay;

namespace Game.Tests.PerfectMatch;

/// <summary>The characters of the real scene as active ragdolls: bones on their mirror, the slack fall counted once, the shoves.</summary>
public sealed class PerfectMatchBodyTests
{
    private static PerfectMatch_GameManager Round => PerfectMatchPlay.Round;

    /// <summary>
    /// The user comes first, then the bots still alive. The sequence is lazy and reads the scene
    /// while it is walked, so a caller that steps the world takes a list.
    /// </summary>
    private static IEnumerable<ActiveRagdoll> Figures()
    {
        yield return PerfectMatch_Player.ins!.ragdoll!;
        foreach (var bot in Round.bots)
            if (bot != null && !bot.died) yield return bot.ragdoll!;
    }

    /// <summary>The largest angle, in degrees, between a figure's body and its mirror bone.</summary>
    private static float WorstAngle(ActiveRagdoll figure)
    {
        var worst = 0f;
        foreach (var body in figure.Bodies)
        {
            var cm = body.GetComponent<PerfectMatch_CopyMotion>()!;
            worst = MathF.Max(worst, Mathx.Angle(body.Transform.Rotation, cm.mirrorJoint!.Rotation));
        }
        return worst;
    }

    [Fact]
    public void EveryCharacterOfTheSceneIsAnActiveRagdollWhoseBonesFollowTheirMirror()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(3);
        // Saved level 3 brings sixteen bots, hence the seventeen figures expected below.
        driver.PlayFromHome(MiniGame.Scene_PerfectMatch, savedLevel: 3);
        // Gives the bodies time to settle on their poses before the angles are measured.
        world.Host.StepSeconds(2f);
        // The mirror holds still for a step, so the joints' targets of that step can be read against it.
        var animators = EngineObject.FindObjectsOfType<Animator>().Where(a => a.GetComponent<ActiveRagdoll>() != null).ToList();
        foreach (var a in animators) a.Enabled = false;
        world.Host.Step();
        var figures = Figures().ToList();
        var total = 0f;
        Assert.Equal(17, figures.Count);
        foreach (var figure in figures)
        {
            Assert.Equal(11, figure.Bodies.Count);
            Assert.False(figure.IsLimp);
            foreach (var body in figure.Bodies)
            {
                var cm = body.GetComponent<PerfectMatch_CopyMotion>();
                Assert.True(cm != null, body.GameObject.Name + " has no motion copier");
                Assert.Equal(body.GameObject.Name, cm.mirrorJoint!.GameObject.Name);
                // The name check alone would pass for the same bone in another character's mirror,
                // so the bone must also sit under this figure's own one.
                Assert.True(cm.mirrorJoint.IsChildOf(figure.Mirror!), body.GameObject.Name + "'s mirror is not in its figure's copy");
                Assert.Same(body, cm.myRigidBody);
                Assert.Same(body.GetComponent<ConfigurableJoint>(), cm.myJoint);
                Assert.False(body.IsKinematic);
                // The joint is driven with the copier's own target math from the mirror's pose of this step.
                var expected = PerfectMatch_CopyMotion.GetTargetRotation(cm.mirrorJoint.LocalRotation, cm.MirrorAnchorRotation);
                // Compares the joint's target, not the body's rotation, so contact with neighbours
                // does not disturb this check and one degree is enough.
                Assert.True(Mathx.Angle(expected, cm.myJoint!.TargetRotation) < 1f, body.GameObject.Name + " is not driven towards its mirror");
            }
            // Bots jostle their neighbours' bones, so each stays near its pose and all of them close to it.
            Assert.True(WorstAngle(figure) < 45f, figure.GameObject.Name + "'s bones strayed " + WorstAngle(figure) + " degrees from the mirror");
            // Each figure adds its worst bone, so the limit below is on the mean of the worst
            // angles: seventeen figures may sum to just under 340 degrees.
            total += WorstAngle(figure);
        }
        Assert.True(total / figures.Count < 20f, "the figures are off their poses by " + total / figures.Count + " degrees on average");
        // The waiting user stands on its mirror's idle pose, its hip over its root.
        var user = PerfectMatch_Player.ins!;
        Assert.True(WorstAngle(user.ragdoll!) < 20f, "the standing user is off its pose by " + WorstAngle(user.ragdoll!));
        // A lower hip would mean a collapsed figure, a higher one a figure lifted off its feet.
        Assert.InRange(user.hipTransform!.Position.Y, 0.45f, 0.8f);
    }

    [Fact]
    public void CharactersOverADroppedTileFallLimpAndEachBotCountsOnce()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(8);
        driver.PlayFromHome(MiniGame.Scene_PerfectMatch, savedLevel: 3);
        var stick = new StickHand(world, Me, 0.3f);
        Start(world, stick);
        var bots = Round.bots.Length;
        var fellAt = new Dictionary<PerfectMatch_Bot, float>();
        var limpAt = new Dictionary<PerfectMatch_Bot, float>();
        var clock = 0f;
        // Adds one frame to the clock at each call, so it has to be called once per host step for
        // the times in fellAt and limpAt to be right.
        void Watch()
        {
            clock += world.Host.Delta;
            foreach (var bot in Round.bots)
            {
                if (bot == null || !bot.died) continue;
                // TryAdd succeeds only the first time, so these checks run on the frame where the
                // fall is first seen: already below the floor, off the navigation agent and in the
                // fall animation, but not yet slack.
                if (fellAt.TryAdd(bot, clock))
                {
                    Assert.True(bot.hipTransform!.Position.Y < 0f);
                    Assert.False(bot.agent!.Enabled);
                    Assert.True(bot.botAnimator!.GetBool(PerfectMatch_Bot.isFall));
                    Assert.False(bot.ragdoll!.IsLimp);
                }
                if (bot.ragdoll!.IsLimp && limpAt.TryAdd(bot, clock))
                {
                    // Once slack, neither the animator nor the motion copiers may drive the bones,
                    // or the body would be pulled back to a pose.
                    Assert.False(bot.botAnimator!.Enabled);
                    Assert.All(bot.cm, c => Assert.False(c.Enabled));
                }
            }
            // Checked at every call, so a bot counted twice shows at once. With sixteen bots and
            // three fallen, 13 bots and 14 characters have to remain, the user being the extra
            // one.
            Assert.Equal(bots - fellAt.Count, Round.soBotConSong);
            Assert.Equal(1 + bots - fellAt.Count, Round.numCharacter);
        }
        // The user keeps to a target tile; the bots that chose a wrong one fall at the drop.
        Assert.True(world.Host.RunUntil(() =>
        {
            var tile = Tile(stays: true);
            // Off the tile's centre, where the bots gather and would push a standing user aside.
            if (tile != null && Round.playerAlive) stick.Towards(tile.Value + new Vector3(1.3f, 0f, -1.3f));
            Watch();
            // The first wave has to be over and at least one bot seen falling, so the checks below
            // have something to work on.
            return Round.wave >= 1 && fellAt.Count > 0;
        }, 30f), $"no bot fell in the first waves: wave {Round.wave} clock {Round.thoiGian36s} left {Round.soBotConSong} alive {Round.playerAlive} end {Round.endGame}");
        stick.Release();
        Assert.NotEmpty(fellAt);
        // The condition is never met on purpose: Watch has to run for the full three seconds, so
        // that fallen bots can go slack and be cleared away.
        world.Host.RunUntil(() =>
        {
            Watch();
            return false;
        }, 3f);
        foreach (var (bot, at) in fellAt)
        {
            Assert.True(limpAt.ContainsKey(bot), "a fallen bot never went slack");
            // Both times come from the same summed clock, so the difference is the delay between
            // the fall and going slack.
            Assert.InRange(limpAt[bot] - at, 0.35f, 0.5f);
            Assert.True(bot.IsDestroyed || bot.GameObject.IsDestroyed, "a fallen bot was not cleared away");
            Assert.True(bot.hipTransform!.Position.Y < -1f || bot.hipTransform.GameObject.IsDestroyed);
        }
        Assert.Equal(Round.numCharacter.ToString(System.Globalization.CultureInfo.InvariantCulture), Round.numCharacterText!.Value);
    }

    [Fact]
    public void RunningUserShovesABotAwayAndAStandingUserIsPushedAside()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(4);
        driver.PlayFromHome(MiniGame.Scene_PerfectMatch);
        var stick = new StickHand(world, Me, 0.05f);
        Start(world, stick);
        // Squared distances give the same order as real ones. At least one bot has to be alive,
        // since the result is returned as not null.
        PerfectMatch_Bot Nearest()
        {
            PerfectMatch_Bot? best = null;
            foreach (var bot in Round.bots)
                if (bot != null && !bot.died && (best == null || Vector3.DistanceSquared(bot.Transform.Position, Me()!.Value) < Vector3.DistanceSquared(best.Transform.Position, Me()!.Value))) best = bot;
            return best!;
        }
        // Running into a bot: it is thrown 2.2 straight away, with the burst.
        var target = Nearest();
        var thrown = false;
        Assert.True(world.Host.RunUntil(() =>
        {
            // The position is read before an extra step made inside the condition, so the movement
            // measured is that of one step alone.
            var before = target.Transform.Position;
            stick.Towards(before);
            world.Host.Step();
            var moved = target.Transform.Position - before;
            var away = before - Me()!.Value;
            // More than 0.2 in a single step is a jump, not a walk, and a dot product above 0.5
            // puts it within 60 degrees of straight away from the user. The length is tested
            // first, so a zero movement is not normalized.
            thrown |= moved.Length() > 0.2f && Vector3.Dot(Vector3.Normalize(moved), Vector3.Normalize(away)) > 0.5f && GameObject.Find("Explode") != null;
            return thrown;
        }, 3f), "running into a bot did not shove it");
        var hitAt = Me()!.Value;
        world.Host.StepSeconds(0.3f);
        Assert.True(Vector3.Distance(Flat(target.Transform.Position), Flat(hitAt)) > 2f, "the shoved bot stayed close");
        stick.Release();
        // The user has to come to rest first, or its own movement would be taken for a push below.
        world.Host.StepSeconds(0.5f);
        // A bot walking into the standing user pushes the user 0.7 aside.
        var walker = Nearest();
        var start = Me()!.Value;
        // The agent's destination and the bot's own target are set to the same spot, so both lead
        // it into the user.
        walker.agent!.SetDestination(start);
        walker.targetPosition = start;
        Assert.True(world.Host.RunUntil(() => Vector3.Distance(Flat(Me()!.Value), Flat(start)) > 0.1f, 5f), "the touching bot did not push the standing user");
        var pushedFrom = walker.Transform.Position;
        // The wait above ends as soon as the push begins; this lets it finish before its length is
        // measured.
        world.Host.StepSeconds(0.45f);
        var pushed = Flat(Me()!.Value - start);
        // For a push of 0.7 the range is 0.56 to 1.54, so a second push, 1.4 in all, still passes.
        Assert.InRange(pushed.Length(), PerfectMatch_PlayerControll.PushedDistance * 0.8f, PerfectMatch_PlayerControll.PushedDistance * 2.2f);
        Assert.True(Vector3.Dot(Vector3.Normalize(pushed), Vector3.Normalize(Flat(start - pushedFrom))) > 0.5f, "the user was not pushed away from the bot");
    }

    /// <summary>
    /// Drops the height, so distances and directions are measured along the ground only.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
