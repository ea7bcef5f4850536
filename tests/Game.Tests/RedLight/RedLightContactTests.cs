/*
 * Exercises what happens when Red Light runners touch things or are hit: dummies that absorb a
 * shot, pushes, falls, and the user's death up to the popup that follows. Contacts are raised by
 * hand through the host's trigger calls, and the host is then stepped so that timed states can
 * expire. Many checks come in pairs just before and just after a delay, so changing a delay in the
 * rules can shift which side a step lands on.
 */
using Engine.Objects;
using Engine.Physics;
using Game.Minigames.Redlight;
using Game.Popups.Skins;
using Game.Tests.Shell;

namespace Game.Tests.RedLight;

public sealed class RedLightContactTests
{
    /// <summary>
    /// Makes a pick-up with the tag and trigger collider that runners react to. It is loose until a
    /// runner's collider enters it.
    /// </summary>
    private static GameObject Dummy()
    {
        var go = new GameObject("Dummy") { Tag = PlayerBase.TagDummy };
        go.AddComponent<SphereCollider>().IsTrigger = true;
        return go;
    }

    [Fact]
    public void ADummyTakesOneShotIgnoresASecondWithinItsGuardAndThenTheRunnerCanTakeAnother()
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        var bot = round.listAllPlayer[2];
        var dummy = Dummy();
        world.Host.TriggerEnter(bot.myCollider!, dummy.GetComponent<Collider>()!);
        Assert.Same(dummy, bot.obj_Dummy);
        Assert.Same(bot.tran_Spine1, dummy.Transform.Parent);
        // Once attached to the spine the dummy's collider is switched off, so it can no longer be
        // picked up by contact.
        Assert.False(dummy.GetComponent<Collider>()!.Enabled);

        bot.isWillBeKill = true;
        bot.Dead();
        Assert.False(dummy.ActiveSelf);
        Assert.False(bot.isWillBeKill);
        Assert.NotEqual(Ani_State.Dead, bot.ani);
        world.Host.StepSeconds(0.5f);
        // Half a second after the first shot the guard still holds. The spent dummy is hidden but
        // still referenced, and that keeps this second call from killing the bot.
        bot.Dead();
        Assert.NotEqual(Ani_State.Dead, bot.ani);
        Assert.Same(dummy, bot.obj_Dummy);

