using System.Numerics;
using Engine.Animation;

namespace Game.Popups.Skins;

/// <summary>The animator controller the hub's figures share: idle, dance, walk and nine poses, chosen by the state parameters.</summary>
public static class FigureAnimations
{
    public const int PoseCount = 9;

    private static AnimatorController? shared;

    public static AnimatorController Controller => shared ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("HubFigure");
        foreach (var flag in HomePose.Flags) c.AddBool(flag.ToString());
        c.AddInt(nameof(Ani_State.Pose_InGame));
        c.AddInt(nameof(Ani_State.Pose_InHome));
        c.AddState("Idle", Idle());
        c.AddState("Dance", Dance());
        c.AddState("Walk", Walk());
        for (var i = 1; i <= PoseCount; i++) c.AddState("Pose" + i, Pose(i));
        c.DefaultState = "Idle";
        c.AddAnyStateTransition("Dance").WhenBool(nameof(Ani_State.Dance), true).WithDuration(0.2f);
        c.AddAnyStateTransition("Walk").WhenBool(nameof(Ani_State.Walk_Up), true).WithDuration(0.2f);
        for (var i = 1; i <= PoseCount; i++)
        {
            c.AddAnyStateTransition("Pose" + i).WhenInt(nameof(Ani_State.Pose_InHome), i).WithDuration(0.25f);
            c.AddAnyStateTransition("Pose" + i).WhenInt(nameof(Ani_State.Pose_InGame), i).WithDuration(0.25f);
        }
        c.AddAnyStateTransition("Idle").WhenBool(nameof(Ani_State.Idle), true).WithDuration(0.2f);
        return c;
    }

    private static Vector3 E(float x, float y, float z) => new(x, y, z);

    private static AnimationClip Idle() => new AnimationClip("Idle", 2f, true)
        .Rotate("chest", (0f, E(0, 0, 0)), (1f, E(3, 0, 0)), (2f, E(0, 0, 0)))
        .Rotate("upperarm_l", (0f, E(0, 0, -8)), (1f, E(0, 0, -12)), (2f, E(0, 0, -8)))
        .Rotate("upperarm_r", (0f, E(0, 0, 8)), (1f, E(0, 0, 12)), (2f, E(0, 0, 8)));

    private static AnimationClip Dance() => new AnimationClip("Dance", 0.8f, true)
        .Rotate("hips", (0f, E(0, -15, 0)), (0.4f, E(0, 15, 0)), (0.8f, E(0, -15, 0)))
        .Rotate("upperarm_l", (0f, E(0, 0, -150)), (0.4f, E(0, 0, -120)), (0.8f, E(0, 0, -150)))
        .Rotate("upperarm_r", (0f, E(0, 0, 120)), (0.4f, E(0, 0, 150)), (0.8f, E(0, 0, 120)))
        .Rotate("thigh_l", (0f, E(-20, 0, 0)), (0.4f, E(0, 0, 0)), (0.8f, E(-20, 0, 0)))
        .Rotate("thigh_r", (0f, E(0, 0, 0)), (0.4f, E(-20, 0, 0)), (0.8f, E(0, 0, 0)));

    private static AnimationClip Walk() => new AnimationClip("Walk", 0.9f, true)
        .Rotate("thigh_l", (0f, E(-30, 0, 0)), (0.45f, E(30, 0, 0)), (0.9f, E(-30, 0, 0)))
        .Rotate("thigh_r", (0f, E(30, 0, 0)), (0.45f, E(-30, 0, 0)), (0.9f, E(30, 0, 0)))
        .Rotate("upperarm_l", (0f, E(30, 0, -6)), (0.45f, E(-30, 0, -6)), (0.9f, E(30, 0, -6)))
        .Rotate("upperarm_r", (0f, E(-30, 0, 6)), (0.45f, E(30, 0, 6)), (0.9f, E(-30, 0, 6)));

    /// <summary>Nine standing poses: a wave, hands up, a flex, a point, a salute, a lean, a kick, a cheer and a shrug.</summary>
    private static AnimationClip Pose(int n)
    {
        var clip = new AnimationClip("Pose" + n, 1.6f, true);
        switch (n)
        {
            case 1:
                clip.Rotate("upperarm_r", (0f, E(0, 0, 150)), (0.8f, E(0, 0, 125)), (1.6f, E(0, 0, 150))).Hold("upperarm_l", E(0, 0, -10));
                break;
            case 2:
                clip.Hold("upperarm_l", E(0, 0, -160)).Hold("upperarm_r", E(0, 0, 160)).Rotate("chest", (0f, E(-5, 0, 0)), (0.8f, E(-10, 0, 0)), (1.6f, E(-5, 0, 0)));
                break;
            case 3:
                clip.Hold("upperarm_l", E(0, 0, -90)).Hold("forearm_l", E(0, 0, -90)).Hold("upperarm_r", E(0, 0, 90)).Hold("forearm_r", E(0, 0, 90));
                break;
            case 4:
                clip.Hold("upperarm_r", E(-90, 0, 0)).Hold("upperarm_l", E(0, 0, -15)).Hold("chest", E(0, -20, 0));
                break;
            case 5:
                clip.Hold("upperarm_r", E(0, 0, 120)).Hold("forearm_r", E(0, 0, 110)).Hold("upperarm_l", E(0, 0, -8));
                break;
            case 6:
                clip.Hold("chest", E(0, 0, 12)).Hold("upperarm_l", E(0, 0, -40)).Hold("upperarm_r", E(0, 0, 30)).Hold("thigh_r", E(0, 0, 15));
                break;
            case 7:
                clip.Rotate("thigh_r", (0f, E(-60, 0, 0)), (0.8f, E(-80, 0, 0)), (1.6f, E(-60, 0, 0))).Hold("upperarm_l", E(0, 0, -60)).Hold("upperarm_r", E(0, 0, 60));
                break;
            case 8:
                clip.Rotate("upperarm_l", (0f, E(0, 0, -140)), (0.8f, E(0, 0, -170)), (1.6f, E(0, 0, -140)))
                    .Rotate("upperarm_r", (0f, E(0, 0, 140)), (0.8f, E(0, 0, 170)), (1.6f, E(0, 0, 140)));
                break;
            default:
                clip.Hold("upperarm_l", E(0, 0, -50)).Hold("forearm_l", E(0, 0, -80)).Hold("upperarm_r", E(0, 0, 50)).Hold("forearm_r", E(0, 0, 80)).Hold("head", E(0, 0, 10));
                break;
        }
        return clip;
    }
}
