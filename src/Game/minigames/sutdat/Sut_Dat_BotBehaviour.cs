using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Core;

namespace Game.Minigames.SutDat;

/// <summary>
/// A bot: runs towards a random point of the floor area, picks another on arriving or when its probe finds a hole
/// ahead, and dies when a landing snowball touches it or once it has dropped clearly below the floor.
/// </summary>
public class Sut_Dat_BotBehaviour : Behaviour
{
    /// <summary>The probe leaves from this high above the bot, 45 degrees down its facing, and reaches this far.</summary>
    public const float ProbeLift = 2f;
    public const float ProbeLength = 3f;

    public float speed = 3f;
    public Animator? animator;
    public SoundObject? Audio_Run, Audio_Fall, Audio_HitBySnowBall;
    public Rigidbody? rigid;
    public CapsuleCollider? capsule;
    public bool isMove, isDead, isWin, isHitBySnowBall;
    public Vector3 randomPos;
    public Sut_Dat_GameController? controller;

    protected override void Awake()
    {
        controller = Sut_Dat_GameController.instance;
        PickTarget();
    }

    protected override void Start() => Audio_Run?.Disable();

    protected override void FixedUpdate()
    {
        if (isDead)
        {
            Falling();
            return;
        }
        if (isWin || !isMove) return;
        var step = Time.FixedDeltaTime;
        var to = randomPos - Transform.Position;
        var facing = Sut_Dat_Rules.Facing(new Vector2(to.X, to.Z));
        if (facing != null)
        {
            Transform.Rotation = facing.Value;
            if (rigid != null) rigid.Rotation = facing.Value;
        }
        var v = Transform.Forward * speed;
        if (rigid == null || rigid.IsKinematic) Transform.Position += v * step;
        else rigid.Velocity = v with { Y = rigid.Velocity.Y };
        Sut_Dat_Animator.Play(animator, Sut_Dat_Animator.Run);
        if (Sut_Dat_Rules.Reached(Transform.Position, randomPos)) PickTarget();
    }

    protected override void Update()
    {
        if (isDead) return;
        if (isMove && !isWin && HoleAhead()) PickTarget();
        if (Sut_Dat_Rules.HasFallen(Transform.Position.Y)) isDead = true;
    }

    /// <summary>Whether the probe, 45 degrees down the bot's facing from above its head, meets a hole.</summary>
    public bool HoleAhead()
    {
        var from = Transform.Position + new Vector3(0f, ProbeLift, 0f);
        var along = Vector3.Normalize(Transform.Forward - Vector3.UnitY);
        return Physics.Raycast(from, along, out var hit, ProbeLength, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Collide)
            && hit.Collider.GameObject.CompareTag(Sut_Dat_Brick.TagFire);
    }

    public void PickTarget()
    {
        var pace = controller?.pace;
        if (pace != null) randomPos = Sut_Dat_Rules.RandomTarget(pace, Transform.Position.Y);
    }

    /// <summary>A landing snowball touched the bot.</summary>
    public void HitBySnowBall()
    {
        if (isDead) return;
        isDead = isHitBySnowBall = true;
        Sut_Dat_Animator.Play(animator, Sut_Dat_Animator.Dead);
        Audio_HitBySnowBall?.PlaySound(0, 1f);
    }

    public void Dance()
    {
        isWin = true;
        Sut_Dat_Animator.Play(animator, Sut_Dat_Animator.Dance_Win);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(Sut_Dat_PlayerController.TagWallEndMap)) return;
        if (!isDead) Sut_Dat_Animator.Play(animator, Sut_Dat_Animator.Dead);
        isDead = true;
        if (!isHitBySnowBall) Audio_Fall?.PlaySound(0, 1f);
    }

    /// <summary>A dead bot's capsule stops holding it up, so its body drops straight through the floor.</summary>
    private void Falling()
    {
        if (capsule != null) capsule.IsTrigger = true;
        if (rigid != null) rigid.Velocity = rigid.Velocity with { X = 0f, Z = 0f };
    }
}
