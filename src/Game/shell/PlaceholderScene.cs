using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Shell;

/// <summary>The plain stand-in of a scene whose own content comes later: a camera, a floor and its name.</summary>
public static class PlaceholderScene
{
    public static void Dress(FormBase form, string sceneName)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 6f, -10f);
        camera.Transform.LookAt(Vector3.Zero);
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        var floor = GameObject.CreatePrimitive(PrimitiveShape.Plane, "Floor");
        floor.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex("#9bb7d4");
        SceneShell.Label(form, sceneName);
    }
}
