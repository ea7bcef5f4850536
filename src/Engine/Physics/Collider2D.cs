using System.Numerics;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>A flat shape in the XY plane, met by <see cref="Physics2D"/> rays; it uses its object's x, y, z-turn and scale.</summary>
public abstract class Collider2D : Behaviour
{
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; }

    /// <summary>Entry distance of the ray into the shape; false when missed or starting inside.</summary>
    internal abstract bool Raycast(Vector2 origin, Vector2 dir, out float distance, out Vector2 normal);

    internal Vector2 WorldCenter => Flat(Transform.TransformPoint(new Vector3(Offset, 0f)));

    internal float TurnRadians => Transform.EulerAngles.Z * MathF.PI / 180f;

    internal static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    internal override void EngineEnable() => Runtime.GetSystem<Physics2DWorld>().Colliders.Add(this);

    internal override void EngineDisable() => Runtime.FindSystem<Physics2DWorld>()?.Colliders.Remove(this);
}
