/*
 * Builds the markers' animation controller on first use and shares that one instance with later
 * callers. It starts in the shown state and defines no transition, so a caller has to play the
 * other state by name.
 */
using System.Numerics;
using Engine.Animation;

namespace Game.Minigames.Luonlach;

/// <summary>The hole hint markers' two states: a pulsing ring while shown, "tut_vfx_off" as it shrinks away.</summary>
public static class LuonLachHint
{
    public const string Bone = "hint";
    public const string On = "tut_vfx_on";

    private static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Create();

    private static AnimatorController Create()
    {
        var c = new AnimatorController("LuonLachHint");
        // The height returns to zero at 0.8 seconds, so the repeated cycle doesn't jump.
        var on = new AnimationClip(On, 0.8f, true)
            .Move(Bone, (0f, Vector3.Zero), (0.4f, new Vector3(0f, 0.06f, 0f)), (0.8f, Vector3.Zero))
            .Rotate(Bone, (0f, Vector3.Zero), (0.8f, new Vector3(0f, 180f, 0f)));
        var off = new AnimationClip(LuonLach_GameManager.tut_vfx_off, 0.4f, false)
            .Move(Bone, (0f, Vector3.Zero), (0.4f, new Vector3(0f, -0.3f, 0f)));
        c.AddState(On, on);
        c.AddState(LuonLach_GameManager.tut_vfx_off, off);
        c.DefaultState = On;
        return c;
    }
}
