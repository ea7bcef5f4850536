/*
 * Covers how figures on the home screen choose and apply their animation states. The first two
 * theories test the pure rules in HomePose, with no engine running. The facts then put real
 * figures on a headless host and read the animator's parameters, which is where a call to
 * ReloadAnimation shows its effect.
 */
using Engine.Objects;
using Game.Minigames.Redlight;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Tests.Hub;

public class HomePoseTests
{
    /// <summary>
    /// The first row is the only refusal: Pose_InGame asked for from Idle_InGame leaves the applied
    /// state standing. The other rows return what was requested.
    /// </summary>
    [Theory]
    [InlineData(Ani_State.Idle_InGame, Ani_State.Pose_InGame, Ani_State.Idle_InGame)]
    [InlineData(Ani_State.Idle, Ani_State.Pose_InGame, Ani_State.Pose_InGame)]
    [InlineData(Ani_State.Idle_InGame, Ani_State.Dance, Ani_State.Dance)]
    [InlineData(Ani_State.Dance, Ani_State.Idle, Ani_State.Idle)]
    public void PoseIsNeverEnteredFromTheInGameIdle(Ani_State applied, Ani_State requested, Ani_State result) =>
        Assert.Equal(result, HomePose.Resolve(applied, requested));

    /// <summary>
    /// The rows fit (turn mod 9) + 1, so poses run from 1 to 9: turn 17 leaves 8 and gives pose 9,
    /// while turn 9 wraps back to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 9)]
    [InlineData(9, 1)]
    [InlineData(17, 9)]
    public void InGamePoseFollowsTheDollTurn(int turn, int pose) => Assert.Equal(pose, HomePose.InGamePose(turn));

    private static MyPlayer_Home Figure()
    {
        var built = EngineObject.Instantiate(new Prefab("me", () =>
        {
            var f = HumanFigure.Build("me", true);
            var me = f.Root.AddComponent<MyPlayer_Home>();
            me.animator = f.Animator;
            return f.Root;
        }));
        return built.GetComponent<MyPlayer_Home>()!;
    }

    [Fact]
    public void HomeFigureAppliesStatesAndReadsTheDollOnlyWhenThereIsOne()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var me = Figure();
        host.Step();
        var animator = me.animator!;
        Assert.True(animator.GetBool("Idle"));
        me.ani = Ani_State.Dance;
        me.ReloadAnimation();
        Assert.True(animator.GetBool("Dance"));
        Assert.False(animator.GetBool("Idle"));

        // No scene manager exists yet, so there is no doll to read and the pose falls back to 1.
        me.ani = Ani_State.Pose_InGame;
        me.ReloadAnimation();
        Assert.Equal(1, animator.GetInteger("Pose_InGame"));

        var scene = new GameObject("scene").AddComponent<SceneManager>();
        scene.form_GamePlay = scene.GameObject.AddComponent<Form_GamePlay>();
        var round = scene.GameObject.AddComponent<RedLightGreenLight>();
        round.doll = scene.GameObject.AddComponent<Doll>();
        round.doll.turn = 17;
        scene.form_GamePlay.redLightGreenLight = round;
        // Passing through Idle clears the integer to 0, so the 9 read afterwards must come from
        // the doll's turn of 17 and not from an earlier value.
        me.ani = Ani_State.Idle;
        me.ReloadAnimation();
        Assert.Equal(0, animator.GetInteger("Pose_InGame"));
        me.ani = Ani_State.Pose_InGame;
        me.ReloadAnimation();
        Assert.Equal(9, animator.GetInteger("Pose_InGame"));
    }

    [Fact]
    public void BotFigureTakesItsPose()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var bot = EngineObject.Instantiate(new Prefab("bot", () =>
        {
            var f = HumanFigure.Build("bot", false);
            var ai = f.Root.AddComponent<AIPlayer_Home>();
            ai.animator = f.Animator;
            ai.idPose = 4;
            return f.Root;
        })).GetComponent<AIPlayer_Home>()!;
        Assert.Equal(1, bot.idChar);
        Assert.Equal(4, bot.animator!.GetInteger("Pose_InHome"));
        // The parameter is set at once, but the animator needs some frames before its current
        // state is the idle for pose 4.
        host.Step(30);
        Assert.Equal(Engine.Characters.HumanoidAnimations.IdlePose(4), bot.animator.CurrentStateName);
    }
}
