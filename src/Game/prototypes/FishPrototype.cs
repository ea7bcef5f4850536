/*
 * Builds the side-view fish scene in a single call. Build places the backdrop behind the z = 0
 * plane, then the fish, and last the camera and joystick that depend on it. The fish's root
 * carries PlayerFish, which moves and mirrors it, while the Body child takes the tilt; PlayerFish
 * looks that child up by index 0, so Body must stay first.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Shell;

namespace Game.Prototypes;

/// <summary>The side-view fish: the sea behind, seaweed, the user's fish with its tilting body, the joystick and the clamped camera.</summary>
public static class FishPrototype
{
    public const string SceneName = "FishPrototype";

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#0a6c9c");
        var form = SceneShell.Build<FormBase>(FormUI.None);
        WorldProps.Sun(1f, new Vector3(40f, 10f, 0f));
        WorldProps.Shape(PrimitiveShape.Cube, "Sea", null, new Vector3(0f, 6f, 6f), new Vector3(90f, 40f, 0.5f), Color.FromHex("#1b98c7"));
        WorldProps.Shape(PrimitiveShape.Cube, "Sand", null, new Vector3(0f, -9f, 2f), new Vector3(90f, 2f, 6f), Color.FromHex("#f2cc8f"));
        // Twelve plants 5.5 apart run from x = -32 to 28.5; i % 3 cycles their y size through 1.6,
        // 2.6 and 3.6.
        for (var i = 0; i < 12; i++)
            WorldProps.Shape(PrimitiveShape.Capsule, "Seaweed", null, new Vector3(-32f + i * 5.5f, -6.5f, 3f), new Vector3(0.5f, 1.6f + i % 3, 0.5f), Color.FromHex("#52b788"));
        var fish = new GameObject("PlayerFish");
        var body = new GameObject("Body").Transform;
        body.SetParent(fish.Transform, false);
        WorldProps.Shape(PrimitiveShape.Sphere, "Belly", body, Vector3.Zero, new Vector3(2f, 1.2f, 0.9f), Color.FromHex("#ff9f1c"));
        var tail = WorldProps.Shape(PrimitiveShape.Cube, "Tail", body, new Vector3(-1.2f, 0f, 0f), new Vector3(0.7f, 0.9f, 0.15f), Color.FromHex("#ff6b35"));
        tail.Transform.LocalRotation = Mathx.Euler(0f, 0f, 45f);
        WorldProps.Shape(PrimitiveShape.Sphere, "Eye", body, new Vector3(0.6f, 0.2f, -0.4f), new Vector3(0.25f), Color.White);
        fish.AddComponent<PlayerFish>().moveSpeed = 2f;
        var camera = WorldProps.Camera(new Vector3(0f, 0f, -10f), new Vector3(0f, 0f, 0f), 60f);
        // Replaces whatever rotation the camera helper chose, so the view runs straight along z.
        camera.Transform.Rotation = Quaternion.Identity;
        camera.Orthographic = true;
        camera.OrthographicSize = 9f;
        // ClampCam does nothing until it has a player, so the fish must exist first.
        camera.GameObject.AddComponent<ClampCam>().player = fish.Transform;
        RoundJoystick.Build<FloatingJoystick>(form.Transform);
    }
}
