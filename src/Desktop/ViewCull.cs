using System.Numerics;

namespace Desktop;

/// <summary>
/// The view of the camera being drawn, in the window's GL space: its six frustum planes and its eye, to drop members
/// outside the view, members wholly under the UI's cover and triangles turned away from it before they reach the vertex stage.
/// </summary>
internal sealed class ViewCull
{
    private readonly Vector4[] planes = new Vector4[6];
    private Matrix4x4 viewProjection;
    private Vector3 eye;
    private Vector3 forward;
    private bool orthographic;
    private float pixelScale;
    private float width, height;
    private WindowCover? cover;
    private int coverVersion;

    /// <summary>Grows each time the view changes, so culled lists know when to be redone.</summary>
    public int Version { get; private set; }

    /// <param name="viewProjection">Clip = viewProjection × point, rows as in raylib's matrices.</param>
    /// <param name="projectionScale">The projection's vertical scale (1 / tan of half the field of view, or 2 / view height).</param>
    /// <param name="targetWidth">Width in pixels of what is drawn into.</param>
    /// <param name="targetHeight">Height in pixels of what is drawn into.</param>
    /// <param name="cover">Where the UI will cover the window, when drawing into it.</param>
    public void Set(Matrix4x4 viewProjection, Vector3 eye, Vector3 forward, bool orthographic, float projectionScale,
        float targetWidth, float targetHeight, WindowCover? cover = null)
    {
        var scale = projectionScale * targetHeight * 0.5f;
        var covered = cover?.Version ?? 0;
        if (Version > 0 && viewProjection == this.viewProjection && eye == this.eye && forward == this.forward
            && orthographic == this.orthographic && scale == pixelScale && targetWidth == width && targetHeight == height
            && cover == this.cover && covered == coverVersion) return;
        this.viewProjection = viewProjection;
        this.eye = eye;
        this.forward = forward;
        this.orthographic = orthographic;
        pixelScale = scale;
        width = targetWidth;
        height = targetHeight;
        this.cover = cover;
        coverVersion = covered;
        var m = viewProjection;
        var r1 = new Vector4(m.M11, m.M12, m.M13, m.M14);
        var r2 = new Vector4(m.M21, m.M22, m.M23, m.M24);
        var r3 = new Vector4(m.M31, m.M32, m.M33, m.M34);
        var r4 = new Vector4(m.M41, m.M42, m.M43, m.M44);
        planes[0] = Normalise(r4 + r1);
        planes[1] = Normalise(r4 - r1);
        planes[2] = Normalise(r4 + r2);
        planes[3] = Normalise(r4 - r2);
        planes[4] = Normalise(r4 + r3);
        planes[5] = Normalise(r4 - r3);
        Version++;
    }

    /// <summary>Whether any part of the sphere can be inside the view.</summary>
    public bool SphereVisible(Vector3 centre, float radius)
    {
        for (var i = 0; i < planes.Length; i++)
        {
            var p = planes[i];
            if (p.X * centre.X + p.Y * centre.Y + p.Z * centre.Z + p.W < -radius) return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the mesh of <paramref name="bounds"/> placed by <paramref name="world"/> lies wholly under the UI's cover;
    /// its box is worked out only when there is a cover.
    /// </summary>
    public bool Covered(in MeshBounds bounds, in Matrix4x4 world)
    {
        if (cover is not { Any: true }) return false;
        var (min, max) = bounds.Box(world);
        return Covered(min, max);
    }

    /// <summary>
    /// Whether the box lies wholly under the UI's cover: its corners, all in front of the eye, land within covered cells
    /// with a pixel to spare.
    /// </summary>
    public bool Covered(Vector3 min, Vector3 max)
    {
        if (cover is not { Any: true }) return false;
        var m = viewProjection;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            var x = (i & 1) == 0 ? min.X : max.X;
            var y = (i & 2) == 0 ? min.Y : max.Y;
            var z = (i & 4) == 0 ? min.Z : max.Z;
            var w = m.M41 * x + m.M42 * y + m.M43 * z + m.M44;
            if (!(w > 1e-5f)) return false;
            var px = (m.M11 * x + m.M12 * y + m.M13 * z + m.M14) / w;
            var py = (m.M21 * x + m.M22 * y + m.M23 * z + m.M24) / w;
            x0 = MathF.Min(x0, px);
            x1 = MathF.Max(x1, px);
            y0 = MathF.Min(y0, py);
            y1 = MathF.Max(y1, py);
        }
        // Clip space to window pixels, rows from the top.
        return cover.Covers((x0 + 1f) * 0.5f * width - 1f, (1f - y1) * 0.5f * height - 1f,
            (x1 + 1f) * 0.5f * width + 1f, (1f - y0) * 0.5f * height + 1f);
    }

    /// <summary>About how many pixels the radius of a sphere at <paramref name="centre"/> spans on screen.</summary>
    public float PixelRadius(Vector3 centre, float radius)
    {
        if (orthographic) return radius * pixelScale;
        var depth = Vector3.Dot(centre - eye, forward);
        return depth <= radius ? float.MaxValue : radius * pixelScale / depth;
    }

    /// <summary>Whether the counter-clockwise triangle a, b, c shows its front to the eye (what GL's face culling keeps).</summary>
    public bool FacesEye(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        return orthographic ? Vector3.Dot(n, forward) < 0f : Vector3.Dot(n, eye - a) > 0f;
    }

    private static Vector4 Normalise(Vector4 p)
    {
        var len = MathF.Sqrt(p.X * p.X + p.Y * p.Y + p.Z * p.Z);
        return len > 1e-12f ? p / len : p;
    }
}
