using System.Numerics;
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;

namespace Game.Minigames.Sailing;

/// <summary>
/// The user's kayak: a tap on one half of the screen strokes the opposite row and, 0.2 s later, pushes the kayak
/// forward and steers it; it bounces off obstacles and edges, capsizes when hit turned too far, blows up on the
/// bomb and wins at the finish.
/// </summary>
public class KayakController : SailingBoat
{
    public const float maximumSpeed = 0.1f;
    public const float ellasticForce = 80f;
    public const float edgeForce = 100f;
    public const float positionToAddForceOffset = 1f;
    public const float freezeTime = 0.5f;
    public const float RestSteerSpeed = 2f;
    public const float RestSteeringLerpTime = 1.25f;
    public const string CHEO_ANIMATION = SailingRules.CHEO_ANIMATION;

    public static KayakController? ins;

    public FlickerObject? flickerObject;
    public GameObject? arrow;
    public float speed = 1f;
    public float steerSpeed = RestSteerSpeed;
    public float steeringLerpTime = RestSteeringLerpTime;
    public float maximumAngle = 50f;
    public bool _canMove;
    public bool _canControl;
    public bool _isRevived;
    public bool _isLeft;
    public bool _changeDir;

    /// <summary>Whether a tap went down in the current frame, so this frame's physics steps keep the demands.</summary>
    private int tapFrame = -1;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        _canMove = _canControl = _isRevived;
        if (!KayakMotion.RowsFit(left_players.Length, right_players.Length, jumpPos.Length))
            Log.Warning("Kayak paddler rows need more landing points than the " + jumpPos.Length + " there are; paddlers without one fall where they sit");
        if (floatingObject != null) floatingObject.isDie = () => isDie;
    }

    protected override void Update()
    {
        Balance();
        EndStrokes();
        if (_canControl && _canMove) ReadTaps();
        BoatController();
    }

    private void ReadTaps()
    {
        if (Input.GetMouseButtonDown(0) && !Input.PointerOverUI)
        {
            tapFrame = Time.FrameCount;
            if (Input.MousePosition.X < Screen.Width / 2) Tap(true);
            else Tap(false);
        }
        if (_changeDir && Input.GetMouseButtonUp(0))
        {
            _changeDir = false;
            Invoke(nameof(ResetDirection), SailingRules.DirectionReset);
        }
    }

    /// <summary>A tap on the left (true) or right half: the opposite row strokes; a side change speeds up the steering.</summary>
    public void Tap(bool left)
    {
        if (left) RowboatLeft();
        else RowboatRight();
        if (left == _isLeft) return;
        _isLeft = left;
        _changeDir = true;
        steeringLerpTime = SailingRules.Boost(steeringLerpTime, RestSteeringLerpTime);
    }

    /// <summary>The movement step of a frame: the forward step and the turn were per frame at 90 fps, so both follow the frame time.</summary>
    public void BoatController()
    {
        var dt = Time.DeltaTime;
        var forward = _canMove ? SailingRules.ForwardStep(movementFactor, speed, dt) : 0f;
        KayakMotion.Step(Transform, ref movementFactor, ref steerFactor, movementInput, steeringInput, dt, movingLerpTime, steeringLerpTime,
            maximumSpeed, _canMove ? steerSpeed : 0f, maximumAngle, _collide, forward, dt * SailingRules.ReferenceFps);
    }

    protected override void FixedUpdate()
    {
        if (tapFrame != Time.FrameCount) (movementInput, steeringInput) = SailingRules.Decay(movementInput, steeringInput, Time.FixedDeltaTime);
        if (isDie) floatingObject?.Sink(Time.FixedDeltaTime);
    }

    /// <summary>A touch of something tagged <paramref name="tag"/> at its first contact; ignored inside a bounce.</summary>
    public override void Collide(string tag, Vector3 normal, Vector3 point, int contacts = 1)
    {
        if (_collide) return;
        switch (tag)
        {
            case SailingTags.Obstacle:
                Freeze();
                Log.Debug("Kayak hit an obstacle at " + contacts + " contact points");
                KayakMotion.Bounce(rb, normal, point, Vector3.UnitZ, -Vector3.UnitZ * positionToAddForceOffset, ellasticForce, movementFactor, maximumSpeed);
                AfterBounce();
                if (SailingRules.Capsizes(Transform.LocalEulerAngles.Y, maximumAngle)) ResetRotation();
                break;
            case SailingTags.Edge:
                Freeze();
                KayakMotion.Bounce(rb, normal, point, Vector3.UnitX, Vector3.UnitX * positionToAddForceOffset, edgeForce, movementFactor, maximumSpeed);
                AfterBounce();
                break;
            case SailingTags.Bomb:
                Explode();
                break;
        }
    }

    private void Freeze()
    {
        _collide = true;
        _canControl = false;
        movementInput = 0f;
        Invoke(nameof(ResetDizzy), freezeTime);
    }

    private void AfterBounce()
    {
        movementFactor = 0f;
        steeringLerpTime = SailingRules.Boost(steeringLerpTime, RestSteeringLerpTime);
    }

    /// <summary>The bomb: paddlers thrown off, the kayak thrown up and sinking, the loss 2 s later.</summary>
    public void Explode()
    {
        arrow?.SetActive(false);
        _canMove = _canControl = false;
        BlowUp();
        Invoke(nameof(WaitToEnd), 2f);
    }

    public void WaitToEnd()
    {
        Destroy(GameObject, 1f);
        SailingGameManager.ins?.SetLose();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(SailingTags.Victory) || isDie) return;
        SailingGameManager.ins?.SetWin();
        Stop();
    }

    /// <summary>Ends the kayak's control for good (the race is over).</summary>
    public void Stop() => _canMove = _canControl = false;

    public void ResetRotation()
    {
        _canMove = _canControl = false;
        movementInput = movementFactor = steeringInput = steerFactor = 0f;
        var time = flickerObject?.flickeringTime ?? 2f;
        flickerObject?.StartFlickering();
        Invoke(nameof(ResetDizzy), time);
        Invoke(nameof(ResetFlicker), time);
    }

    public void ResetDizzy()
    {
        if (isDie) return;
        _collide = false;
        _canControl = SailingGameManager.ins?.IsRacing ?? true;
        movementInput = movementFactor = 0f;
    }

    public void ResetDirection()
    {
        steerSpeed = RestSteerSpeed;
        steeringLerpTime = RestSteeringLerpTime;
    }

    public void ResetFlicker()
    {
        if (isDie) return;
        var racing = SailingGameManager.ins?.IsRacing ?? true;
        _canMove = _canControl = racing;
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }
}
