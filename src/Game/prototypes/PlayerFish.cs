/*
 * Moves the fish from the joystick in the z = 0 plane. Each frame Move reads the stick, sets the
 * facing on the root and the tilt on its first child, then steps and clamps the position. Without
 * a joystick both axes read 0 and the fish rests.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;

namespace Game.Prototypes;

/// <summary>The user's fish: swims with the joystick in the side plane, faces its way, tilts up or down, and stays in its box.</summary>
public class PlayerFish : BaseFish
{
    public const float MinX = -33f, MaxX = 30f, MinY = -7f, MaxY = 20f;
    public const float Tilt = 9f;

    public Joystick? myJoystick;
    public Vector2 velocity;
    public int localScale = 1;
    public bool isMove;

    protected override void Start()
    {
        fishType = FishType.PLAYER;
        myJoystick = FindObjectOfType<Joystick>();
    }

    protected override void Update() => Move();

    public override void Move()
    {
        var h = myJoystick?.Horizontal ?? 0f;
        var v = myJoystick?.Vertical ?? 0f;
        velocity = new Vector2(h * moveSpeed, v * moveSpeed);
        if (velocity.X > 0f) localScale = 1;
        else if (velocity.X < 0f) localScale = -1;
        var body = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        // At rest the body levels out, but the root keeps its scale and so its last facing.
        if (velocity.LengthSquared() < 1e-10f)
        {
            if (body != null) body.LocalEulerAngles = Vector3.Zero;
        }
        else
        {
            // Matching signs give 9 degrees and opposite ones -9; with one axis at 0 the previous
            // tilt stays.
            if (body != null && h != 0f && v != 0f) body.LocalEulerAngles = new Vector3(0f, 0f, (h > 0f) == (v > 0f) ? Tilt : -Tilt);
            isMove = true;
            Transform.LocalScale = new Vector3(localScale, 1f, 1f);
            // moveSpeed is already in velocity, so a full stick with moveSpeed 2 covers 4 units a
            // second.
            Transform.Position += new Vector3(velocity.X, velocity.Y, 0f) * Time.DeltaTime * moveSpeed;
        }
        var p = Transform.Position;
        Transform.Position = new Vector3(Math.Clamp(p.X, MinX, MaxX), Math.Clamp(p.Y, MinY, MaxY), 0f);
    }
}
