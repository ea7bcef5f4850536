using System.Numerics;

namespace Game.Tests;

/// <summary>
/// A finger on the on-screen joystick: holds it towards a point on the floor from where <paramref name="body"/>
/// stands, and lets go once it stands there. The press and the first move fall in different frames, as a finger's do.
/// </summary>
public sealed class StickHand(GameWorld world, Func<Vector3?> body, float arrived = 0.15f)
{
    public static readonly Vector2 Base = new(300f, 320f);
    public const float Reach = 150f;

    private bool held;

    public void Towards(Vector3 target)
    {
        var at = body();
        if (at == null) return;
        var d = new Vector2(target.X - at.Value.X, target.Z - at.Value.Z);
        if (d.Length() < arrived)
        {
            Release();
            return;
        }
        if (!held)
        {
            world.Host.PointerDown(Base);
            held = true;
            return;
        }
        world.Host.PointerMove(Base + Vector2.Normalize(d) * Reach);
    }

    public void Release()
    {
        if (!held) return;
        world.Host.PointerUp(Base);
        held = false;
    }
}
