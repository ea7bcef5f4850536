using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Raylib_cs;
using EngineColor = Engine.Mathematics.Color;
using RlColor = Raylib_cs.Color;
using Material = Raylib_cs.Material;

namespace Desktop;

/// <summary>Draws the active scene through each live camera, in depth order, with simple lighting.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>Mirrors Z: the engine is left-handed, the window's GL space right-handed.</summary>
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly LitShader shader = new();
    private readonly MeshCache meshes = new();
    private readonly List<Camera> cameras = new();
    private readonly Material material;

    public SceneRenderer()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    public void Draw()
    {
        cameras.Clear();
        foreach (var c in RenderRegistry.Cameras) cameras.Add(c);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        if (cameras.Count == 0)
        {
            Raylib.ClearBackground(ToRl(SceneLoader.ActiveScene.BackgroundColor));
            return;
        }
        var first = true;
        foreach (var cam in cameras)
        {
            DrawCamera(cam, first);
            first = false;
        }
    }

    private void DrawCamera(Camera cam, bool first)
    {
        var scene = SceneLoader.ActiveScene;
        switch (cam.ClearFlags)
        {
            case CameraClear.SolidColor: Raylib.ClearBackground(ToRl(cam.ClearColor)); break;
            case CameraClear.SceneBackground: Raylib.ClearBackground(ToRl(scene.BackgroundColor)); break;
            case CameraClear.DepthOnly: if (first) Raylib.ClearBackground(RlColor.Black); Rlgl.DrawRenderBatchActive(); Rlgl.ClearScreenBuffers(); break;
        }
        SetLights(scene);
        var t = cam.Transform;
        var pos = t.Position;
        var rlCam = new Camera3D
        {
            Position = Flip(pos),
            Target = Flip(pos + t.Forward),
            Up = Flip(t.Up),
            FovY = cam.Orthographic ? cam.OrthographicSize * 2f : cam.FieldOfView,
            Projection = cam.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        Raylib.BeginMode3D(rlCam);
        Rlgl.DisableBackfaceCulling();
        var mask = cam.CullingMask;
        var renderers = RenderRegistry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Mesh == null || !mask.Contains(r.GameObject.Layer)) continue;
            var world = r.Transform.LocalToWorld;
            var model = Mirror * world * Mirror;
            material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRl(r.SharedMaterial.Color);
            Raylib.DrawMesh(meshes.Get(r.Mesh), material, Matrix4x4.Transpose(model));
        }
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    private void SetLights(Scene scene)
    {
        var ambient = ToVec(scene.AmbientLight);
        var dir = new Vector3(0.3f, -1f, 0.4f);
        var color = new Vector3(0.75f, 0.75f, 0.7f);
        var points = 0;
        foreach (var l in RenderRegistry.Lights)
        {
            var c = ToVec(l.Color) * l.Intensity;
            if (l.Type == LightType.Directional)
            {
                dir = Flip(l.Transform.Forward);
                color = c;
            }
            else if (points < LitShader.MaxPointLights)
            {
                shader.SetPointLight(points++, Flip(l.Transform.Position), c, l.Range);
            }
        }
        shader.SetLights(ambient, dir, color);
        shader.CommitPointLights(points);
    }

    private static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static Vector3 ToVec(EngineColor c) => new(c.R, c.G, c.B);

    public static RlColor ToRl(EngineColor c) => new(
        (byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f));

    public void Dispose()
    {
        meshes.Dispose();
        shader.Dispose();
    }
}
