/*
 * Checks the two ways a round finishes: the user crossing the line, and the clock running out.
 * Both tests set isStartGame directly instead of pressing, then step frame by frame. The time-out
 * test starts the killing coroutine itself and records when each bot is marked.
 */
using Engine.Objects;
using Engine.Timing;
using Game.Minigames.Redlight;
using Game.Popups.Skins;
using Game.Tests.Shell;

namespace Game.Tests.RedLight;

public sealed class RedLightFinishTests
{
    [Fact]
    public void AWinAsksForTheEndPopupOnceSoAClosedPopupStaysClosed()
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        ShellWorld.Scene.form_GamePlay!.isStartGame = true;
        var me = round.myPlayer!;
        // One unit past the line is enough for the next step to count as a win.
        RedLightScene.Place(me, 0f, round.zMax + 1f);
        world.Host.Step();
        Assert.True(me.isWin);
        var popup = ShellWorld.Scene.popup_EndGame!;
        Assert.True(popup.isWin);
        // Hidden directly, so a second request for the popup during the next 20 frames would show
        // it again and fail the test.
        popup.GameObject.SetActive(false);
        world.Host.Step(20);
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.Equal(Ani_State.Win, me.ani_Apply);
        Assert.Equal(RedLightLayers.NoPlay, me.GameObject.Layer);
    }

    [Fact]
    public void TheTimeOutKillsFromTheLastRunnerDownSparesAnUndyingUserAndThenEndsTheRound()
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        var form = ShellWorld.Scene.form_GamePlay!;
        form.isStartGame = true;
        // Undying spares only the user at index 0; the bots are still killed.
        ShellWorld.Game.isUndying = true;
        var last = round.listAllPlayer[^1];
        var dummy = new GameObject("Dummy") { Tag = PlayerBase.TagDummy };
        last.obj_Dummy = dummy;
        var marked = new float[round.listAllPlayer.Count];
        // NaN means not marked yet; zero cannot, because the last runner is marked at time 0,
        // before the first step.
        Array.Fill(marked, float.NaN);
        round.StartCoroutine(round.KillAllPlayer_TimeOut());
        var start = Time.TimeSinceStart;
        for (var frame = 0; frame < 100 && !form.isEndGame; frame++)
        {
            for (var i = 1; i < marked.Length; i++)
                if (float.IsNaN(marked[i]) && round.listAllPlayer[i].isWillBeKill) marked[i] = Time.TimeSinceStart - start;
            world.Host.Step();
        }
        var ended = Time.TimeSinceStart - start;

        Assert.True(form.isEndGame);
        Assert.False(dummy.ActiveSelf);
        Assert.Equal(Ani_State.Dead, last.ani_Apply);
        // Marks go from the highest index down, one TimeOutGap apart.
        for (var i = marked.Length - 2; i >= 1; i--)
            Assert.InRange(marked[i] - marked[i + 1], RedLightGreenLight.TimeOutGap - 0.03f, RedLightGreenLight.TimeOutGap + 0.03f);
        Assert.Equal(0f, marked[^1]);
        // The spared user's turn still takes a gap, so the end comes TimeOutGap plus TimeOutEnd
        // after runner 1 is marked.
        Assert.InRange(ended - marked[1], RedLightGreenLight.TimeOutGap + RedLightGreenLight.TimeOutEnd - 0.03f, RedLightGreenLight.TimeOutGap + RedLightGreenLight.TimeOutEnd + 0.05f);
        Assert.False(round.myPlayer!.isWillBeKill);
        Assert.NotEqual(Ani_State.Dead, round.myPlayer.ani_Apply);
    }
}
