using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Engine.Tweening;
using Game.Core;

namespace Game.Minigames.Batga;

/// <summary>
/// A chicken of the catch-the-chicken game, on the object of its collider: spreads from the other chickens when
/// nobody is near, flees characters, bolts in a panic turn, drifts back to the centre from a pen and sits still
/// while carried. Lifecycle: spawned by the manager → Start (state and area) → every physics step while the
/// round is started.
/// </summary>
public class BatGa_ChickenController : Behaviour
{
    public enum ChickenState
    {
        Free = 0,
        IsHolded = 1,
        Run = 2,
        Panic = 3,
        IsOutSide = 4,
        None = 5,
    }

    public static readonly Vector3 HeldPosition = new(0.29f, 0.2f, 0.055f);
    public static readonly Vector3 HeldEuler = new(17.8f, 180f, 280f);
    public const float EdgeInner = 8f;
    public const float EdgeOuter = 9f;
    public const float TurnLimit = 10f;
    public const float TurnSpeed = 600f;

    public Rigidbody? chickenRigidbody;
    public SphereCollider? chickenSphereCollider;
    public int chickenHolderID = -1;
    public int chickenOwnerID = -1;
    public BatGa_CharacterMain? OwnerScript;
    public float forceImpactDistance = 5f;
    public myArea standingArea = myArea.Center_area;
    public ChickenState chickenState;
    public Animator? chickenAnim;
    public Transform? chickenTransform;
    public float chickenSpeed = 12f;
    public Vector3 lastVelocity;
    public SoundObject? ChickenSound;
    public bool isPlayingChickenSound;

    /// <summary>The panic turn under way; a new one starts only once it has ended.</summary>
    public Tween? panicTurn;

    /// <summary>Farthest a free chicken can get in one step on its own legs; a longer step was a contact's throw.</summary>
    public const float MaxStep = 2f;

    /// <summary>Where the chicken stood after its last step.</summary>
    private Vector3 lastPosition;

    protected override void Start()
    {
        chickenTransform = Transform;
        lastPosition = Transform.Position;
        standingArea = myArea.Center_area;
        chickenState = ChickenState.Free;
    }

    protected override void FixedUpdate()
    {
        UpdateStandingArea();
        var manager = BatGa_GameManager.ins;
        if (chickenRigidbody == null) return;
        if (manager == null || manager.gameState != GameState.Started)
        {
            Constrain(RigidbodyConstraints.FreezeAll);
            return;
        }
        chickenAnim?.SetTrigger(BatGa_Constants.ANIM_GA_VAY_CANH);
        Constrain(RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ);
        if (chickenHolderID == -1)
        {
            chickenRigidbody.IsKinematic = false;
            KeepInYard();
            lastPosition = Transform.Position;
            ChickenMove();
            return;
        }
        chickenRigidbody.IsKinematic = true;
        Transform.LocalPosition = HeldPosition;
        Transform.LocalRotation = Mathx.Euler(HeldEuler.X, HeldEuler.Y, HeldEuler.Z);
        chickenState = ChickenState.IsHolded;
        lastPosition = Transform.Position;
    }

    /// <summary>
    /// A chicken a contact threw across the yard or out of it in one step goes back to where it stood, at rest; and
    /// no chicken keeps more than its panic speed, so none can tunnel through the yard's wall.
    /// </summary>
    public void KeepInYard()
    {
        var body = chickenRigidbody!;
        var at = Transform.Position;
        var limit = BatGaSceneBuilder.YardHalf;
        var thrown = !float.IsFinite(at.X) || !float.IsFinite(at.Z) || MathF.Abs(at.X) > limit || MathF.Abs(at.Z) > limit
            || Flat(at - lastPosition).LengthSquared() > MaxStep * MaxStep;
        if (thrown)
        {
            Transform.Position = lastPosition;
            body.Position = lastPosition;
            body.Velocity = Vector3.Zero;
            UpdateStandingArea();
            return;
        }
        var top = chickenSpeed * 2f;
        var v = body.Velocity;
        if (v.LengthSquared() > top * top) body.Velocity = Vector3.Normalize(v) * top;
    }

    /// <summary>Sets the body's constraints only when they change: each setting re-weighs the body and wakes it.</summary>
    private void Constrain(RigidbodyConstraints constraints)
    {
        if (chickenRigidbody!.Constraints != constraints) chickenRigidbody.Constraints = constraints;
    }

    /// <summary>Refreshes <see cref="standingArea"/> from the position; on an axis it stays what it was.</summary>
    public void UpdateStandingArea() => standingArea = BatGa_Rules.AreaOf(Transform.Position, standingArea);

    /// <summary>The state from the distance to the origin and to each character (later characters overwrite).</summary>
    public void CheckState()
    {
        if (chickenHolderID != -1)
        {
            chickenState = ChickenState.IsHolded;
            return;
        }
        var at = Transform.Position;
        var characters = BatGa_GameManager.ins?.characterPos ?? [];
        Span<float> distances = stackalloc float[characters.Length];
        var n = 0;
        foreach (var character in characters)
            if (character != null) distances[n++] = Flat(character.Position - at).Length();
        chickenState = BatGa_Rules.ChickenStateOf(Flat(at).Length(), standingArea, distances[..n], forceImpactDistance);
    }

