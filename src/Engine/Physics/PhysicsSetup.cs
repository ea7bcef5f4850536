/*
 * Subscribes to GameObject.PrimitiveCreated when the module loads, so that a primitive made
 * afterwards gets a collider chosen by its shape. A shape with no case in the switch gets none.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>Gives every primitive made with <see cref="GameObject.CreatePrimitive"/> the collider of its shape.</summary>
internal static class PhysicsSetup
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The engine wires its own layers when it loads.")]
    internal static void Init() => GameObject.PrimitiveCreated += AddCollider;

    private static void AddCollider(GameObject go, PrimitiveShape shape)
    {
        switch (shape)
        {
            case PrimitiveShape.Cube:
                go.AddComponent<BoxCollider>();
                break;
            case PrimitiveShape.Sphere:
                go.AddComponent<SphereCollider>();
                break;
            case PrimitiveShape.Capsule:
                go.AddComponent<CapsuleCollider>();
                break;
            case PrimitiveShape.Cylinder:
                // The round side is approximated by a regular prism, set up with 16 and 0.5 and a
                // height of 2.
                var prism = go.AddComponent<PrismCollider>();
                prism.SetRegular(16, 0.5f);
                prism.Height = 2f;
                break;
            // A plane is a box without thickness along Y, 10 by 10 in X and Z; the quad below is
            // flat along Z instead.
            case PrimitiveShape.Plane:
                go.AddComponent<BoxCollider>().Size = new Vector3(10f, 0f, 10f);
                break;
            case PrimitiveShape.Quad:
                go.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 0f);
                break;
        }
    }
}
