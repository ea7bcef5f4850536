using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Input;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.BurnStile;

/// <summary>
/// The user's sweeper-bar character: the stick turns the arena round it and moves it in and out between two limits,
/// lifting the finger jumps, no floor under it or a trap's touch kills it. It also blinks for 3 s after a revive.
/// Lifecycle: disabled through the intro → idle (taps jump) → running from the first move → dead (ragdoll).
/// </summary>
public class BurnStile_Player : Behaviour
{
    public const float JumpSeconds = 0.8f;
    public const float BlinkSeconds = 3f;
    public const float CameraLean = 2.58f;
    public const float CameraYaw = 9.05f;
    public const float CameraPitch = 40f;

    /// <summary>How fast the camera eases to its lean: about 2 s to settle.</summary>
    public const float CameraEase = 2.5f;

    public static BurnStile_Player? ins;

    public Transform? mainCamera;
    public bool isJustRevive;
    public bool isJustRevive2;
    public MeshRenderer[] thans = [];
    public MeshRenderer? than;
    public Animator? playerAnimator;
    public Animator? animator;
    public bool isJumping;
    public float moveSpeed = 4f;
    public Joystick? joystick;
    public Vector3 huongQuayMat = Vector3.UnitZ;
    public Transform? skin;
    public BurnStile_Spinner? spinner;
    public float a = 1f;
    public int changeC = -1;
    public SoundObject? sfxChar;
    public GameObject? firework1;
    public GameObject? firework2;
    public Collider[] colliders = [];
    public Rigidbody[] rbs = [];
    public Ragdoll? ragdoll;

    /// <summary>Seconds into the current jump.</summary>
    public float jumpTime;

    /// <summary>Where the camera eases to: its sideways lean and its yaw.</summary>
    public float cameraX;
    public float cameraYaw;

    protected override void Awake()
    {
        ins = this;
        Timer.Schedule(this, 0f, FindThan);
        Timer.Schedule(this, 0.1f, () => BurnStileBody.Hold(ragdoll));
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        mainCamera ??= BurnStile_GameManager.ins?.mainCameraTransform;
        skin = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        playerAnimator ??= skin?.GetComponent<Animator>();
        animator ??= playerAnimator;
        foreach (var body in rbs) body.Drag = 1000f;
    }

    private void FindThan()
    {
        foreach (var r in thans)
            if (r != null && r.GameObject.ActiveInHierarchy)
            {
                than = r;
                return;
            }
    }

    protected override void Update()
    {
        var round = BurnStile_GameManager.ins;
        if (round == null || !round.playerAlive || round.isEndGame) return;
        var dt = Time.DeltaTime;
        if (!BurnStileBody.HasFloor(Transform.Position) && !isJustRevive2)
        {
            round.playerAlive = false;
            StartCoroutine(PlayerDie());
        }
        var h = joystick?.Horizontal ?? 0f;
        var v = joystick?.Vertical ?? 0f;
        var d = Transform.Right * h + Transform.Forward * v;
        if (d.LengthSquared() < 1e-8f || isJumping)
        {
            cameraX = 0f;
            cameraYaw = 0f;
            playerAnimator?.SetBool(BurnStileAnimator.isRun, false);
        }
        else
        {
            d = Vector3.Normalize(d);
            if (!round.isStartGame)
            {
                round.Onclick_startGame();
                round.tut?.SetActive(false);
                round.isStartGame = true;
                Transform.LocalEulerAngles = Vector3.Zero;
            }
            var f = BurnStileRules.InOut(d.Z, Transform.Position.Z);
            round.controller?.Transform.Rotate(new Vector3(0f, d.X * 15f * moveSpeed * dt, 0f));
            Transform.Position += Transform.Forward * (f * moveSpeed * dt);
            playerAnimator?.SetBool(BurnStileAnimator.isRun, true);
            huongQuayMat = d;
            cameraX = d.X > 0f ? -CameraLean : CameraLean;
            cameraYaw = d.X > 0f ? CameraYaw : -CameraYaw;
        }
        if (Input.GetMouseButtonUp(0)) Onclick_JumpButton();
        if (isJumping) Rise(dt);
        if (round.isStartGame && skin != null) skin.Rotation = Mathx.LookRotation(huongQuayMat, Vector3.UnitY);
        EaseCamera(dt);
    }

