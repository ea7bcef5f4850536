/*
 * Drives one bot through a round. Update first walks it to the nearer "startPost" marker, then
 * MakeJump counts time and launches a jump at whatever nextGlass holds. Physics callbacks move the
 * state on: touching a pair's collider sets nextGlass to that pair's nextGround, a solid tile
 * counts as a landing, and a trigger tile kills the bot. Die then starts ActiveRevive, which puts
 * the bot back at its start with nextGlass on the first ground. The events of GlassGameHandle
 * start the bot, stop it and mute it.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Core;

namespace Shardline;

/// <summary>A runner crossing the bridge beside the player: guesses on untouched pairs, takes the known safe tile otherwise, respawns after a fall.</summary>
public class ManageBotGlass : Behaviour
{
    public GameObject? nextGlass;
    public float unitMoveSpeed = 40f;
    public float baseRate = 1f;
    /// <summary>
    /// Seconds between two jumps, recomputed by MakeJump from the current unitMoveSpeed.
    /// </summary>
    public float jumpRate;
    public float delayJump;
    public Rigidbody? rigBody;
    public Vector3 startPost;
    public bool canJump;
    public Transform? startPoint;
    public Transform? lastSave;
    public Animator? BotAnimator;
    public bool isGoal;
    /// <summary>
    /// True while the bot may still die. Die clears it and ActiveRevive sets it, so further
    /// triggers met during one fall do not count as new deaths.
    /// </summary>
    public bool canFX;
    public bool isDeath;
    public bool isGameStart;
    public bool canSound;
    public Prefab? fxFail;
    public Prefab? fxBrokenGlass;
    public float originSpeed;
    public SoundObject? objSound;
    public bool isGameOver;
    public float jumpStartVelocityY = 6f;
    public float jumpDuration = 0.6f;
    public bool jumping;

    /// <summary>Which child of a pair a bot jumps to: a guess (second child on a draw of 50 or less) when untouched, else the safe tile.</summary>
    public static int ChildToTake(ManageGlassObj pair, int draw)
    {
        if (pair.isPerfect) return draw <= 50 ? 1 : 0;
        // Once any touch has cleared isPerfect the draw is ignored, so the choice depends on
        // isGlass1 alone.
        return pair.isGlass1 ? 1 : 0;
    }

    protected override void Start()
    {
        isGameStart = isGameOver = isDeath = isGoal = canJump = false;
        canSound = canFX = true;
        // Saved before moveToStartPoint scales the speed, because ActiveRevive needs the unscaled
        // value.
        originSpeed = unitMoveSpeed;
        startPost = Transform.Position;
        fxFail = Resources.Load<Prefab>(GlassResources.FxSoul);
        fxBrokenGlass = Resources.Load<Prefab>(GlassResources.FxBrokenGlass);
        objSound ??= GetComponent<SoundObject>();
        rigBody = GetComponent<Rigidbody>();
        BotAnimator ??= GetComponentInChildren<Animator>();
        nextGlass = GenGlass.Instance?.groundStart?.GameObject;
        var posts = GameObject.FindGameObjectsWithTag("startPost");
        if (posts.Length >= 2)
        {
            var a = posts[0].Transform;
            var b = posts[1].Transform;
            // Takes the nearer of the first two markers; on equal distances the second wins.
            startPoint = Vector3.DistanceSquared(a.Position, startPost) < Vector3.DistanceSquared(b.Position, startPost) ? a : b;
        }
        else if (posts.Length == 1) startPoint = posts[0].Transform;
        GlassGameHandle.OnGlassGameStart.Subscribe(OnGameStart);
        GlassGameHandle.OnPlayerReviveComplete.Subscribe(SetupSoundOn);
        GlassGameHandle.OnPlayerFall.Subscribe(SetupSoundOff);
        GlassGameHandle.OnGoal.Subscribe(OnPlayerGotGoal);
        GlassGameHandle.OnGameOver.Subscribe(OnGameOver);
        // Shown after the round began (by the tutorial's end): it plays from now on.
        if (GlassGameHandle.Instance is { canStartGame: true, isGoal: false, isGameOver: false }) OnGameStart();
    }

    public void OnGameStart()
    {
        isGameStart = true;
        BotAnimator?.SetFloat("speed", unitMoveSpeed);
    }

    public void OnPlayerGotGoal()
    {
        BotAnimator?.Play("Idle");
        isGameStart = false;
    }

    public void OnGameOver() => isGameOver = true;

    public void SetupSoundOff() => canSound = false;

    public void SetupSoundOn() => canSound = true;

    protected override void Update()
    {
        // A dead bot skips the whole step, so its jump timer stands still until the revive.
        if (isGameOver || isDeath || !isGameStart) return;
        if (canJump) MakeJump();
        moveToStartPoint();
    }

    public void moveToStartPoint()
    {
        // The isGoal test matters because GetNextGround clears canJump at the goal; without it the
        // bot would walk back to the start marker.
        if (canJump || isGoal || startPoint == null) return;
        var to = startPoint.Position - Transform.Position;
        // The length is squared, so the bot counts as arrived within about 0.71 units. Anything
        // farther is also long enough to normalize.
        if (to.LengthSquared() > 0.5f)
        {
            // With the default speed of 40 this is about 2.7 units per second.
            Transform.Position += Vector3.Normalize(to) * (Time.DeltaTime * unitMoveSpeed / 15f);
            return;
        }
        BotAnimator?.SetFloat("speed", 0f);
        // Gives each life its own pace: a speed of 40 becomes something between 6 and 32, which
        // also sets the time between jumps.
        unitMoveSpeed *= Rng.Range(0.15f, 0.8f);
        canJump = true;
    }

    public void MakeJump()
    {
        // A faster bot waits less: speed 32 gives 1 / 0.32, about 3.1 seconds, and speed 6 about
        // 16.7 seconds.
        jumpRate = baseRate / (unitMoveSpeed / 100f);
        delayJump += Time.DeltaTime;
        if (delayJump <= jumpRate) return;
        BotAnimator?.SetTrigger("jump");
        var target = GetNextGround();
        if (target is { } t) StartCoroutine(JumpToDirect(t));
        // Reset even when there was no target, so a missing pair is tried again only after another
        // full interval.
        delayJump = 0f;
    }

    /// <summary>Where the next jump lands, or none when the pair ahead is missing.</summary>
    public Vector3? GetNextGround()
    {
        if (nextGlass == null) return null;
        if (nextGlass.Name.Contains("Goal"))
        {
            // Ends the jump cycle, while the returned point still lets this last jump run.
            canJump = false;
            isGoal = true;
            BotAnimator?.SetTrigger("goal");
            return nextGlass.Transform.ChildCount > 0 ? nextGlass.Transform.GetChild(0).Position : nextGlass.Transform.Position;
        }
        var pair = nextGlass.GetComponent<ManageGlassObj>();
        if (pair == null || nextGlass.Transform.ChildCount < 2) return null;
        var child = nextGlass.Transform.GetChild(ChildToTake(pair, Rng.Range(0, 100)));
        return ConverToRandomAround(child.Position);
    }

    /// <summary>
    /// Scales world coordinates instead of adding an offset, so the scatter grows with the distance
    /// from the origin: X 10 lands between 8 and 11.5, X 0 stays 0. Height is kept.
    /// </summary>
    public Vector3 ConverToRandomAround(Vector3 origin) =>
        new(origin.X * Rng.Range(0.8f, 1.15f), origin.Y, origin.Z * Rng.Range(0.98f, 1.03f));

    private IEnumerator JumpToDirect(Vector3 target)
    {
        // There is no yield here, so the flag is set as soon as the method is called. Die clears
        // the same flag that the arc reads through its first lambda.
        jumping = true;
        return GlassJumpArc.Run(Transform, target, jumpStartVelocityY, jumpDuration, () => jumping, () => jumping = false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var name = other.GameObject.Name;
        if (name.Contains("Glass"))
        {
            var pair = other.Transform.Parent?.GetComponent<ManageGlassObj>();
            // Moves on before the tile is known to hold; after a break ActiveRevive sets the
            // target back to the first ground.
            if (pair != null) nextGlass = pair.nextGround;
            if (!other.IsTrigger)
            {
                // The bot's trigger body meets solid tiles as trigger entries: that is its landing.
                lastSave = other.Transform;
                Touch(other.GameObject);
            }
            else if (canFX)
            {
                // Muting drops only the sound and the effects; the death and the break below still
                // happen.
                if (canSound)
                {
                    Effect(fxFail, Transform.Position, Quaternion.Identity, 1.5f);
                    objSound?.PlaySound(0, -1f);
                    if (!name.Contains("triggerFall")) Effect(fxBrokenGlass, Transform.Position, Transform.Rotation, 3.5f);
                }
                Die();
                GlassGameHandle.OnGlassBroke.Raise(other.Transform);
                pair?.OnBroke();
                other.GameObject.SetActive(false);
            }
        }
        else if (name.Contains("triggerFall") && canFX)
        {
            Effect(fxFail, Transform.Position, Quaternion.Identity, 1.5f);
            Die();
        }
        else if (!other.IsTrigger) Touch(other.GameObject);
    }

    private void Die()
    {
        BotAnimator?.SetTrigger("fall");
        canFX = false;
        // Halts Update until ActiveRevive clears it.
        isDeath = true;
        jumping = false;
        // It drops through the broken tile until it meets the floor below.
        if (rigBody != null) rigBody.IsKinematic = false;
        StartCoroutine(ActiveRevive());
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (rigBody != null) rigBody.Velocity = Vector3.Zero;
        Touch(collision.GameObject);
    }

    /// <summary>A touch of a solid surface: a tile marks its pair touched (and may turn the lights off), the floor ends a fall.</summary>
    private void Touch(GameObject other)
    {
        if (other.Name.Contains("Glass"))
        {
            var pair = other.Transform.Parent?.GetComponent<ManageGlassObj>();
            if (pair == null) return;
            // From here on ChildToTake stops guessing for this pair, whichever bot asks.
            pair.isPerfect = false;
            if (pair.isTrigger && GlassGameHandle.Instance is { canTurnOffLight: true }) GlassGameHandle.OnTriggerLight.Raise();
            if (canSound) objSound?.PlaySound(1, -1f);
        }
        else if (other.Name.Contains("sannha") || other.Name.Contains("fallGround"))
        {
            // Stops the physics fall, so the bot stays where it landed until the revive moves it.
            if (rigBody != null) rigBody.IsKinematic = true;
            BotAnimator?.SetTrigger("fallEnd");
            if (canSound) objSound?.PlaySound(2, -1f);
        }
    }

    private IEnumerator ActiveRevive()
    {
        // Waits between 3.85 and 8.75 seconds, so bots that fall together tend to return apart.
        // Everything after it runs in one step, and Update never sees a half-reset bot.
        yield return Cache.GetWFS(Rng.Range(1.1f, 2.5f) * 3.5f);
        isDeath = false;
        canFX = true;
        nextGlass = GenGlass.Instance?.groundStart?.GameObject;
        canJump = false;
        BotAnimator?.Play("Idle");
        BotAnimator?.SetFloat("speed", 5f);
        // Without this the scaling at the start marker would pile up over lives, at best 40, 32,
        // 25.6.
        unitMoveSpeed = originSpeed;
        if (rigBody != null) rigBody.IsKinematic = true;
        Transform.Position = startPost;
    }

    private static void Effect(Prefab? template, Vector3 at, Quaternion rotation, float life)
    {
        if (template != null) Destroy(Instantiate(template, at, rotation), life);
    }
}