    /// <summary>The steering of a free chicken for this step.</summary>
    public void ChickenMove()
    {
        CheckState();
        var body = chickenRigidbody!;
        var at = Transform.Position;
        if (at.Y != 0f) Transform.Position = at = new Vector3(at.X, 0f, at.Z);
        var euler = Transform.EulerAngles;
        if (euler.X != 0f || euler.Z != 0f) Transform.Rotation = Mathx.Euler(0f, euler.Y, 0f);
        var manager = BatGa_GameManager.ins;
        var m = Vector3.Zero;
        var v = body.Velocity;
        if (chickenState is ChickenState.Run or ChickenState.Panic or ChickenState.IsOutSide)
        {
            PlayChickenSound(Rng.Range(0, 2));
            if (manager != null)
                foreach (var character in manager.characterPos)
                {
                    if (character == null) continue;
                    var away = Flat(at - character.Position);
                    var d = away.Length();
                    if (d < forceImpactDistance && d > 1e-5f) m += away / (d * d);
                }
            if (chickenState == ChickenState.IsOutSide)
                body.Velocity = BatGa_Rules.Flat(BatGa_Rules.Flat(m) + BatGa_Rules.Flat(-at)) * chickenSpeed / 3f;
            else if (chickenState == ChickenState.Panic)
                PlayPanicState(BatGa_Rules.Flat(m));
            else
            {
                body.Velocity = v + (chickenSpeed * BatGa_Rules.Flat(m) - v) * 0.125f;
                var held = BatGa_Rules.ClampRun(Transform.Position);
                if (held != Transform.Position) Transform.Position = held;
            }
        }
        else
        {
            body.Velocity = v - v * 0.125f;
            if (manager != null)
                foreach (var other in manager.chickenList)
                {
                    var away = Flat(at - other.Transform.Position);
                    var d = away.Length();
                    if (d > 0.1f) m += away / (d * d);
                }
            if (m.LengthSquared() >= 1e-10f) body.Velocity = BatGa_Rules.Flat(m) * chickenSpeed / 3f;
        }
        lastVelocity = body.Velocity;
        ChickenTurn(m);
    }

    /// <summary>Turns towards the velocity, at most 10 degrees from the current heading and 600 degrees a second.</summary>
    public void ChickenTurn(Vector3 moveDirection)
    {
        var v = chickenRigidbody?.Velocity ?? Vector3.Zero;
        if (Flat(v).LengthSquared() < 1e-6f) return;
        var current = Transform.EulerAngles.Y;
        var goal = BatGa_Rules.Heading(v);
        var delta = DeltaAngle(current, goal);
        var r = Flat(Transform.Position).Length();
        if (r > EdgeInner && r < EdgeOuter) delta *= 0.3f;
        delta = Math.Clamp(delta, -TurnLimit, TurnLimit);
        var step = TurnSpeed * Time.DeltaTime;
        delta = Math.Clamp(delta, -step, step);
        Transform.Rotation = Mathx.Euler(0f, current + delta, 0f);
    }

    /// <summary>A bolting turn of 45 to 180 degrees either way over 0.5 s, then <c>Run</c>; one at a time.</summary>
    public void PlayPanicState(Vector3 force)
    {
        if (chickenState == ChickenState.None || panicTurn is { IsPlaying: true }) return;
        panicSign = Rng.Range(0, 100) > 50 ? 1f : -1f;
        panicForce = force;
        panicProgress = 0f;
        // One tween per chicken, played again for every turn, so a panicking flock allocates nothing.
        panicTurn ??= Tweens.To(() => panicProgress, u => panicProgress = u, 1f, PanicSeconds)
            .SetAutoKill(false).SetTarget(this).OnUpdate(PanicStep).OnComplete(PanicEnd);
        panicTurn.Restart();
        chickenState = ChickenState.None;
    }

    public const float PanicSeconds = 0.5f;

    private float panicSign;
    private float panicProgress;
    private Vector3 panicForce;

    /// <summary>The turn's angle, 45 to 180 degrees on the turn's side, as the tween runs.</summary>
    public float PanicAngle => panicSign * (45f + 135f * panicProgress);

    private void PanicStep()
    {
        if (chickenRigidbody == null || chickenHolderID != -1) return;
        var v = chickenRigidbody.Velocity;
        var turned = Vector3.Transform(panicForce, Quaternion.CreateFromAxisAngle(Vector3.UnitY, PanicAngle * Mathx.Deg2Rad));
        chickenRigidbody.Velocity = v + (turned * chickenSpeed * 2f - v) * 0.01f;
    }

    private void PanicEnd()
    {
        if (chickenHolderID == -1) chickenState = ChickenState.Run;
    }

    /// <summary>
    /// Clucks sound <paramref name="id"/> after a random wait of up to 10 s, then keeps quiet for 1 to 15 s. The waits
    /// are kept as the game times they end and looked at each frame, so a clucking flock allocates nothing.
    /// </summary>
    public void PlayChickenSound(int id)
    {
        if (isPlayingChickenSound || BatGa_GameManager.ins?.gameState != GameState.Started) return;
        isPlayingChickenSound = true;
        cluckId = id;
        cluckAt = Time.TimeSinceStart + Rng.Range(0f, 10f);
    }

    /// <summary>Starts the quiet pause after a cluck.</summary>
    public void allowToPlaySound() => quietUntil = Time.TimeSinceStart + Rng.Range(1f, 15f);

    private int cluckId;
    private float cluckAt = -1f;
    private float quietUntil = -1f;

    protected override void Update()
    {
        var now = Time.TimeSinceStart;
        if (cluckAt >= 0f && now >= cluckAt)
        {
            cluckAt = -1f;
            if (BatGa_GameManager.ins?.gameState == GameState.Started) ChickenSound?.PlaySoundOneShot(Math.Clamp(cluckId, 0, 5), -1f, 0.5f, 0.7f, false);
            allowToPlaySound();
        }
        if (quietUntil >= 0f && now >= quietUntil)
        {
            quietUntil = -1f;
            isPlayingChickenSound = false;
        }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private static float DeltaAngle(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }
}
