using System.Numerics;
using Engine.Input;
using Engine.Timing;
using Game.Minigames.Redlight;
using Game.Popups.Skins;

namespace Game.Minigames.SutDat;

/// <summary>
/// The user's character: while the screen is held it runs along its facing, a drag turning the facing; letting go
/// stops it. Gravity keeps acting on its body, so it drops through a hole.
/// </summary>
public class Sut_Dat_MyPlayer : Sut_Dat_PlayerBase
{
    public bool isCanControl;
    public bool isRebornByAds;
    public Vector3 moveDirection;
    public float timeMove;
    public float speed = 4.5f;

    protected override void OnCreate()
    {
        audio_Run?.Disable();
        isCanControl = false;
    }

    protected override void OnFirstFrame()
    {
        timeMove = 0f;
        idChar = 0;
    }

    protected override void FixedUpdate()
    {
        if (!isCanControl) return;
        if (isDie)
        {
            isCanControl = false;
            if (Sut_Dat_PlayerController.instance is not { isFall: true }) Sut_Dat_Animator.Play(animator, Sut_Dat_Animator.Dead);
            return;
        }
        isRebornByAds = false;
        var step = Time.FixedDeltaTime;
        if (!Input.GetMouseButton(0))
        {
            timeMove = 0f;
            Sut_Dat_Animator.Play(animator, Sut_Dat_Animator.Idle_InGame);
            audio_Run?.Disable();
            ani = Ani_State.Idle_InGame;
            Move(Vector3.Zero, step);
            return;
        }
        Sut_Dat_Animator.Play(animator, Sut_Dat_Animator.Run);
        if (ani != Ani_State.Run && audio_Run != null)
        {
            audio_Run.Enable();
            audio_Run.PlaySound(0, -1f);
        }
        ani = Ani_State.Run;
        timeMove += step;
        var drag = TouchRotateSingle.Steering();
        var facing = Sut_Dat_Rules.Facing(new Vector2(drag.X, drag.Z));
        if (facing != null && tran_Rotate != null)
        {
            tran_Rotate.LocalRotation = facing.Value;
            if (rigid != null && tran_Rotate == Transform) rigid.Rotation = facing.Value;
        }
        moveDirection = (tran_Rotate ?? Transform).Forward;
        Move(moveDirection * speed, step);
    }

    /// <summary>Runs at <paramref name="velocity"/> across the floor: a falling body keeps its fall, a held one is moved.</summary>
    private void Move(Vector3 velocity, float step)
    {
        if (rigid == null || rigid.IsKinematic)
        {
            Transform.Position += velocity * step;
            return;
        }
        rigid.Velocity = velocity with { Y = rigid.Velocity.Y };
    }
}
