/*
 * Slides its object across the XZ plane on each update, with the stick's Y driving world Z and the
 * height left unchanged, and clamps X and Z to -6..6.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;

namespace Desktop.Demos;

/// <summary>Walks its object over the floor in the joystick's direction.</summary>
internal sealed class UiDemoMover : Behaviour
{
    private const float Speed = 4f;

    public Joystick? Stick { get; set; }

    protected override void Update()
    {
        if (Stick == null) return;
        var d = Stick.Direction;
        if (d == Vector2.Zero) return;
        var p = Transform.Position + new Vector3(d.X, 0f, d.Y) * Speed * Time.DeltaTime;
        Transform.Position = new Vector3(Math.Clamp(p.X, -6f, 6f), p.Y, Math.Clamp(p.Z, -6f, 6f));
    }
}
