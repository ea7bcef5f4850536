using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>A view into the scene: perspective (or orthographic) projection from its transform.</summary>
public class Camera : Behaviour
{
    internal int Slot = -1;

    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    public bool Orthographic { get; set; }

    /// <summary>Half the view height in world units when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public CameraClear ClearFlags { get; set; } = CameraClear.SceneBackground;

    public Color ClearColor { get; set; } = new(0.2f, 0.3f, 0.45f);

    /// <summary>Cameras draw in ascending depth.</summary>
    public float Depth { get; set; }

    /// <summary>Part of the window the camera draws into, in 0..1 from the bottom-left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>When set, the camera draws into this texture instead of the window (drawn before the window's cameras).</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The first live camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in RenderRegistry.CameraList)
                if (c.GameObject.CompareTag("MainCamera")) return c;
            return null;
        }
    }

    /// <summary>Live cameras in drawing order.</summary>
    public static List<Camera> AllCameras
    {
        get
        {
            var l = new List<Camera>(RenderRegistry.CameraList);
            l.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
            return l;
        }
    }

    public float PixelWidth => (TargetTexture?.Width ?? Screen.Width) * Viewport.Width;

    public float PixelHeight => (TargetTexture?.Height ?? Screen.Height) * Viewport.Height;

    private float TargetWidth => TargetTexture?.Width ?? Screen.Width;

    private float TargetHeight => TargetTexture?.Height ?? Screen.Height;

    public float Aspect => PixelHeight <= 0 ? 1f : PixelWidth / PixelHeight;

    public Matrix4x4 ViewMatrix
    {
        get
        {
            var p = Transform.Position;
            return Matrix4x4.CreateLookAtLeftHanded(p, p + Transform.Forward, Transform.Up);
        }
    }

    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2f * Aspect, OrthographicSize * 2f, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Mathx.Deg2Rad, Aspect, NearClip, FarClip);

    /// <summary>Pixel position from the bottom-left of the window; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), ProjectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        return new Vector3(
            TargetWidth * (Viewport.X + Viewport.Width * (ndc.X + 1f) * 0.5f),
            TargetHeight * (Viewport.Y + Viewport.Height * (ndc.Y + 1f) * 0.5f),
            view.Z);
    }

    /// <summary>The world point at the pixel position, <paramref name="screen"/>.Z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var along = Vector3.Dot(ray.Direction, Transform.Forward);
        return ray.GetPoint(along <= 1e-6f ? screen.Z : screen.Z / along);
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var nx = ((screen.X / TargetWidth - Viewport.X) / Viewport.Width) * 2f - 1f;
        var ny = ((screen.Y / TargetHeight - Viewport.Y) / Viewport.Height) * 2f - 1f;
        var rot = Transform.Rotation;
        if (Orthographic)
        {
            var offset = new Vector3(nx * OrthographicSize * Aspect, ny * OrthographicSize, 0f);
            return new Ray(Transform.Position + Vector3.Transform(offset, rot), Transform.Forward);
        }
        var tan = MathF.Tan(FieldOfView * Mathx.Deg2Rad * 0.5f);
        var dir = new Vector3(nx * tan * Aspect, ny * tan, 1f);
        return new Ray(Transform.Position, Vector3.Transform(dir, rot));
    }

    internal override void EngineEnable() => RenderRegistry.Add(RenderRegistry.CameraList, this, ref Slot);

    internal override void EngineDisable() => RenderRegistry.Remove(RenderRegistry.CameraList, ref Slot, static (c, s) => c.Slot = s);
}
