using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// The user's character root: the stick runs it across the board (its figure follows by its drives, turned to face the
/// way it runs), running into a bot shoves the bot away on every step of the contact, and a bot touching it while it
/// stands pushes it aside.
/// </summary>
public class PerfectMatch_PlayerControll : Behaviour
{
    public const string isRun = RoundAnimator.isRun;
    public const float ShoveDistance = 2.2f;
    public const float ShoveTime = 0.2f;
    public const float PushedDistance = 0.7f;
    public const float PushedTime = 0.4f;
    public const float LeanForce = 40f;

    public static PerfectMatch_PlayerControll? ins;

    public Rigidbody? dauNhanVat;
    public SoundObject? soundPush;
    public Prefab? explodeEffect;
    public Animator? playerAnimator;
    public float moveSpeed = 7f;
    public Joystick? joystick;
    public Vector3 huongQuayMat;
    public Transform? hipTransform;
    public bool isRunning;

    private float fall;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        var level = PerfectMatch_LevelManager.ins;
        if (level != null) moveSpeed = level.speed;
        var ragdoll = GetComponentInChildren<ActiveRagdoll>();
        if (ragdoll == null) return;
        foreach (var b in ragdoll.Bodies)
            if (b.GameObject.Name == "head") dauNhanVat = b;
    }

    /// <summary>The user's physical body, or null once it is gone.</summary>
    public static PerfectMatch_Player? Body => PerfectMatch_Player.ins;

    protected override void FixedUpdate()
    {
        var round = PerfectMatch_GameManager.ins;
        if (round == null) return;
        var dt = Time.FixedDeltaTime;
        if (Body is { died: false })
        {
            // The root keeps to the floor under it and drops with it, the figure following.
            var at = Transform.Position;
            at.Y = PerfectMatchBoard.Step(at.Y, round.FloorAt(at), ref fall, dt);
            Transform.Position = at;
        }
        if (round.endGame) return;
        var stick = joystick?.Direction ?? Vector2.Zero;
        var direction = Transform.Right * stick.X + Transform.Forward * stick.Y;
        if (direction.LengthSquared() > 1e-8f)
        {
            direction = Vector3.Normalize(direction);
            FirstMove(round);
            Transform.Position += moveSpeed * direction * dt;
            playerAnimator?.SetBool(isRun, true);
            huongQuayMat = direction;
            isRunning = true;
            dauNhanVat?.AddForce(direction * -LeanForce);
        }
        else
        {
            playerAnimator?.SetBool(isRun, false);
            isRunning = false;
        }
        if (huongQuayMat != Vector3.Zero && hipTransform != null)
            hipTransform.Rotation = Mathx.LookRotation(huongQuayMat, Vector3.UnitY);
    }

    private void FirstMove(PerfectMatch_GameManager round)
    {
        var ui = PerfectMatch_UIManager.ins;
        if (ui == null || !ui.demNguocBatDauGame) return;
        round.letBotRunRandomm();
        ui.demNguocBatDauGame = false;
        ui.tutPanel?.SetActive(false);
        round.demNguocHienThiTheBai = true;
        round.dragToMove?.SetActive(false);
        PerfectMatch_LevelManager.ins?.miniGameInfo?.SetActive(true);
        if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Layer != RoundLayers.Character) return;
        if (isRunning) Shove(other.Transform);
        else
        {
            var away = Transform.Position - other.Transform.Position;
            away.Y = 0f;
            Transform.MoveTo(Transform.Position + Mathx.SafeNormalize(away) * PushedDistance, PushedTime);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Layer == RoundLayers.Character && isRunning) Shove(other.Transform);
    }

    /// <summary>Shoves a bot 2.2 straight away from the user in 0.2 s, with the burst and the push sound.</summary>
    private void Shove(Transform bot)
    {
        var at = bot.Position;
        bot.MoveTo(at - Mathx.SafeNormalize(Transform.Position - at) * ShoveDistance, ShoveTime);
        if (explodeEffect != null) Destroy(Instantiate(explodeEffect, at + new Vector3(0f, 0.5f, 0f), Quaternion.Identity), 0.1f);
        soundPush?.PlaySound(0, 1f);
    }
}
