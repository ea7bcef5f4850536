/*
 * Turns the state requested in ani into animator parameters when ReloadAnimation runs, from Start
 * or after the skins shop sets ani. ani_Apply keeps the last state taken, so a repeated request
 * does nothing.
 */
using Engine.Animation;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;

namespace Game.Popups.Skins;

/// <summary>The user's figure on the home screen, shown while the skins shop is open.</summary>
public class MyPlayer_Home : Behaviour
{
    public int idChar;
    public int idMaterial;
    public Color color = Color.White;
    public int idPose;
    public int[] list_IDPose = [];
    public Ani_State ani = Ani_State.Idle;
    public Ani_State ani_Apply;
    public Animator? animator;
    public PlayerSkinManager? playerSkinManager;

    protected override void Start()
    {
        idChar = 0;
        ReloadAnimation();
    }

    public void ReloadAnimation()
    {
        if (ani == ani_Apply) return;
        ani = HomePose.Resolve(ani_Apply, ani);
        ani_Apply = ani;
        // The state is already recorded as applied, so a request made without an animator is not
        // sent again later.
        if (animator == null) return;
        HomePose.Apply(animator, ani_Apply);
        var pose = 0;
        if (ani_Apply == Ani_State.Pose_InGame)
        {
            var turn = HomePose.DollTurn();
            if (turn == null) Log.Warning("No red-light doll in this scene; the figure takes the first in-game pose");
            // A turn of 10 gives pose 2 (10 mod 9, plus 1); no doll counts as turn 0, pose 1.
            pose = HomePose.InGamePose(turn ?? 0);
        }
        animator.SetInteger(nameof(Ani_State.Pose_InGame), pose);
    }
}
