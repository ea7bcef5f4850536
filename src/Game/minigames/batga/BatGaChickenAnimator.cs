using System.Numerics;
using Engine.Animation;

namespace Game.Minigames.Batga;

/// <summary>The chickens' state machine: wings folded at rest; each "VayCanh" trigger plays one flap of both wings.</summary>
public static class BatGaChickenAnimator
{
    public const string LeftWing = "WingL";
    public const string RightWing = "WingR";
    public const string Rest = "Idle";

    /// <summary>How far a wing lifts away from the body at the top of a flap, in degrees.</summary>
    public const float Lift = 55f;

    public const float FlapSeconds = 0.24f;

    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Create();

    private static AnimatorController Create()
    {
        var c = new AnimatorController("BatGa_Chicken");
        c.AddTrigger(BatGa_Constants.ANIM_GA_VAY_CANH);
        c.AddState(Rest, new AnimationClip(Rest, 1f, true).Hold(LeftWing, Vector3.Zero).Hold(RightWing, Vector3.Zero));
        c.DefaultState = Rest;
        var flap = new AnimationClip(BatGa_Constants.ANIM_GA_VAY_CANH, FlapSeconds, false)
            .Rotate(LeftWing, (0f, Vector3.Zero), (FlapSeconds * 0.5f, new Vector3(0f, 0f, -Lift)), (FlapSeconds, Vector3.Zero))
            .Rotate(RightWing, (0f, Vector3.Zero), (FlapSeconds * 0.5f, new Vector3(0f, 0f, Lift)), (FlapSeconds, Vector3.Zero));
        c.AddState(BatGa_Constants.ANIM_GA_VAY_CANH, flap).AddTransition(Rest).AfterExitTime().WithDuration(0.04f);
        c.AddAnyStateTransition(BatGa_Constants.ANIM_GA_VAY_CANH).WhenTrigger(BatGa_Constants.ANIM_GA_VAY_CANH).WithDuration(0.04f);
        return c;
    }
}
