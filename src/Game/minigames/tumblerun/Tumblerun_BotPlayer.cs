using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Core;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.Tumblerun;

/// <summary>
/// A bot: walks to random points of its floor and, when its roll is under the round's skill, looks ahead and heads for
/// the tile in front. Lifecycle: placed on its pad → walks once the round runs and it may move → jumps by itself at edges,
/// drops through the floors → out below the last one.
/// </summary>
public class Tumblerun_BotPlayer : Behaviour
{
    public const string Respawn = "Respawn";
    public const string Brick = "Brick";
    public const string state = TumblerunAnimator.state;
    public const string DieCheck = "DieCheck";

    /// <summary>The look-ahead ray: from this far above the bot, this long.</summary>
    public const float RayRise = 2f;
    public const float RayLength = 5f;

    public Animator? anim;
    public TumblerunBody? body;
    public Tumblerun_GroundCheck? groundCheck;
    public Vector3 randomPos;
    public bool canMove;
    public bool canJump;
    public bool isDie;
    public bool isJumping;
    public float speed;
    public float jumpPower;
    public float rand;
    public Tumblerun_MapGenerator? mapGenerator;
    public Tumblerun_GameManager? gameManager;

    /// <summary>Game time at which <see cref="ResetJump"/> is due; −1 for none.</summary>
    public float resetJumpAt = -1f;

    protected override void Start()
    {
        speed = Rng.Range(2f, 5f);
        jumpPower = Rng.Range(2f, 4f);
        rand = Rng.Range(0, 100);
        mapGenerator = Tumblerun_MapGenerator.ins;
        gameManager = Tumblerun_GameManager.ins;
        if (gameManager != null) gameManager.botsLevel = TumblerunRules.BotsLevel(gameManager.levelOfDifficulty, RoundLevel.Wins());
        randomPos = Transform.Position;
    }

    protected override void FixedUpdate()
    {
        var m = gameManager;
        if (isDie || m == null || !m.startGame || m.endGame) return;
        if (resetJumpAt >= 0f && Time.TimeSinceStart >= resetJumpAt) ResetJump();
        var p = Transform.Position;
        var grounded = groundCheck?.isGrounded == true;
        if (grounded)
        {
            var skilled = rand < m.botsLevel;
            var tile = randomPos;
            var seen = skilled ? LookAhead(out tile) : null;
            if (seen == Respawn) randomPos = RandomPosition(p.Y);
            else if (seen == Brick) randomPos = tile;
            if (!skilled || seen == null) canMove = true;
            if (canMove)
            {
                SetState(TumblerunAnimator.Run);
                MoveToRandomPos(randomPos);
                var d = new Vector2(randomPos.X - Transform.Position.X, randomPos.Z - Transform.Position.Z);
                if (d.Length() < 1f)
                {
                    rand = Rng.Range(0, 100);
                    randomPos = RandomPosition(Transform.Position.Y);
                }
            }
        }
        if (canJump && !grounded) Jump();
        if (body != null)
        {
            var outNow = body.FallingRule();
            if (!body.isTrigger && Transform.Position.Y >= TumblerunRules.SolidBelow && grounded) canJump = true;
            if (outNow && !isDie) BotDie();
        }
        if (MathF.Abs(randomPos.Y - Transform.Position.Y) > 0.5f) randomPos = RandomPosition(Transform.Position.Y);
    }

    /// <summary>What the forward-down ray meets first: a "Respawn" marker, a tile (its place in <paramref name="tile"/>) or nothing.</summary>
    private string? LookAhead(out Vector3 tile)
    {
        tile = default;
        var origin = Transform.Position + new Vector3(0f, RayRise, 0f);
        var dir = Vector3.Normalize(Transform.TransformDirection(new Vector3(0f, -1f, 1f)));
        if (Physics.Raycast(origin, dir, out var hit, RayLength, Physics.AllLayers, QueryTriggerInteraction.Collide) && hit.Collider?.GameObject.Tag == Respawn) return Respawn;
        var down = -dir.Y;
        if (down <= 0f) return null;
        var reach = RayRise / down;
        if (reach > RayLength) return null;
        var at = origin + dir * reach;
        var brick = mapGenerator?.FloorAt(Transform.Position.Y, Tumblerun_GroundCheck.Reach)?.BrickUnder(at.X, at.Z, 0f);
        if (brick == null) return null;
        tile = brick.Transform.Position;
        return Brick;
    }

    private void Jump()
    {
        isJumping = true;
        canJump = false;
        SetState(TumblerunAnimator.Fall);
        body?.Jump(Transform.Position + Transform.Forward * jumpPower, 2f, 0.9f, jumpEnded ??= JumpEnded);
    }

    private Action? jumpEnded;

    private void JumpEnded()
    {
        canMove = true;
        resetJumpAt = Time.TimeSinceStart + 0.5f;
        SetState(TumblerunAnimator.Run);
        if (groundCheck?.Probe() == true) canJump = true;
    }

    public void ResetJump()
    {
        isJumping = false;
        resetJumpAt = -1f;
    }

    /// <summary>One walking step along the bot's forward; on ground it turns to the target.</summary>
    public void MoveToRandomPos(Vector3 target)
    {
        Transform.Position += Transform.Forward * Time.DeltaTime * speed;
        if (groundCheck?.isGrounded != true) return;
        var flat = new Vector3(target.X - Transform.Position.X, 0f, target.Z - Transform.Position.Z);
        if (flat.LengthSquared() > 1e-6f) Transform.Rotation = Mathx.LookRotation(flat);
    }

    /// <summary>A random point of the floor at <paramref name="height"/> at the bot's height; the floor's centre off the floors.</summary>
    public Vector3 RandomPosition(float height)
    {
        var f = TumblerunRules.FloorOfHeight(height);
        var floors = mapGenerator?.floorList;
        float w = 0f, h = 0f;
        if (f >= 0 && floors != null && f < floors.Count)
        {
            w = floors[f].mapWidth;
            h = floors[f].mapHeight;
        }
        return new Vector3(Rng.Range(-w / 2f, w / 2f), Transform.Position.Y, Rng.Range(-h / 2f, h / 2f));
    }

    protected override void LateUpdate()
    {
        var e = Transform.EulerAngles;
        if (e.X != 0f || e.Z != 0f) Transform.EulerAngles = new Vector3(0f, e.Y, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == DieCheck && !isDie) BotDie();
    }

    public void BotDie()
    {
        gameManager?.characters.Remove(GameObject);
        isDie = true;
        SetState(TumblerunAnimator.Out);
        if (DataManager.ins?.gameSave?.isVibrate == true) PlatformServices.Device.Vibrate(GameManager.ins?.isIOS == true ? 15 : 50);
        gameManager?.RemoveLoseAttendee(this);
    }

    public void SetState(int value) => anim?.SetInteger(state, value);
}
