using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Shell;

/// <summary>The plain stand-in of a scene whose own content comes later: a camera, a floor, the game's name and a way home.</summary>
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
        SceneShell.Label(form, Title(sceneName)).Wrap = true;
        var home = form.GameObject.AddComponent<PlaceholderHome>();
        HubStyle.Button(form.Transform, "BtnHome", HubStyle.Bottom, new Vector2(0f, 300f), new Vector2(420f, 150f), HubStyle.Green, "HOME", 64f, home.Btn_Home);
    }

    /// <summary>The catalogue's name of the game that comes here, never the scene's own name.</summary>
    private static string Title(string sceneName)
    {
        foreach (var entry in GameManager.ins?.listMiniGame ?? [])
            if (entry.scene.ToString() == sceneName) return entry.nameMinigame + "\nCOMING SOON";
        return "COMING SOON";
    }
}
