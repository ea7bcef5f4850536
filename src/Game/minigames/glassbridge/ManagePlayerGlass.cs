/*
 * Runs the character the user controls in the glass-bridge round, from steering and jumping to
 * falling, reviving and reaching the goal. Update probes the ground, advances the stay timer, then
 * moves by stick or touch; jumps go either through physics (Jump, JumpForce) or through a tween
 * onto a chosen tile (OnClickSelectGlass, JumpToDirect, EndJump). Collisions feed LandOnGlass,
 * which moves nextGlass and revivePost on, while triggers handle breaking tiles, fall volumes and
 * the goal. Outcomes leave as GlassGameHandle events; ManageUIGlass answers a fall with the revive
 * popup, whose callback calls Revive.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Input;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Services;
using Platform.Common;

namespace Shardline;

/// <summary>The user's character in the free-run mode: walks with the joystick, jumps, lands on glass, falls, is revived, reaches the goal.</summary>
public class ManagePlayerGlass : Singleton<ManagePlayerGlass>
{
    public const float MinForceDistance = 0.03f;
    public const float DragJumpDistance = 0.3f;
    public const float JumpScale = 1.3f;
    public const float MaxLandingSpeed = 0.3f;

    /// <summary>Seconds after the stick comes to rest during which a jump still goes forward (one finger moves from the stick to JUMP).</summary>
    public const float MoveMemory = 1f;

    public GameObject? nextGlass;
    public Animator? animator;
    public Rigidbody? rig;
    public float forceUp = 400f;
    public Joystick? joyControl;
    public float moveSpeed = 5f;
    public float ratioForceMove = 0.45f;
    public float ratioForceUp = 1f;
    public Prefab? fxFail;
    public Prefab? fxHeadShot;
    public Prefab? fxRevive;
    public Prefab? fxBrokeGlass;
    /// <summary>
    /// Set while the character is in play: cleared by the first breaking or falling trigger and by
    /// game over, set again by Revive. Touch steering, tile selection and the break effects depend
    /// on it.
    /// </summary>
    public bool canFX;
    public bool isGameStart;
    public bool isOnGround;
    public Vector3 revivePost;
    public Vector3 startPost;
    public float cdTime;
    public float limitTimeStay = 8f;
    public Transform? headShot;
    public Image? imgstayTime;
    public Camera? _camera;
    public bool canJump;
    public bool isGoal;
    public int curNumOfGround;
    public bool isTestUnit;
    public bool canJumpTest;
    public bool canFxHint;
    public GameObject? buttonJump;
    public List<Zuzav_Bramble_manager> listBramble = new();
    public SoundObject? audioMove;
    public SoundObject? sound;
    public bool isNewControl;
    public float detectGround = 0.3f;
    public bool canSoundOnGlass = true;
    public Vector2 StartTouchPos = new(0.5f, 0.5f);
    public Vector2 CurrentTouchPos;
    public Vector2 TouchVector;
    public bool IsTouching;
    public Image? imgProgressJump;
    /// <summary>
    /// Length of the latest drag relative to the screen size; DirectControl writes it and Update
    /// compares it with DragJumpDistance.
    /// </summary>
    public float dis;
    public Vector3 camForwardPrj;
    public Vector3 camRightPrj;
    public Vector2 touchDir;
    public float jumpDuration = 0.6f;
    public bool jumping;

    private readonly Collider[] groundHits = new Collider[8];
    /// <summary>
    /// Negative infinity makes the time since the last move infinite, so a jump before any steering
    /// goes straight up.
    /// </summary>
    private float lastMovedAt = float.NegativeInfinity;
    private bool draggedThisTouch;

    /// <summary>
    /// The forward share of the jump force that makes a hop from the ground travel <paramref name="distance"/>
    /// forward under <paramref name="gravity"/>, for the given force scale and upward share (one physics step of force).
    /// </summary>
    public static float ForwardShareFor(float distance, float gravity, float forceUp, float ratioUp)
    {
        // For a body of mass 1, push is the speed gained in one physics step. Air time is 2 * push
        // * ratioUp / gravity and forward speed is push * share, which solves to the line below.
        // With force 400 and a 0.02 s step, push is 10.4; a distance of 10 under gravity 9.81 with
        // ratioUp 1 then needs a share of about 0.45. ratioUp must not be zero.
        var push = forceUp * JumpScale * Time.FixedDeltaTime;
        return distance * MathF.Abs(gravity) / (2f * push * push * ratioUp);
    }

    protected override void Start()
    {
        canJumpTest = true;
        canJump = true;
        // The start platform stands in as the pair ahead until the first landing; TargetOf swaps
        // it for the platform's nextGround.
        nextGlass = GenGlass.Instance?.groundStart?.GameObject;
        rig = GetComponent<Rigidbody>();
        animator ??= GetComponentInChildren<Animator>();
        joyControl ??= FindObjectOfType<Joystick>();
        startPost = revivePost = Transform.Position;
        fxFail = Resources.Load<Prefab>(GlassResources.FxSoul);
        fxHeadShot = Resources.Load<Prefab>(GlassResources.FxHeadShot);
        fxRevive = Resources.Load<Prefab>(GlassResources.FxRevive);
        fxBrokeGlass = Resources.Load<Prefab>(GlassResources.FxBrokenGlass);
        canFX = true;
        isGameStart = false;
        GlassGameHandle.OnGlassGameStart.Subscribe(OnStartGame);
        GlassGameHandle.OnGoal.Subscribe(OnPlayerGotGoal);
        GlassGameHandle.OnGameOver.Subscribe(OnGameOver);
        canFxHint = true;
        curNumOfGround = 0;
    }

    protected override void Update()
    {
        var found = Physics.OverlapSphereNonAlloc(Transform.Position, detectGround, groundHits, 1, QueryTriggerInteraction.Ignore);
        // The image empties as the wait grows: 2 of 8 seconds gives 0.75. It is drawn before
        // StayTimer runs, so it shows the time up to the previous frame.
        if (imgstayTime != null) imgstayTime.FillAmount = (limitTimeStay - cdTime) / limitTimeStay;
        StayTimer(Time.DeltaTime);
        // Ground needs at least two overlapping colliders; a single hit still counts as being in
        // the air.
        if (found > 1)
        {
            isOnGround = true;
            canJumpTest = true;
        }
        else
        {
            isOnGround = false;
            // Being in the air re-arms the landing sound and vibration that LandOnGlass plays once
            // per touchdown.
            canSoundOnGlass = true;
        }
        // The new mode stops here, after the ground probe and stay timer, so the stick, the Space
        // key and the touch steering below do not apply to it.
        if (GlassGameHandle.Instance is { isNewGamePlay: true }) return;

        var d = joyControl?.Direction ?? Vector2.Zero;
        var still = d.LengthSquared() < 1e-10f;
        if (!isTestUnit && !jumping)
        {
            if (still)
            {
                animator?.SetFloat("speed", 0f);
                SetFootsteps(false);
            }
            else
            {
                // Walking works only on the ground, at 5 * 0.8 = 4 units a second by default; in
                // the air the stick only turns the character. The step uses the facing from before
                // this frame's turn, so a new direction moves the body from the next frame on.
                if (isOnGround) Transform.Position += Transform.Forward * (moveSpeed * Time.DeltaTime * 0.8f);
                lastMovedAt = Time.TimeSinceStart;
                animator?.SetFloat("speed", 5f);
                SetFootsteps(true);
                Transform.Rotation = Mathx.LookRotation(new Vector3(d.X, 0f, d.Y));
            }
        }
        if (Input.GetKeyDown(KeyCode.Space))
        {
            if (!isTestUnit) Jump();
            else
            {
                animator?.SetTrigger("jump");
                rig?.AddForce(JumpForce(d), ForceMode.Force);
            }
        }
        // SteerByTouch must run before the drag jump below, because its call to DirectControl
        // refreshes dis.
        if (isTestUnit) SteerByTouch();
        if (isNewControl)
        {
            if (still)
            {
                if (imgProgressJump != null) imgProgressJump.FillAmount = 0f;
            }
            else if (isTestUnit && dis > DragJumpDistance && isOnGround && canJumpTest)
            {
                // A drag longer than 0.3 jumps once. canJumpTest blocks a repeat until the ground
                // probe succeeds again, and moving the touch origin to the finger makes the next
                // jump need a fresh drag of that length.
                Jump();
                canJumpTest = false;
                StartTouchPos = CurrentTouchPos;
            }
        }
    }

    /// <summary>Counts the seconds spent near the last tile or the start and suggests the hint once past the limit.</summary>
    public void StayTimer(float delta)
    {
        if (!isGameStart) return;
        var pos = Transform.Position;
        // The distances are squared: 4 means within 2 units of the last tile, 8 within about 2.83
        // units of the start. Leaving both circles resets the wait.
        if (Vector3.DistanceSquared(pos, revivePost) < 4f || Vector3.DistanceSquared(pos, startPost) < 8f)
        {
            cdTime += delta;
            if (cdTime > limitTimeStay && canFxHint && !isGoal)
            {
                GlassGameHandle.OnOverLimitTimeStay.Raise();
                // The hint suggestion is raised once; LandOnGlass arms it again on the next
                // landing.
                canFxHint = false;
            }
        }
        else cdTime = 0f;
    }

    private void SetFootsteps(bool on)
    {
        // The callers run each frame, so the source is touched only when its state really changes.
        if (audioMove == null || audioMove.Enabled == on) return;
        audioMove.Enabled = on;
    }

    private void SteerByTouch()
    {
        var wasTouching = IsTouching;
        UpdateTouch();
        if (!wasTouching) draggedThisTouch = false;
        if (IsTouching && canFX && !isGoal)
        {
            // DirectControl answers in negated camera axes, so the minus turns the result round:
            // dragging up moves the character away from the camera.
            var m = -DirectControl(StartTouchPos, CurrentTouchPos, MinForceDistance);
            if (m != Vector3.Zero)
            {
                animator?.SetFloat("speed", moveSpeed);
                // The first drag of a touch is the round's drag event, as the stick's is.
                if (!draggedThisTouch) GlassGameHandle.OnDragJoy.Raise();
                draggedThisTouch = true;
            }
            SetFootsteps(true);
            Transform.Rotation = m == Vector3.Zero ? Quaternion.Identity : Mathx.LookRotation(m);
            // The direction has length 1 or 0, so the speed does not grow with the drag: 5 * 1.15
            // = 5.75 units a second by default.
            var target = Transform.Position + m * (moveSpeed * Time.DeltaTime * 1.15f);
            if (rig != null) rig.MovePosition(target);
            else Transform.Position = target;
        }
        else
        {
            animator?.SetFloat("speed", 0f);
            SetFootsteps(false);
        }
    }

    private void UpdateTouch()
    {
        var count = Input.TouchCount;
        if (count == 0) IsTouching = false;
        // A second finger still updates the current position on the frame it lands, but the last
        // line then ends the touch. When one finger remains, the drag starts again from that
        // finger's position, so the character does not lurch.
        if ((count > 0 && IsTouching) || count == 1)
        {
            CurrentTouchPos = Input.GetTouch(0).Position;
            TouchVector = CurrentTouchPos - StartTouchPos;
        }
        if (count == 1 && !IsTouching) StartTouchPos = Input.GetTouch(0).Position;
        IsTouching = count == 1;
    }

    /// <summary>The drag's direction in the camera's negated ground axes (steering moves against it); zero inside the dead zone.</summary>
    public Vector3 DirectControl(Vector2 startTouch, Vector2 currentTouch, float minD)
    {
        var delta = currentTouch - startTouch;
        var w = Math.Max(1, Screen.Width);
        var h = Math.Max(1, Screen.Height);
        var r = h / w;
        var normalised = new Vector2(delta.X / w, delta.Y * r / h);
        dis = normalised.Length();
        var cam = _camera ?? Camera.Main;
        var forward = cam?.Transform.Forward ?? Vector3.UnitZ;
        // Flattening the camera's forward keeps its tilt out of the steering. A camera looking
        // straight down leaves a zero vector, which cannot be normalised, hence the fallback to
        // the Z axis.
        forward.Y = 0f;
        camForwardPrj = forward.LengthSquared() > 0f ? -Vector3.Normalize(forward) : -Vector3.UnitZ;
        camRightPrj = -(cam?.Transform.Right ?? Vector3.UnitX);
        if (dis <= MinForceDistance) return Vector3.Zero;
        // The direction comes from the raw drag, not the scaled one, so its angle on the screen is
        // kept.
        touchDir = Vector2.Normalize(delta);
        var sum = camForwardPrj * touchDir.Y + camRightPrj * touchDir.X;
        return sum.LengthSquared() > 0f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    /// <summary>The jump force: straight up with a standing joystick, with the facing's share while steering.</summary>
    public Vector3 JumpForce(Vector2 joystick)
    {
        var up = Vector3.UnitY * ratioForceUp;
        // With the default values a standing jump gets 400 * 1.3 = 520 upward; steering adds 0.45
        // * 520 = 234 along the facing. The stick's own direction is not used, only whether it is
        // at rest.
        var push = joystick.LengthSquared() < 1e-10f ? up : up + Transform.Forward * ratioForceMove;
        return push * forceUp * JumpScale;
    }

    /// <summary>
    /// The physics jump, only on the ground and while jumps are allowed: forward while the stick steers or came
    /// to rest just before, straight up from a standstill.
    /// </summary>
    public void Jump()
    {
        if (!isOnGround || !canJump) return;
        // Cleared at once, so a second call before the next ground probe is refused.
        isOnGround = false;
        var d = joyControl?.Direction ?? Vector2.Zero;
        // Any non-zero vector will do here, since JumpForce takes the direction from the facing. A
        // stick released 0.4 s ago still gives a forward jump; after 1.5 s the jump is vertical.
        if (d.LengthSquared() < 1e-10f && Time.TimeSinceStart - lastMovedAt <= MoveMemory) d = Vector2.UnitY;
        rig?.AddForce(JumpForce(d), ForceMode.Force);
        animator?.SetTrigger("jump");
    }

    /// <summary>Jumps onto tile 1 or 2 of the pair ahead (the goal's landing point on the last).</summary>
    public void OnClickSelectGlass(int _num)
    {
        var handle = GlassGameHandle.Instance;
        // Besides needing a living, grounded character, this refuses clicks while canGlobalCD is
        // off, for example while the hint's ad is running.
        if (handle == null || !handle.canStartGame || !ManageUIGlass.canGlobalCD || !canFX || !isOnGround || jumping) return;
        var target = TargetOf(nextGlass, _num);
        if (target == null) return;
        sound?.PlaySound(4, -1f);
        animator?.SetTrigger("jump");
        JumpToDirect(target.Position);
    }

    /// <summary>The tile <paramref name="num"/> of the pair ahead (from the start platform, the first pair), or the goal's landing point.</summary>
    public static Transform? TargetOf(GameObject? ahead, int num)
    {
        var start = GenGlass.Instance?.groundStart;
        if (start != null && ahead == start.GameObject) ahead = start.GetComponent<ManageGlassObj>()?.nextGround;
        if (ahead == null) return null;
        // The goal has a single landing point, its first child, so num is ignored there. For a
        // pair, 1 selects glass1 and any other number glass2, whichever of them breaks.
        if (ahead.Name.Contains("Goal")) return ahead.Transform.ChildCount > 0 ? ahead.Transform.GetChild(0) : null;
        var pair = ahead.GetComponent<ManageGlassObj>();
        return pair?.GetGlass(num == 1)?.Transform;
    }

    private void JumpToDirect(Vector3 target)
    {
        jumping = true;
        // The body is kinematic for the length of the tween, so that gravity and collisions do not
        // pull it off the path; EndJump hands it back to physics.
        if (rig != null) rig.IsKinematic = true;
        var flat = target - Transform.Position;
        flat.Y = 0f;
        // The height is dropped so the character turns without tilting, and a target straight
        // above or below is skipped because it gives no direction to face.
        if (flat.LengthSquared() > 1e-6f) Transform.Rotation = Mathx.LookRotation(flat);
        Transform.JumpTo(target, 1.5f, 1, jumpDuration).SetEase(Ease.Linear).OnComplete(EndJump);
        Transform.RotateTo(new Vector3(0f, 0f, 1f), jumpDuration).SetEase(Ease.Linear);
    }

    private void EndJump()
    {
        jumping = false;
        if (rig == null) return;
        rig.IsKinematic = false;
        // Starts the body from rest on the tile, so no leftover speed carries it off.
        rig.Velocity = Vector3.Zero;
    }

    public void OnStartGame() => isGameStart = true;

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Tag;
        if (!tag.Contains("goal") && !tag.Contains("bot"))
        {
            if (canFX)
            {
                canJump = false;
                PlatformServices.Device.Vibrate((int)GlassGameSetting.floatHardVibrate);
                Effect(fxFail, Transform.Position, Quaternion.Identity, 1.5f);
                // A fall volume has no glass to shatter, so the shard effect is left out for it.
                if (!other.GameObject.Name.Contains("triggerFall"))
                    Effect(fxBrokeGlass, Transform.Position - Vector3.UnitY * 1.5f, Transform.Rotation, 3.5f);
                animator?.SetTrigger("fall");
                sound?.PlaySound(0, -1f);
                canFX = false;
                GlassGameHandle.OnGlassBroke.Raise(other.Transform);
                if (other.GameObject.Name.Contains("Glass"))
                {
                    var pair = other.Transform.Parent?.GetComponent<ManageGlassObj>();
                    if (pair == null)
                    {
                        Log.Warning("Broken tile '" + other.GameObject.Name + "' belongs to no glass pair");
                        return;
                    }
                    // OnBroke marks the pair as touched, which is what lets
                    // ManageGlassObj.OnPlayerRevive show the tile again after it is hidden here.
                    pair.OnBroke();
                    other.GameObject.SetActive(false);
                    AnnounceFall();
                }
            }
            // Sits outside the canFX check because breaking a tile has already cleared that flag
            // by the time the body reaches the fall volume.
            if (tag.Contains("triggerFall"))
            {
                PlatformServices.Device.Vibrate((int)GlassGameSetting.floatHardVibrate);
                AnnounceFall();
                animator?.SetTrigger("fall");
                sound?.PlaySound(0, -1f);
            }
        }
        if (tag.Contains("goal")) RaiseGoal();
    }

    private static void AnnounceFall()
    {
        var handle = GlassGameHandle.Instance;
        if (handle == null || !handle.canCallRevive) return;
        // Clearing the flag before raising makes one fall count once: a broken tile followed by a
        // fall volume gives a single OnPlayerFall.
        handle.canCallRevive = false;
        GlassGameHandle.OnPlayerFall.Raise();
    }

    /// <summary>Raises the goal once per round, and never after the round is lost.</summary>
    public static void RaiseGoal()
    {
        var handle = GlassGameHandle.Instance;
        if (handle == null || handle.isGoal || handle.isGameOver) return;
        GlassGameHandle.OnGoal.Raise();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Caps the speed at 0.3 on any collision, keeping its direction, so that the momentum of a
        // jump does not slide the character off the tile. The test also keeps a zero vector from
        // being normalised.
        if (rig != null && rig.Velocity.LengthSquared() > MaxLandingSpeed * MaxLandingSpeed)
            rig.Velocity = Vector3.Normalize(rig.Velocity) * MaxLandingSpeed;
        var surface = collision.GameObject;
        if (surface.Name.Contains("Glass")) LandOnGlass(surface);
        if (surface.Name.Contains("sannha") || surface.Name.Contains("fallGround"))
        {
            animator?.SetTrigger("fallEnd");
            sound?.PlaySound(3, -1f);
        }
    }

    /// <summary>A landing on a tile or the start platform: the pair ahead, the landing pulse, the revive point.</summary>
    public void LandOnGlass(GameObject surface)
    {
        var pair = surface.Transform.Parent?.GetComponent<ManageGlassObj>();
        // A surface without a pair leaves the previous target in place.
        if (pair != null) nextGlass = pair.nextGround;
        if (canSoundOnGlass)
        {
            sound?.PlaySound(5, -1f);
            PlatformServices.Device.Vibrate((int)GlassGameSetting.floatSoftVibrate);
            canSoundOnGlass = false;
        }
        // StayTimer measures its wait from this point; Revive does not use it and returns to
        // startPost.
        revivePost = surface.Transform.Position;
        canFxHint = true;
        var handle = GlassGameHandle.Instance;
        if (pair != null && pair.isTrigger && handle != null && handle.canTurnOffLight) GlassGameHandle.OnTriggerLight.Raise();
    }

    /// <summary>The hint button: the countdown stops while the rewarded ad runs; no reward brings it back.</summary>
    public void PlayerUseHint() => RequestHint();

    /// <summary>Asks for the hint's rewarded ad; a declined, failed or unready ad lets the countdown run again.</summary>
    public static void RequestHint()
    {
        ManageUIGlass.canGlobalCD = false;
        // The countdown is stopped before asking, and a false answer restarts it at once.
        // Otherwise GrantHint restarts it on a reward and RestoreCountdown on the other outcomes.
        if (!RewardedAds.Ask(placement.Glass_bridge_hint, GrantHint, "the hint is not shown", RestoreCountdown, RestoreCountdown))
            ManageUIGlass.canGlobalCD = true;
    }

    public void ActiveHint() => GrantHint();

    /// <summary>The hint reward: every pair blinks its safe tile and the countdown runs again.</summary>
    public static void GrantHint()
    {
        // Each ManageGlassObj that has set up its tiles subscribes its Hint method to this event.
        GlassGameHandle.OnHintAllGlass.Raise();
        ManageUIGlass.canGlobalCD = true;
    }

    private static void RestoreCountdown()
    {
        var handle = GlassGameHandle.Instance;
        // The round may be decided by the time the ad reports back; a finished round keeps its
        // countdown stopped.
        if (handle != null && (handle.isGoal || handle.isGameOver)) return;
        ManageUIGlass.canGlobalCD = true;
    }

    /// <summary>Back at the start, alive.</summary>
    public void Revive()
    {
        curNumOfGround = 0;
        nextGlass = GenGlass.Instance?.groundStart?.GameObject;
        canJump = true;
        // The move comes before the revive effect, which is placed at the character's position.
        Transform.Position = startPost;
        if (rig != null) rig.Velocity = Vector3.Zero;
        Effect(fxRevive, Transform.Position, Quaternion.Identity, 1.5f);
        canFX = true;
        animator?.Play("Idle");
        cdTime = 0f;
        // Raised last, so that listeners such as the interface and the fall camera find the
        // character already restored.
        GlassGameHandle.OnPlayerReviveComplete.Raise();
    }

    public void Fail() => StartCoroutine(SendMonsters());

    private IEnumerator SendMonsters()
    {
        // The short pause comes before every listed monster is sent at once.
        yield return Cache.GetWFS(0.2f);
        foreach (var monster in listBramble) monster.HunterPlayer();
    }

    public void GotShot()
    {
        Effect(fxHeadShot, (headShot ?? Transform).Position, Quaternion.Identity, 1.5f);
        animator?.SetTrigger("gotShot");
        GlassGameHandle.OnPlayerFall.Raise();
    }

    public void SetPlayerWon() => RaiseGoal();

    public void OnPlayerGotGoal()
    {
        var post = GameObject.FindWithTag("goalPos");
        if (post == null)
        {
            Log.Warning("No goalPos object in the glass-bridge scene");
            return;
        }
        // Snaps to the goal post only from more than about 2.24 units away (the square root of 5),
        // so a character that arrived on foot does not jerk.
        if (Vector3.DistanceSquared(Transform.Position, post.Transform.Position) > 5f) Transform.Position = post.Transform.Position;
        var data = UserData.Instance;
        data.currentLevel++;
        data.Save();
        animator?.SetTrigger("goal");
        isGoal = true;
    }

    /// <summary>
    /// Stops touch steering and tile selection, and keeps later trigger contacts from playing the
    /// break effects.
    /// </summary>
    public void OnGameOver() => canFX = false;

    public void FootL() { }

    public void FootR() { }

    private static void Effect(Prefab? template, Vector3 at, Quaternion rotation, float life)
    {
        if (template == null) return;
        // The copy removes itself after life seconds, so repeated falls leave no effects behind in
        // the scene.
        Destroy(Instantiate(template, at, rotation), life);
    }
}
