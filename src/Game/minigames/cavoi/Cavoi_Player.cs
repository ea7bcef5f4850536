/*
 * Steers the player's character once per physics step and ends the round when it is swallowed.
 * FixedUpdate does nothing without a live manager, after death or after the end of the game;
 * otherwise it checks the swallow line, moves by the stick, then sets the facing and the drift.
 * The first movement starts the round through the manager, and facing and drift wait for that.
 * Crates reach in through changeSpeed, which rescales the same moveSpeed that the steering reads.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Engine.UI;
using Game.Core;

namespace Game.Minigames.Cavoi;

/// <summary>
/// The user's whale-mouth character: steers with the stick, starts the round with its first move, drifts towards
/// the whale's mouth and is swallowed past z = 23. Crates slow it to a third while they touch it.
/// </summary>
public class Cavoi_Player : Behaviour
{
    public const string actions = CavoiAnimator.actions;

    public static Cavoi_Player? ins;

    public SoundObject? soundObject;
    public Animator? playerAnimator;
    public float moveSpeed = 4.5f;
    public Joystick? joystick;
    public Vector3 huongQuayMat = Vector3.UnitZ;
    public Transform? skin;
    public Rigidbody? player_rb;
    public bool isDie;
    public bool hasSlowedDown;
    public GameObject? leftFootStep;
    public Rigidbody[] rigidbodies = [];

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this one, so a late destroy cannot drop a newer
        // player.
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        skin = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        foreach (var body in rigidbodies) body.UseGravity = false;
        playerAnimator?.OnEvent(CavoiAnimator.Footstep, Event_footStep);
    }

    protected override void FixedUpdate()
    {
        var manager = Cavoi_GameManager.ins;
        if (isDie || manager == null || manager.isEndGame) return;
        if (Transform.Position.Z > CavoiRules.SwallowZ)
        {
            soundObject?.PlaySound(Rng.Range(0, 3), -1f);
            // Makes the guard above stop every later step, so the end routine starts once.
            isDie = true;
            if (playerAnimator != null) playerAnimator.Enabled = false;
            StartCoroutine(manager.Show_EndGame());
        }
        var d = Vector3.Zero;
        if (joystick != null) d = Transform.Right * joystick.Horizontal + Transform.Forward * joystick.Vertical;
        // Filters out a near-zero vector, whose normalisation would give NaN; past 0.0001 in
        // length, any tilt moves at full moveSpeed.
        var moving = d.LengthSquared() > 1e-8f;
        if (moving)
        {
            d = Vector3.Normalize(d);
            Transform.Position += d * moveSpeed * Time.DeltaTime;
            if (!manager.isStart)
            {
                manager.isStart = true;
                manager.miniGameInfo?.SetActive(true);
                manager.StartGame();
                Transform.LocalRotation = Quaternion.Identity;
            }
            playerAnimator?.SetInteger(actions, CavoiAnimator.RUN);
            huongQuayMat = d;
        }
        else
        {
            playerAnimator?.SetInteger(actions, CavoiAnimator.IDLE);
        }
        if (manager.isStart && skin != null) skin.Rotation = Mathx.LookRotation(huongQuayMat, Vector3.UnitY);
        // A mostly sideways move leaves the body's velocity as it was: (0.8, 0, 0.6) returns here,
        // (0.6, 0, 0.8) goes on to the drift.
        if (!manager.isStart || (moving && MathF.Abs(d.Z) < MathF.Abs(d.X))) return;
        if (player_rb != null) player_rb.Velocity = new Vector3(0f, 0f, CavoiRules.PlayerDrift(Transform.Position.Z, manager.powSpeedPlayer));
    }

    /// <summary>A crate's touch: a third of the speed while slowed; repeated calls the same way do nothing.</summary>
    public void changeSpeed(bool slowDown)
    {
        // Without this check a second slow-down would stack: 4.5 to 1.5, then to 0.5.
        if (slowDown == hasSlowedDown) return;
        hasSlowedDown = slowDown;
        moveSpeed = slowDown ? moveSpeed / 3f : moveSpeed * 3f;
    }

    /// <summary>Animation event: the footstep mark for 0.2 s.</summary>
    public void Event_footStep() => leftFootStep?.GetComponent<CavoiStepMark>()?.Show();
}
