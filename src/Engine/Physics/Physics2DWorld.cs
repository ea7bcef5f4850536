/*
 * Holds the 2D colliders that Physics2D.Raycast tests, and empties the list on shutdown.
 */
using Engine.Hosting;

namespace Engine.Physics;

/// <summary>The live 2D colliders.</summary>
public sealed class Physics2DWorld : EngineSystem
{
    internal readonly List<Collider2D> Colliders = new();

    public override void Shutdown() => Colliders.Clear();
}
