using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Scenes;

/// <summary>
/// The props scene builders keep making: coloured blocks and shapes, the sun, the camera and the capsule
/// body a standing character moves with. Positions are local to the parent (world ones without a parent).
/// </summary>
public static class WorldProps
{
    /// <summary>Height, radius and centre of the body of a character 1.8 tall standing at its root.</summary>
    public const float BodyHeight = 1.8f;
    public const float BodyRadius = 0.35f;
    public static readonly Vector3 BodyCenter = new(0f, 0.9f, 0f);

    /// <summary>The sun's usual slant: from above, over the left shoulder.</summary>
    public static readonly Vector3 SunAngles = new(50f, -30f, 0f);

    /// <summary>A coloured box; its collider stays switched on only when <paramref name="solid"/>.</summary>
    public static GameObject Block(string name, Transform? parent, Vector3 at, Vector3 size, Color color, bool solid = true)
    {
        var go = Primitive(PrimitiveShape.Cube, name, parent, at, size, color);
        var box = go.GetComponent<Collider>();
        if (box != null) box.Enabled = solid;
        return go;
    }

    /// <summary>A coloured shape to look at, with no collider.</summary>
    public static GameObject Shape(PrimitiveShape shape, string name, Transform? parent, Vector3 at, Vector3 size, Color color)
    {
        var go = Primitive(shape, name, parent, at, size, color);
        var col = go.GetComponent<Collider>();
        if (col != null) EngineObject.Destroy(col);
        return go;
    }

    /// <summary>The scene's directional light, named "Directional Light".</summary>
    public static Light Sun(float intensity = 1.1f, Vector3? angles = null)
    {
        var light = new GameObject("Directional Light").AddComponent<Light>();
        light.Intensity = intensity;
        light.Transform.EulerAngles = angles ?? SunAngles;
        return light;
    }

    /// <summary>A camera named "Main Camera" and tagged "MainCamera", at <paramref name="position"/> looking at <paramref name="lookAt"/>.</summary>
    public static Camera Camera(Vector3 position, Vector3 lookAt, float fieldOfView = 60f)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.FieldOfView = fieldOfView;
        go.Transform.Position = position;
        go.Transform.LookAt(lookAt);
        return cam;
    }

    /// <summary>
    /// A rigidbody and an upright capsule on <paramref name="character"/>: a dynamic body of mass 1 that does not
    /// tip over, or, when <paramref name="kinematic"/>, one moved by code whose capsule is a trigger.
    /// </summary>
    public static (Rigidbody Body, CapsuleCollider Capsule) CapsuleBody(GameObject character, bool kinematic = false, float radius = BodyRadius)
    {
        var body = character.AddComponent<Rigidbody>();
        if (kinematic)
        {
            body.IsKinematic = true;
        }
        else
        {
            body.Mass = 1f;
            body.Constraints = RigidbodyConstraints.FreezeRotation;
        }
        var capsule = character.AddComponent<CapsuleCollider>();
        capsule.Center = BodyCenter;
        capsule.Height = BodyHeight;
        capsule.Radius = radius;
        capsule.IsTrigger = kinematic;
        return (body, capsule);
    }

    private static GameObject Primitive(PrimitiveShape shape, string name, Transform? parent, Vector3 at, Vector3 size, Color color)
    {
        var go = GameObject.CreatePrimitive(shape, name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = size;
        go.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(name, color);
        return go;
    }
}