    /// <summary>One smoothed follow of the camera towards its lean and yaw.</summary>
    private void EaseCamera(float dt)
    {
        if (mainCamera == null || BurnStile_GameManager.ins?.quay == true) return;
        var k = 1f - MathF.Exp(-CameraEase * dt);
        var p = mainCamera.Position;
        mainCamera.Position = p with { X = p.X + (cameraX - p.X) * k };
        mainCamera.Rotation = Quaternion.Slerp(mainCamera.Rotation, Mathx.Euler(CameraPitch, cameraYaw, 0f), k);
    }

    /// <summary>Jumps unless already in the air.</summary>
    public void Onclick_JumpButton()
    {
        if (isJumping) return;
        isJumping = true;
        jumpTime = 0f;
        playerAnimator?.SetBool(BurnStileAnimator.isJump, true);
    }

    private void Rise(float dt)
    {
        jumpTime += dt;
        var y = BurnStileBody.JumpHeight(jumpTime, JumpSeconds);
        Transform.Position = Transform.Position with { Y = y };
        if (jumpTime < JumpSeconds) return;
        isJumping = false;
        playerAnimator?.SetBool(BurnStileAnimator.isJump, false);
    }

    /// <summary>The end pose: the dance, facing the camera.</summary>
    public void PlayerWin()
    {
        playerAnimator?.SetBool(BurnStileAnimator.isWin, true);
        Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        if (skin != null) skin.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>The death: the ragdoll falls, a cry, the stick hides; 1.2 s later the round hears of it.</summary>
    public IEnumerator PlayerDie()
    {
        foreach (var c in colliders) c.Enabled = true;
        yield return Cache.GetWFS(0.05f);
        sfxChar?.PlaySound(Rng.Range(0, 3), -1f);
        BurnStileBody.Release(ragdoll);
        if (playerAnimator != null) Destroy(playerAnimator);
        if (animator != null && animator != playerAnimator) Destroy(animator);
        playerAnimator = null;
        animator = null;
        isJumping = false;
        var round = BurnStile_GameManager.ins;
        round?.joystick?.Hide();
        if (round != null) round.playerAlive = false;
        yield return Cache.GetWFS(1.2f);
        BurnStile_GameManager.ins?.EndGamePlayerDie();
    }

    /// <summary>The arena's killing colliders stop touching characters for the revive.</summary>
    public void beforeRevive() => BurnStile_GameManager.ins?.map2?.OffColliderSaw(true);

    /// <summary>The 3 s after a revive: no fall test for 0.1 s, the body see-through and blinking, the traps harmless.</summary>
    public IEnumerator JustRevive()
    {
        FindThan();
        if (than != null) RoundBlink.SeeThrough(than.Material);
        isJustRevive2 = true;
        isJustRevive = true;
        yield return Cache.GetWFS(0.1f);
        isJustRevive2 = false;
        yield return Cache.GetWFS(BlinkSeconds - 0.1f);
        BurnStile_GameManager.ins?.map2?.OffColliderSaw(false);
        isJustRevive = false;
        if (than == null) yield break;
        RoundBlink.Solid(than.Material);
        RoundBlink.Alpha(than.Material, 1f);
    }

    protected override void FixedUpdate()
    {
        if (!isJustRevive || than == null) return;
        if (a >= 0.8f) changeC = -1;
        if (a <= 0.1f) changeC = 1;
        a += Time.FixedDeltaTime * 3f * changeC;
        RoundBlink.Alpha(than.Material, a);
    }
}
