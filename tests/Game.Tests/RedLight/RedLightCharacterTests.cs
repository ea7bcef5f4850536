/*
 * Covers states of Red Light runners that outlast a single event: being knocked down while holding
 * a dummy, hiding in grass, and the death count read by the doll. Each test enters the scene
 * through Enter, then changes the round's shared lists or raises trigger events by hand. Stepping
 * the host lets delayed recovery run.
 */
using Engine.Mathematics;
using Engine.Objects;
using Game.Minigames.Redlight;
using Game.Popups.Endgame;
using Game.Popups.Skins;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.RedLight;

public sealed class RedLightCharacterTests
{
    /// <summary>
    /// Seeds the random numbers and installs a recording ad network before arrival, then sets the
    /// popup templates before the scene loads. Two frames run before the current round is handed
    /// back.
    /// </summary>
    private static RedLightGreenLight Enter(ShellWorld world)
    {
        Rng.Seed(5);
        global::Platform.Common.PlatformServices.SecondNetwork = new global::Platform.Ads.RecordingSecondAdNetwork();
        world.Arrive();
        ShellWorld.Game.popup_EndGame = ShellWorld.Template<Popup_EndGame>("EndGame");
        ShellWorld.Game.popup_Revive = ShellWorld.Template<Popup_Revive>("Revive");
        Assert.True(world.Host.LoadScene(RedLightSceneBuilder.SceneName));
        world.Host.Step(2);
        return RedLightGreenLight.Current!;
    }

    [Fact]
    public void AKnockedDownRunnerWhoseDummyTookTheShotStillGetsUp()
    {
        using var world = new ShellWorld(0.02f);
        var round = Enter(world);
        var bot = round.listAllPlayer[2];
        var dummy = new GameObject("Dummy") { Tag = PlayerBase.TagDummy };
        bot.obj_Dummy = dummy;
        // FallRagdoll queues a runner for the kill only if it is seen, so the bot is put in the
        // red zone first.
        round.listPlayerInRedZone.Add(bot.idChar);
        bot.FallRagdoll();
        Assert.Contains(bot.idChar, round.listPlayer_WillBeKill);
        Assert.Equal(RedLightRules.LyingShotDelay, round.timeDelayKill);
        Assert.False(bot.isCanControl);
        bot.Dead();
        Assert.False(dummy.ActiveSelf);
        Assert.False(bot.isWillBeKill);
        // Emptied so that no second shot is pending; what follows then shows only whether the
        // spent dummy left the bot able to get up.
        round.listPlayer_WillBeKill.Clear();
        round.listPlayerInRedZone.Clear();
        world.Host.StepSeconds(1.5f);
        Assert.True(bot.isCanControl);
        Assert.True(bot.myCollider!.Enabled);
    }

    [Fact]
    public void GrassHidesUntilTheLastPatchIsLeftAndARebornUserKeepsIt()
    {
        using var world = new ShellWorld(0.02f);
        var round = Enter(world);
        var me = round.myPlayer!;
        var grass = new GameObject("Weed") { Tag = PlayerBase.TagGrass }.AddComponent<Engine.Physics.BoxCollider>();
        world.Host.TriggerEnter(me.myCollider!, grass);
        world.Host.TriggerEnter(me.myCollider!, grass);
        // Two patches entered and one left still leaves one, so the runner stays on the hidden
        // layer.
        world.Host.TriggerExit(me.myCollider!, grass);
        Assert.Equal(RedLightLayers.NoPlay, me.GameObject.Layer);
        me.Dead();
        me.Reborn();
        // Death and rebirth must keep the remaining patch counted; the next exit brings it to zero
        // and restores the normal layer.
        Assert.Equal(RedLightLayers.NoPlay, me.GameObject.Layer);
        world.Host.TriggerExit(me.myCollider!, grass);
        Assert.Equal(RedLightLayers.Character, me.GameObject.Layer);
    }

    [Fact]
    public void WithNoRecordSelectedTheDollCountsNoDeaths()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world);
        ShellWorld.Game.isPlay_PopupChallenges = true;
        ShellWorld.Game.formGamePlay = MiniGame.None;
        // In challenge mode with no minigame chosen there is no record to read, so the count is 0.
        // Outside that mode it comes from the save.
        Assert.Equal(0, Doll.DeathCount());
        ShellWorld.Game.isPlay_PopupChallenges = false;
        ShellWorld.Save.dieCount_levelCur = 12;
        Assert.Equal(12, Doll.DeathCount());
    }
}
