/*
 * Turns the steering drag into movement and handles edges, landings and going out. FixedUpdate
 * turns the model and steps the position while the pointer is held; Update watches groundCheck and
 * starts a jump when the ground is lost, or ends the run when the body's falling rule applies. A
 * jump is carried out by TumblerunBody, which reports back through JumpEnded. The game manager
 * opens the gates from outside by setting canMove, gameStarted and isWin, and reads isDie to
 * decide a loss.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Input;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Game.Core;

namespace Game.Minigames.Tumblerun;

/// <summary>
/// The user's character, steered by holding the pointer and dragging. Lifecycle: placed on its pad → may move 1.8 s after
/// the tap → steered from the end of the countdown (<see cref="gameStarted"/>) → runs, jumps by itself at edges, drops
/// through the floors → out (<see cref="isDie"/>) or winner (<see cref="isWin"/>: stops, podium, dance).
/// </summary>
public class Tumblerun_PlayerController : Behaviour
{
    public const string MainCamera = "MainCamera";
    public const string state = TumblerunAnimator.state;
    public const string DieCheck = "DieCheck";
    public const string Brick = "Brick";
    public const string RewardBlock = "RewardBlock";

    public static Tumblerun_PlayerController? ins;

    public Camera? mainCamera;
    public Animator? anim;
    public Transform? tran_Rotate;
    public Tumblerun_GroundCheck? groundCheck;
    public Transform? arrow;
    public Transform? playerBase;
    /// <summary>
    /// Armed by a step on the ground and cleared by Jump, so one run over an edge gives one jump.
    /// </summary>
    public bool canJump;
    public bool isJumping;
    public bool canMove;
    public bool isRunning;
    public bool gameStarted;
    public bool isDie;
    public bool isWin;
    public SoundObject? ActionSound;
    public TumblerunBody? body;
    public Prefab? fireworkPrefabs;
    public Vector3 moveDirection;
    public float speed = 5f;
    public float jumpPower = 3f;
    /// <summary>
    /// One flag per floor from the top, true until that floor's landing sound has been played.
    /// </summary>
    public bool[] IsLanding = [true, true, true, true, true];
    public Tumblerun_GameManager? gameManager;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        mainCamera = GameObject.FindWithTag(MainCamera)?.GetComponent<Camera>();
        gameManager = Tumblerun_GameManager.ins;
        gameManager?.characters.Add(GameObject);
        if (playerBase != null) playerBase.EulerAngles = new Vector3(0f, 180f, 0f);
        canMove = isRunning = canJump = isJumping = isDie = false;
        if (body != null) body.OnTouch = TouchedTile;
    }

    protected override void FixedUpdate()
    {
        if (isWin) return;
        var drag = Tumblerun_TouchRotateSingle.eulerRotation;
        // A zero drag has no direction to look in, so the model keeps its last facing.
        if (drag != Vector3.Zero && tran_Rotate != null) tran_Rotate.LocalRotation = Mathx.LookRotation(drag);
        var m = gameManager;
        var grounded = groundCheck?.isGrounded == true;
        // After the round has ended a character still in the air may be steered until it is
        // grounded.
        if (m == null || !m.startGame || (m.endGame && grounded) || !gameStarted || isDie) return;
        var held = Input.GetMouseButton(0);
        if (held && canMove && !isJumping)
        {
            isRunning = true;
            SetState(TumblerunAnimator.Run);
            moveDirection = tran_Rotate?.Forward ?? Transform.Forward;
            // At speed 5 this is 5 units per second on the ground; the airborne branch halves it
            // to 2.5.
            var step = moveDirection * Time.DeltaTime * speed;
            if (grounded)
            {
                Transform.Position += step;
                canJump = true;
            }
            else
            {
                Transform.Position += step * 0.5f;
            }
        }
        if (!held && !isJumping) SetState(TumblerunAnimator.Idle);
        if (!isRunning && !isJumping && canMove) SetState(TumblerunAnimator.Idle);
    }

    protected override void Update()
    {
        var m = gameManager;
        if (m == null || !m.startGame || m.endGame) return;
        if (arrow != null && mainCamera != null) arrow.LookAt(mainCamera.Transform.Position);
        // Ground can be lost by running off an edge or by the tile underneath going away; both
        // lead to a jump if one is armed.
        if (!isDie && canJump && groundCheck?.isGrounded == false) Jump();
        if (body != null && body.FallingRule() && !isDie) PlayerDie();
    }

    private void Jump()
    {
        // With canMove off, FixedUpdate takes no steps that would compete with the body's own jump
        // movement; JumpEnded turns it on again.
        canJump = canMove = isRunning = false;
        isJumping = true;
        SetState(TumblerunAnimator.Fall);
        var drag = Tumblerun_TouchRotateSingle.eulerRotation;
        // Normalised so that the length of the drag does not matter: any drag aims jumpPower (3)
        // units away, and no drag aims at the current position.
        var dir = drag == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(drag);
        // The delegate is created on the first jump and reused afterwards.
        body?.Jump(Transform.Position + dir * jumpPower, 2f, 0.7f, jumpEnded ??= JumpEnded);
    }

    private Action? jumpEnded;

    /// <summary>
    /// Leaves canJump off. If there is no ground at the landing point the character falls on, and
    /// it can jump again only after a grounded step.
    /// </summary>
    private void JumpEnded()
    {
        isJumping = false;
        canMove = true;
    }

    /// <summary>The first tile touched on each floor plays the landing sound.</summary>
    private void TouchedTile(Tumblerun_Brick brick)
    {
        var y = Transform.Position.Y;
        for (var i = 0; i < IsLanding.Length; i++)
        {
            // Expects floor i at height -15 * i: touching at y = -30.4 gives 0.4 for i = 2, so the
            // third flag is used up. The 15 must match the map generator's distanceBetweenFloor,
            // and the top floor must be near height 0.
            if (!IsLanding[i] || MathF.Abs(y + 15f * i) >= 1f) continue;
            IsLanding[i] = false;
            ActionSound?.PlaySound(0, -1f);
        }
    }

    protected override void OnTriggerEnter(Engine.Physics.Collider other)
    {
        if (other.GameObject.Tag == DieCheck && !isDie) PlayerDie();
    }

    /// <summary>
    /// Both callers test isDie first, so the sound and the removal happen once. A jump still under
    /// way may set canMove again afterwards, but isDie keeps FixedUpdate from moving the character.
    /// </summary>
    public void PlayerDie()
    {
        var m = gameManager;
        m?.music?.Pause();
        m?.characters.Remove(GameObject);
        isDie = true;
        canMove = canJump = false;
        SetState(TumblerunAnimator.Out);
        ActionSound?.PlaySound(1, -1f);
    }

    public void DanceWin()
    {
        SetState(TumblerunAnimator.Dance);
        if (fireworkPrefabs != null) Instantiate(fireworkPrefabs, Transform.Position, Quaternion.Identity);
        if (playerBase != null) playerBase.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        if (body != null)
        {
            // An unfinished jump would go on moving the character while the podium takes it on.
            body.StopJump();
            body.isHeld = true;
        }
        Tumblerun_CameraManager.ins?.CameraWin();
    }

    public void SetState(int value) => anim?.SetInteger(state, value);
}
