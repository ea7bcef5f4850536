/*
 * Drives one boat, the user's or an enemy's. Update lets UserInput or EnemySteer call SetMoveLeft
 * or SetMoveRight, which play a Sail's stroke; the stroke's Begin event sets _isLeft or _isRight
 * here, and SetMove turns those flags into speed and yaw. Half a second later a coroutine stops
 * the sail, which clears its flag. An enemy also scans once a second through UpdateHits, which
 * leaves its choice in _enemyStage. Contacts reach Touch, which overwrites _spd and _spdRot, and
 * results go to Sail_GameManager.SetWin.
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
using Game.Core;

namespace Game.Prototypes;

/// <summary>
/// PlayerController itself assigns just Idle, at setup, and Run, at each movement step.
/// </summary>
public enum Craft_Ani_State
{
    None = 0, Idle = 1, Walk = 2, Run = 3, Attack = 4, Dance = 5, Dead = 6, Win = 7, OutGame_Dead = 8, OutGame_Idle = 9,
    Free_Run = 10, Free_Idle = 11, Attack_RunToEnemy = 12, Attack_IdleStartAutoAttack = 13, Attack_IdleDelayAttack = 14,
    Attack_IdleWaitAttack = 15, Attack_Attack = 16, Attack_IdleAfterAttack = 17, Attack_RunToDodge = 18, Dead_Dead = 19,
    Ulti = 20, Attack_Ulti = 21, Attack_Zombie = 22,
}

/// <summary>
/// A sailboat of the race, the user's (taps on either half of the screen, or the arrow keys) or an enemy's (a scan
/// ahead every second): each sail's stroke turns it, both together speed it up; obstacles throw it back, the bomb
/// blows it up and the finish ends its race.
/// </summary>
public class PlayerController : Behaviour
{
    public const string TagObstacle = "B";
    public const string TagBomb = "Bomb";
    public const string TagVictory = "Victory";

    public static PlayerController? Ins;

    public bool isPlayer;
    public Sail? anim_sL, anim_sR;
    public Rigidbody? rig;
    public Animator? anim;
    public LegacyAnimation? aniDie;
    public bool isCanMove = true;
    public Vector3 moveDirection;
    public Vector3 impact;
    public bool _isDead;
    public int Hp = 1;
    public float speed = 6f;
    public float angleLimited = 10f;
    public float speedRotate = 5f;
    public float _spd, _spdRot;
    public bool _isLeft, _isRight;
    public bool _clickLeft, _clickRight;
    public int _stage, _oldStage;
    public bool _canControl;
    public float _timeControl = -1f;
    public int layerMask = Physics.AllLayers;
    public Collider[] hits = [];
    public Collider? nearestCol;
    public float disMin;
    public int _enemyStage;
    public Coroutine? i_moveLeft, i_moveRight;
    public Craft_Ani_State ani, ani_Apply;

    protected override void Awake() => Ins = this;

    protected override void Start()
    {
        if (isPlayer) SetupInit();
        else SetupInitEnemy();
    }

    public void SetupInit()
    {
        ani = Craft_Ani_State.Idle;
        _isLeft = _isRight = false;
        _spd = _spdRot = 0f;
        // -2 stands for no sail working. Both fields start equal, so the first step without a
        // stroke does not count as a stage change.
        _stage = _oldStage = -2;
        _canControl = true;
    }

    public void SetupInitEnemy()
    {
        SetupInit();
        _enemyStage = 0;
        _timeControl = -1f;
        StartCoroutine(ie_EnemyControl());
    }

    private IEnumerator ie_EnemyControl()
    {
        while (true)
        {
            // The wait comes first, so an enemy sails for a second before its first scan.
            yield return new WaitForSeconds(1f);
            UpdateHits();
        }
    }

    protected override void Update()
    {
        // A pause stops steering and movement but not the coroutines, so enemy scans and stroke
        // timers run on.
        if (_isDead || Sail_GameManager.Ins is { isPause: true }) return;
        if (_canControl)
        {
            if (isPlayer) UserInput();
            else EnemySteer();
        }
        if (!_isLeft && !_isRight && _canControl)
        {
            _spd = Mathx.Lerp(_spd, 0f, Time.DeltaTime * 0.005f);
            _spdRot = Mathx.Lerp(_spdRot, 0f, Time.DeltaTime * 0.5f);
        }
        SetMove();
        _timeControl -= Time.DeltaTime;
    }

    private void UserInput()
    {
        if (Input.GetMouseButtonDown(0) && isCanMove)
        {
            // The method names mean the sail, not the turn. A tap on the left half calls
            // SetMoveRight, the right sail's Begin sets _isLeft, and SetMove then picks
            // -speedRotate, so the boat turns left. The arrow keys below are crossed in the same
            // way.
            if (Input.MousePosition.X < Screen.Width / 2)
            {
                Log.Debug("right");
                SetMoveRight();
            }
            else
            {
                Log.Debug("left");
                SetMoveLeft();
            }
        }
        if (Input.GetKeyDown(KeyCode.RightArrow)) SetMoveLeft();
        if (Input.GetKeyDown(KeyCode.LeftArrow)) SetMoveRight();
    }

    private void EnemySteer()
    {
        if (_enemyStage == 1) SetMoveRight();
        else if (_enemyStage == -1) SetMoveLeft();
        else
        {
            var yaw = Yaw();
            if (yaw > 180f) SetMoveRight();
            else if (yaw > 1f && yaw < 180f) SetMoveLeft();
            else
            {
                SetMoveLeft();
                SetMoveRight();
            }
        }
    }

    private float Yaw()
    {
        // The remainder keeps its sign in C#, so -30 stays -30 and is lifted to 330; callers can
        // rely on a range from 0 up to 360.
        var y = Transform.EulerAngles.Y % 360f;
        return y < 0f ? y + 360f : y;
    }

    public void SetMoveRight()
    {
        anim_sR?.CallSail();
        // The earlier timer is stopped first, or it would end the new stroke too soon; the sail
        // stops half a second after the latest call.
        if (i_moveRight != null) StopCoroutine(i_moveRight);
        i_moveRight = StartCoroutine(ie_MoveRight());
    }

    public void SetMoveLeft()
    {
        anim_sL?.CallSail();
        if (i_moveLeft != null) StopCoroutine(i_moveLeft);
        i_moveLeft = StartCoroutine(ie_moveLeft());
    }

    private IEnumerator ie_MoveRight()
    {
        _clickRight = true;
        yield return new WaitForSeconds(0.5f);
        _clickRight = false;
        // Sail.Stop also clears the flag its Begin event set; without this call the boat would go
        // on turning after the stroke.
        anim_sR?.Stop();
    }

    private IEnumerator ie_moveLeft()
    {
        _clickLeft = true;
        yield return new WaitForSeconds(0.5f);
        _clickLeft = false;
        anim_sL?.Stop();
    }

    /// <summary>One movement step: speed and turn from the sails, then the move.</summary>
    public void SetMove()
    {
        var dt = Time.DeltaTime;
        ani = Craft_Ani_State.Run;
        // Taken before the speed changes below, so a new _spd moves the boat from the next frame
        // on.
        moveDirection = Transform.Forward * _spd;
        if (_isLeft || _isRight)
        {
            // A stroke from rest or low speed jumps to full speed: with speed 6, 2 becomes 6 while
            // 4 stays. A negative speed, as after hitting a rock, gets no jump until the gain
            // below has brought it back to zero.
            if (_spd >= 0f && _spd <= speed / 2f) _spd = speed;
            if (_isLeft && _isRight) { _stage = 0; _spdRot = 0f; }
            else if (_isLeft) { _stage = -1; _spdRot = -speedRotate; }
            else { _stage = 1; _spdRot = speedRotate; }
        }
        else _stage = -2;
        if (_stage != _oldStage)
        {
            _oldStage = _stage;
            // Skipped once Hp is 0, so the spin that the bomb gave is not replaced here.
            if (Hp >= 1) _spdRot = speedRotate;
        }
        if (isCanMove)
        {
            // The rotation is rebuilt from yaw alone, which drops any pitch or roll.
            Transform.Rotation = Mathx.Euler(0f, Yaw() + dt * _spdRot, 0f);
            Transform.Position += moveDirection * dt;
            if (Transform.LocalPosition.Y > 0f) Transform.LocalPosition = Transform.LocalPosition with { Y = 0f };
        }
        switch (_stage)
        {
            case -2: _spd -= 2f * dt; break;
            case 1: if (MathF.Abs(_spdRot) <= speedRotate) _spdRot += 50f * dt; break;
            case -1: if (MathF.Abs(_spdRot) <= speedRotate) _spdRot -= 80f * dt; break;
        }
        // One sail adds 2.5 a second until speed is passed, both add 5 until twice that: with
        // speed 6 the limits are 6 and 12, each overshot by at most one step.
        if (_stage is 1 or -1 && _spd <= speed) _spd += 2.5f * dt;
        if (_stage == 0 && _spd <= 2f * speed) _spd += 5f * dt;
    }

    /// <summary>The enemy's look ahead: the nearest obstacle in front makes it steer away.</summary>
    public void UpdateHits()
    {
        disMin = 10000f;
        var camera = Camera.Main;
        var turn = camera != null ? camera.Transform.Rotation : Quaternion.Identity;
        hits = Physics.OverlapBox(Transform.Position + Vector3.UnitZ * 25f, new Vector3(20f, 0f, 50f), turn, layerMask, QueryTriggerInteraction.Collide);
        foreach (var hit in hits)
        {
            // Ahead is judged by world z, not by the boat's heading, so a collider centred at a
            // lower z is passed over.
            if (hit.Transform.Position.Z < Transform.Position.Z) continue;
            var d = Vector3.Distance(hit.Transform.Position, Transform.Position);
            if (d < disMin)
            {
                disMin = d;
                nearestCol = hit;
            }
        }
        if (nearestCol == null || nearestCol.IsDestroyed || !nearestCol.GameObject.ActiveInHierarchy)
        {
            _enemyStage = 0;
            return;
        }
        var dx = nearestCol.Transform.Position.X - Transform.Position.X;
        // More than 20 units to the side counts as out of the way, and the enemy returns to its
        // yaw-based steering.
        if (MathF.Abs(dx) > 20f)
        {
            _enemyStage = 0;
            return;
        }
        _timeControl = 3f;
        // Applied at each scan that gets this far, so over two scans 4 falls to 2 and then 1,
        // apart from what SetMove adds between them.
        _spd *= 0.5f;
        _enemyStage = dx > 0f ? -1 : 1;
    }

    public void SetDie()
    {
        // With Hp at 0, Touch ignores later contacts, so a boat blows up once.
        Hp = 0;
        aniDie?.Play();
        Sail_GameManager.Ins?.SetWin(this, false);
    }

    public void AddImpact(Vector3 dir, float force)
    {
        // A direction of almost no length is dropped, since normalising it would give unusable
        // numbers. A downward one is then flipped up, and a force of 9 adds 3 to impact.
        if (dir.LengthSquared() < 1e-12f) return;
        dir = Vector3.Normalize(dir);
        if (dir.Y < 0f) dir.Y = -dir.Y;
        impact += dir * force / 3f;
    }

    public void ReloadAnimation()
    {
    }

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.Collider);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(TagVictory))
        {
            // A boat without control is ignored here; as control is taken away just below,
            // touching the finish again does not report it twice.
            if (!_canControl) return;
            Sail_GameManager.Ins?.SetWin(this, true);
            _canControl = false;
            return;
        }
        Touch(other);
    }

    private void Touch(Collider? other)
    {
        if (other == null || Hp <= 0) return;
        if (other.GameObject.CompareTag(TagObstacle))
        {
            _spd = -0.25f * speed;
            _spdRot = Yaw() > 180f ? speedRotate : -speedRotate;
            _canControl = false;
            // Control is off for 0.05 seconds, so steering cannot cancel the throw-back at once;
            // with speed 6 the boat starts back at -1.5.
            Timer.Schedule(this, 0.05f, () => _canControl = true);
        }
        else if (other.GameObject.CompareTag(TagBomb))
        {
            SetDie();
            _canControl = false;
            // Update still calls SetMove for this boat, so it slides backwards while it spins at
            // three times speedRotate.
            _spd = -speed;
            _spdRot = other.Transform.Position.X > Transform.Position.X ? 3f * speedRotate : -3f * speedRotate;
        }
    }
}
