using System.Numerics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Minigames.Tumblerun;

/// <summary>
/// A character's fall through the floors: gravity while nothing holds it, a landing on the tile or start pad under its
/// feet while its collider is solid, and the touches of the tiles it stands on. A character held by a jump, a win or
/// its podium does not fall. The falling rule switches <see cref="isTrigger"/> to drop it through a floor.
/// </summary>
public class TumblerunBody : Behaviour
{
    public const float Gravity = 9.81f;

    /// <summary>How long the collider stays a trigger after a frame in a drop band.</summary>
    public const float TriggerTime = 0.3f;

    public float velocityY;

    /// <summary>The collider lets the character through the floors.</summary>
    public bool isTrigger;

    /// <summary>Something else moves the character (a jump, the win): no gravity.</summary>
    public bool isHeld;

    /// <summary>The tile under the feet now.</summary>
    public Tumblerun_Brick? standing;

    /// <summary>Runs when the feet first touch a tile.</summary>
    public Action<Tumblerun_Brick>? OnTouch;

    private float solidAt;
    private Vector3 jumpFrom;
    private Vector3 jumpTo;
    private float jumpHeight;
    private float jumpTime;
    private float jumpLength;
    private Action? jumpDone;

    /// <summary>A jump runs: the body follows its arc instead of falling.</summary>
    public bool IsJumping => jumpDone != null;

    /// <summary>
    /// One hop to <paramref name="end"/> with an arc <paramref name="height"/> high, in <paramref name="seconds"/>; the body
    /// is held meanwhile and <paramref name="done"/> runs when it lands.
    /// </summary>
    public void Jump(Vector3 end, float height, float seconds, Action done)
    {
        jumpFrom = Transform.Position;
        jumpTo = end;
        jumpHeight = height;
        jumpTime = 0f;
        jumpLength = MathF.Max(1e-3f, seconds);
        jumpDone = done;
        isHeld = true;
    }

    /// <summary>Stops a running jump where the body is, without its landing call.</summary>
    public void StopJump() => jumpDone = null;

    /// <summary>Where a jump of <paramref name="height"/> from <paramref name="from"/> to <paramref name="to"/> is at share <paramref name="s"/> of its time.</summary>
    public static Vector3 Arc(Vector3 from, Vector3 to, float height, float s) =>
        Vector3.Lerp(from, to, s) + new Vector3(0f, height * 4f * s * (1f - s), 0f);

    /// <summary>The start pads of the scene.</summary>
    public static readonly List<FakeBrick> Pads = [];

    /// <summary>The standing pad whose top lies within <paramref name="reach"/> under <paramref name="p"/>.</summary>
    public static FakeBrick? PadUnder(Vector3 p, float reach)
    {
        foreach (var pad in Pads)
            if (MathF.Abs(p.Y - pad.Transform.Position.Y) <= reach && pad.Holds(p.X, p.Z)) return pad;
        return null;
    }

    /// <summary>One frame of the falling rule; true when the character is now below the out height.</summary>
    public bool FallingRule()
    {
        var y = Transform.Position.Y;
        if (TumblerunRules.DropsThrough(y, isTrigger))
        {
            isTrigger = true;
            solidAt = Time.TimeSinceStart + TriggerTime;
        }
        else if (y < TumblerunRules.SolidBelow)
        {
            isTrigger = false;
        }
        return y < TumblerunRules.OutHeight;
    }

    protected override void FixedUpdate()
    {
        if (isTrigger && Time.TimeSinceStart >= solidAt) isTrigger = false;
        if (jumpDone != null) StepJump();
        var p = Transform.Position;
        if (isHeld)
        {
            velocityY = 0f;
            Contact(Tumblerun_MapGenerator.ins?.FloorAt(p.Y, Tumblerun_GroundCheck.Reach)?.BrickUnder(p.X, p.Z, Tumblerun_GroundCheck.FeetSlack));
            return;
        }
        var dt = Time.FixedDeltaTime;
        var v = velocityY - Gravity * dt;
        var next = p.Y + v * dt;
        if (!isTrigger && v <= 0f && Support(p, next, out var top, out var brick))
        {
            velocityY = 0f;
            Transform.Position = p with { Y = top };
            Contact(brick);
            return;
        }
        velocityY = v;
        Transform.Position = p with { Y = next };
        Contact(null);
    }

    private void StepJump()
    {
        jumpTime += Time.FixedDeltaTime;
        var s = MathF.Min(1f, jumpTime / jumpLength);
        Transform.Position = Arc(jumpFrom, jumpTo, jumpHeight, s);
        if (s < 1f) return;
        var done = jumpDone;
        jumpDone = null;
        isHeld = false;
        done?.Invoke();
    }

    /// <summary>The ground top crossed between <paramref name="p"/> and height <paramref name="next"/>: a start pad or a tile of a floor.</summary>
    private static bool Support(Vector3 p, float next, out float top, out Tumblerun_Brick? brick)
    {
        brick = null;
        foreach (var pad in Pads)
        {
            top = pad.Transform.Position.Y;
            if (top <= p.Y + 0.01f && top >= next && pad.Holds(p.X, p.Z)) return true;
        }
        var map = Tumblerun_MapGenerator.ins;
        top = 0f;
        if (map == null) return false;
        foreach (var floor in map.floorList)
        {
            top = floor.Transform.Position.Y;
            if (top > p.Y + 0.01f || top < next) continue;
            brick = floor.BrickUnder(p.X, p.Z, Tumblerun_GroundCheck.FeetSlack);
            if (brick != null) return true;
        }
        return false;
    }

    private void Contact(Tumblerun_Brick? brick)
    {
        if (brick == standing) return;
        var tag = GameObject.Tag;
        standing?.Leave(tag);
        standing = brick;
        if (brick == null) return;
        brick.Touch(tag);
        OnTouch?.Invoke(brick);
    }
}
