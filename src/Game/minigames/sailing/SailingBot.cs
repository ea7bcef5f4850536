/*
 * Drives one computer kayak from the physics step. While canMove holds, FixedUpdate scans for
 * hazards, has SailingRules.ChooseSide turn the nearest one into _isLeft and _isRight, strokes on
 * those sides and then moves the kayak through KayakMotion. Contacts switch canMove off: a bounce
 * gives it back through the delayed ResetDizzy, while a bomb or the finish ends the run. The bot
 * stands still until SailingGameManager sets canMove at the end of the countdown.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;

namespace Game.Minigames.Sailing;

/// <summary>
/// A bot kayak: the user's movement model with its own numbers, steered every physics step by the nearest obstacle
/// ahead, stroking on the side that turns it away.
/// </summary>
public class SailingBot : SailingBoat
{
    public const float maximumSpeed = 0.15f;
    public const float ellasticForce = 50f;
    public const float edgeForce = 100f;
    public const float positionToAddForceOffset = 1f;
    public const float freezeTime = 0.5f;
    public const float RestSteerSpeed = 1f;
    public const float RestSteeringLerpTime = 1f;
    public const float ScanReach = 10f;
    public static readonly Vector3 ScanOffset = new(0f, 0f, 1f);
    public static readonly Vector3 ScanHalfExtents = new(8f, 0f, 5f);

    /// <summary>
    /// A mask with the hazard layer's bit alone; the finish trigger is not put on that layer, so
    /// the scan does not steer by it.
    /// </summary>
    public int layerMask = 1 << SailingTags.HazardLayer;
    public bool _isLeft;
    public bool _isRight;
    public bool canMove;
    public float speed = 0.5f;
    public float steerSpeed = RestSteerSpeed;
    public float steeringLerpTime = RestSteeringLerpTime;
    public float maximumAngle = 40f;
    public bool _changeDir;
    /// <summary>
    /// Reused by each scan, so no array is allocated per physics step; overlaps beyond its 16 slots
    /// are not examined.
    /// </summary>
    public Collider[] hits = new Collider[16];
    /// <summary>
    /// Carried over between scans: a scan that finds nothing closer than ScanReach leaves it as it
    /// is. Once destroyed or inactive it counts as no obstacle.
    /// </summary>
    public Collider? nearestCol;
    public float disMin = ScanReach;

    /// <summary>The bot has crossed the finish.</summary>
    public bool isFinished;

    protected override void Start()
    {
        SetupEnemy();
        // A delegate rather than a copied value, so the floating object reads the bot's current
        // state each time it asks.
        if (floatingObject != null) floatingObject.isDie = () => isDie;
    }

    public void SetupEnemy() => canMove = _isLeft = _isRight = false;

    protected override void Update()
    {
        Balance();
        EndStrokes();
    }

    protected override void FixedUpdate()
    {
        if (!canMove) return;
        DetectObstacle();
        // One flag strokes its own row and no flag strokes both rows; with both flags set, neither
        // row strokes.
        if (_isLeft && !_isRight) RowboatLeft();
        else if (_isRight && !_isLeft) RowboatRight();
        else if (!_isLeft && !_isRight)
        {
            RowboatLeft();
            RowboatRight();
        }
        BoatController();
    }

    public void DetectObstacle()
    {
        disMin = ScanReach;
        var at = Transform.Position;
        var camera = Camera.Main;
        var orientation = camera != null ? camera.Transform.Rotation : Quaternion.Identity;
        var count = Physics.OverlapBoxNonAlloc(at + ScanOffset, ScanHalfExtents, hits, orientation, layerMask);
        for (var i = 0; i < count; i++)
        {
            var hit = hits[i].Transform.Position;
            // The course runs toward +Z, so anything with a smaller Z is already passed.
            if (hit.Z < at.Z) continue;
            // Measured to the hazard's position, not its surface, so a long edge wall counts by
            // its centre.
            var distance = Vector3.Distance(hit, at);
            if (distance >= disMin) continue;
            nearestCol = hits[i];
            disMin = distance;
        }
        var nearest = nearestCol is { IsDestroyed: false, GameObject.ActiveInHierarchy: true } ? nearestCol.Transform.Position.X : (float?)null;
        // With the bot at X 1.5, an obstacle at X 3 gives right alone and one at X -2 gives left
        // alone. Straight ahead, a yaw of 35 exceeds 40 - 10 and gives left.
        var sides = SailingRules.ChooseSide(nearest, at.X, Transform.LocalEulerAngles.Y, maximumAngle, _isLeft, _isRight, _changeDir);
        if (sides.Boost)
        {
            // Blocks a further boost until ResetDirection clears it 0.5 s later; without it, rapid
            // side changes would each raise the rate, 1 to 4 to 16.
            _changeDir = true;
            steeringLerpTime = SailingRules.Boost(steeringLerpTime, RestSteeringLerpTime);
            Invoke(nameof(ResetDirection), SailingRules.DirectionReset);
        }
        _isLeft = sides.IsLeft;
        _isRight = sides.IsRight;
    }

    /// <summary>The movement step, run in the physics step: the lerps use the step length and the forward distance is per step.</summary>
    public void BoatController() =>
        KayakMotion.Step(Transform, ref movementFactor, ref steerFactor, movementInput, steeringInput, Time.FixedDeltaTime, movingLerpTime,
            steeringLerpTime, maximumSpeed, steerSpeed, maximumAngle, _collide, movementFactor * speed, 1f);

    /// <summary>A touch of something tagged <paramref name="tag"/> at its first contact; ignored inside a bounce.</summary>
    public override void Collide(string tag, Vector3 normal, Vector3 point, int contacts = 1)
    {
        if (_collide) return;
        switch (tag)
        {
            case SailingTags.Obstacle:
                Bounce(normal, point, Vector3.UnitZ, -Vector3.UnitZ * positionToAddForceOffset, ellasticForce);
                break;
            case SailingTags.Edge:
                Bounce(normal, point, Vector3.UnitX, Vector3.UnitX * positionToAddForceOffset, edgeForce);
                break;
            case SailingTags.Bomb:
                Explode();
                break;
        }
    }

    private void Bounce(Vector3 normal, Vector3 point, Vector3 plane, Vector3 offset, float strength)
    {
        _collide = true;
        canMove = false;
        movementInput = 0f;
        Invoke(nameof(ResetDizzy), freezeTime);
        // Must run before movementFactor is cleared, or the bounce would be handed a speed of
        // zero.
        KayakMotion.Bounce(rb, normal, point, plane, offset, strength, movementFactor, maximumSpeed);
        movementFactor = 0f;
        steeringLerpTime = SailingRules.Boost(steeringLerpTime, RestSteeringLerpTime);
    }

    public void Explode()
    {
        canMove = false;
        BlowUp();
        Destroy(GameObject, 4f);
    }

    public void ResetDizzy()
    {
        // A bounce just before death or the finish still has this call pending; the check keeps it
        // from setting the bot moving again.
        if (isDie || isFinished) return;
        _collide = false;
        canMove = true;
        movementInput = movementFactor = 0f;
    }

    public void ResetDirection()
    {
        steerSpeed = RestSteerSpeed;
        steeringLerpTime = RestSteeringLerpTime;
        _changeDir = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(SailingTags.Victory) || isDie || isFinished) return;
        // Set before the manager is told, and it makes later trigger entries return early. With
        // byBot true the manager offers no revive, and it ignores the call if the race is already
        // decided.
        isFinished = true;
        canMove = false;
        SailingGameManager.ins?.SetLose(byBot: true);
    }
}
