using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Sets its rigidbody's horizontal velocity every fixed step, as the game's characters do.</summary>
internal sealed class Walker : Behaviour
{
    public Vector3 Move;
    private Rigidbody? rb;

    protected internal override void Awake() => rb = GetComponent<Rigidbody>();

    protected internal override void FixedUpdate()
    {
        if (rb == null) return;
        rb.Velocity = new Vector3(Move.X, rb.Velocity.Y, Move.Z);
    }
}