        // Brings the time since the shot to 0.95 s, past the guard. The reference is gone and the
        // bot can pick up a new dummy.
        world.Host.StepSeconds(0.45f);
        Assert.Null(bot.obj_Dummy);
        var second = Dummy();
        world.Host.TriggerEnter(bot.myCollider!, second.GetComponent<Collider>()!);
        Assert.Same(second, bot.obj_Dummy);
        bot.Dead();
        Assert.NotEqual(Ani_State.Dead, bot.ani);
        world.Host.StepSeconds(0.95f);
        // The second guard has also run out and no dummy is left, so this shot kills: the bot
        // leaves the Character layer and loses its collider.
        bot.Dead();
        Assert.Equal(Ani_State.Dead, bot.ani);
        Assert.Equal(RedLightLayers.NoPlay, bot.GameObject.Layer);
        Assert.False(bot.myCollider!.Enabled);
    }

    [Fact]
    public void APushKnocksDownOnlyInItsHittingInstantAndOnlyStandingRunners()
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        var owner = round.listAllPlayer[1];
        var target = round.listAllPlayer[2];
        var late = round.listAllPlayer[3];
        var attack = owner.colliderAttack!;

        // Contact only starts the push animation. Until isPushing turns true, staying in contact
        // does nothing to the target.
        world.Host.TriggerEnter(attack.collider!, target.myCollider!);
        Assert.True(owner.isAniAttack);
        Assert.False(owner.isPushing);
        world.Host.TriggerStay(attack.collider!, target.myCollider!);
        Assert.True(target.isCanControl);

        Assert.True(world.Host.RunUntil(() => owner.isPushing, 0.5f));
        // Within the hitting instant the contact knocks the target down, and both its body and
        // attack colliders go off, so it can neither be hit nor push while lying.
        world.Host.TriggerStay(attack.collider!, target.myCollider!);
        Assert.False(target.isCanControl);
        Assert.False(target.myCollider!.Enabled);
        Assert.False(target.colliderAttack!.collider!.Enabled);

        Assert.True(world.Host.RunUntil(() => !owner.isAniAttack, 0.1f));
        Assert.False(owner.isPushing);
        // The animation has ended, so a runner touched now keeps control; the push does not
        // linger.
        world.Host.TriggerStay(attack.collider!, late.myCollider!);
        Assert.True(late.isCanControl);
    }

    [Fact]
    public void AFinishedRunnerDropsItsDummyAndNoLongerPushes()
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        var bot = round.listAllPlayer[4];
        var dummy = Dummy();
        world.Host.TriggerEnter(bot.myCollider!, dummy.GetComponent<Collider>()!);
        bot.ani = Ani_State.Win;
        // Finishing is handled when the Win animation is applied, and that is where the dummy is
        // dropped and the attack collider disabled.
        bot.ReloadAnimation();
        Assert.False(dummy.ActiveSelf);
        Assert.Null(bot.obj_Dummy);
        Assert.False(bot.colliderAttack!.collider!.Enabled);
    }

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    public void AKnockedDownRunnerInViewIsQueuedToBeShotLyingElseItGetsUp(int id, bool undying, bool queued)
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        ShellWorld.Game.isUndying = undying;
        var runner = round.listAllPlayer[id];
        // Control is set by hand so that losing it below can only come from the fall.
        runner.isCanControl = true;
        round.listPlayerInRedZone.Add(id);
        runner.FallRagdoll();
        Assert.False(runner.isCanControl);
        Assert.Equal(queued, round.listPlayer_WillBeKill.Contains(id));
        if (queued) Assert.Equal(RedLightRules.LyingShotDelay, round.timeDelayKill);
        // Removes the pending shot, so the runner lives long enough to show its recovery time:
        // still down at 1.4 s, up again at 1.5 s.
        round.listPlayer_WillBeKill.Clear();
        world.Host.StepSeconds(1.4f);
        Assert.False(runner.isCanControl);
        world.Host.StepSeconds(0.1f);
        Assert.True(runner.isCanControl);
        Assert.True(runner.myCollider!.Enabled);
        Assert.False(runner.rigid!.IsKinematic);
    }

    /// <summary>
    /// Two seconds left still offers a revive, while one second already counts as no time and goes
    /// to the end popup as a loss.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void TheUsersDeathHandsOffAfterItsDelayToTheReviveOrWithNoTimeLeftTheEndPopup(int secondsLeft, bool revive)
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        var form = ShellWorld.Scene.form_GamePlay!;
        form.timeCountdown = secondsLeft;
        var me = round.myPlayer!;
        me.Dead();
        Assert.Equal(Ani_State.Dead, me.ani);
        Assert.False(me.isCanControl);
        Assert.True(round.obj_EffectDie!.ActiveSelf);
        // Stops 0.04 s short of the delay to show that neither popup opens early; the next 0.06 s
        // carries the clock just past it.
        world.Host.StepSeconds(RedLightRules.HandOffDelay - 0.04f);
        Assert.Null(ShellWorld.Scene.popup_Revive);
        Assert.Null(ShellWorld.Scene.popup_EndGame);
        world.Host.StepSeconds(0.06f);
        Assert.Equal(revive, ShellWorld.Scene.popup_Revive != null);
        Assert.Equal(!revive, ShellWorld.Scene.popup_EndGame != null);
        if (!revive) Assert.False(ShellWorld.Scene.popup_EndGame!.isWin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeathTintClearsWhenADummyTookTheShotAndAfterARevive(bool dummy)
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        var me = round.myPlayer!;
        if (dummy) me.obj_Dummy = new GameObject("Dummy") { Tag = PlayerBase.TagDummy };
        me.Dead();
        // The tint appears on the shot itself, even when a dummy absorbs it.
        Assert.True(round.obj_EffectDie!.ActiveSelf);
        if (dummy)
        {
            // With a dummy the tint goes by itself once the guard has passed. After a real death
            // it is Reborn that must clear it, called here after the hand-off delay.
            world.Host.StepSeconds(RedLightRules.DummyGuard + 0.05f);
            Assert.NotEqual(Ani_State.Dead, me.ani_Apply);
        }
        else
        {
            world.Host.StepSeconds(RedLightRules.HandOffDelay + 0.05f);
            me.Reborn();
        }
        Assert.False(round.obj_EffectDie.ActiveSelf);
    }
}
