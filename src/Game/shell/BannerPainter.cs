/*
 * Circle, Ellipse, Box and Polygon each give Shape a bounding box and a signed distance function,
 * negative inside and positive outside. Shape turns the distance into pixel coverage, and Blend
 * lays the colour over what is already there, so the order of calls decides what stays visible.
 * ToSprite converts the result to bytes once painting is done.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Game.Shell;

/// <summary>Paints simple anti-aliased shapes into a picture (y grows downwards), for the pictures drawn in code.</summary>
public sealed class BannerPainter
{
    /// <summary>
    /// Red, green, blue and alpha per pixel, row by row from the top, with colour not premultiplied
    /// by alpha.
    /// </summary>
    private readonly float[] rgba;

    public BannerPainter(int width, int height)
    {
        Width = width;
        Height = height;
        rgba = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A top-to-bottom gradient over the whole picture.</summary>
    public void Gradient(Color top, Color bottom)
    {
        for (var y = 0; y < Height; y++)
        {
            // Dividing by Height - 1 gives the last row exactly the bottom colour; the height must
            // be at least 2.
            var c = Color.Lerp(top, bottom, y / (float)(Height - 1));
            for (var x = 0; x < Width; x++) Blend(x, y, c, 1f);
        }
    }

    public void Circle(float cx, float cy, float r, Color color) =>
        Shape(new Vector4(cx - r, cy - r, cx + r, cy + r), p => Vector2.Distance(p, new Vector2(cx, cy)) - r, color);

    public void Ellipse(float cx, float cy, float rx, float ry, Color color) =>
        Shape(new Vector4(cx - rx, cy - ry, cx + rx, cy + ry), p =>
        {
            var q = new Vector2((p.X - cx) / rx, (p.Y - cy) / ry);
            // Approximates a pixel distance, exact along the shorter axis only. With radii 42 and
            // 16, one pixel past the long end gives 0.38, so the edge is softer there.
            return (q.Length() - 1f) * MathF.Min(rx, ry);
        }, color);

    public void Box(float x0, float y0, float x1, float y1, float radius, Color color)
    {
        var c = new Vector2((x0 + x1) / 2f, (y0 + y1) / 2f);
        var half = new Vector2((x1 - x0) / 2f, (y1 - y0) / 2f);
        Shape(new Vector4(x0, y0, x1, y1), p =>
        {
            // Measures the distance to a core shrunk by the radius, then subtracts the radius,
            // which rounds the corners.
            var q = Vector2.Abs(p - c) - half + new Vector2(radius);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        }, color);
    }

    /// <summary>A convex polygon given clockwise or anticlockwise.</summary>
    public void Polygon(Vector2[] points, Color color)
    {
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Shape(new Vector4(min.X, min.Y, max.X, max.Y), p =>
        {
            // Smallest inward distance over the edges, negative once the point is beyond one of
            // them. The turn at points[1] sets the sign for either winding, so the first three
            // points must not lie on one line.
            var inside = float.MaxValue;
            var sign = 0f;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i, i++)
            {
                var e = points[i] - points[j];
                var n = Vector2.Normalize(new Vector2(e.Y, -e.X));
                var d = Vector2.Dot(p - points[j], n);
                if (sign == 0f) sign = MathF.Sign(Cross(points[1] - points[0], points[2] - points[1]));
                inside = MathF.Min(inside, -d * sign);
            }
            return -inside;
        }, color);
    }

    public Sprite ToSprite(string name)
    {
        var bytes = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i++) bytes[i] = (byte)Math.Clamp((int)MathF.Round(rgba[i] * 255f), 0, 255);
        return new Sprite(name, Width, Height, bytes);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Shape(Vector4 bounds, Func<Vector2, float> sdf, Color color)
    {
        var x0 = Math.Max(0, (int)bounds.X - 2);
        var y0 = Math.Max(0, (int)bounds.Y - 2);
        var x1 = Math.Min(Width - 1, (int)bounds.Z + 2);
        var y1 = Math.Min(Height - 1, (int)bounds.W + 2);
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                // Sampled at the pixel centre: distance -0.5 gives full cover, 0 gives half and
                // 0.5 gives none.
                var cover = Math.Clamp(0.5f - sdf(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                if (cover > 0f) Blend(x, y, color, cover);
            }
    }

    private void Blend(int x, int y, Color color, float cover)
    {
        var i = (y * Width + x) * 4;
        var k = cover * color.A;
        var a = rgba[i + 3];
        // Half cover of an opaque colour on an empty pixel gives alpha 0.5 and the pure colour; on
        // an opaque pixel alpha stays 1 and the colours mix equally.
        var outA = k + a * (1f - k);
        if (outA <= 0f) return;
        rgba[i] = (color.R * k + rgba[i] * a * (1f - k)) / outA;
        rgba[i + 1] = (color.G * k + rgba[i + 1] * a * (1f - k)) / outA;
        rgba[i + 2] = (color.B * k + rgba[i + 2] * a * (1f - k)) / outA;
        rgba[i + 3] = outA;
    }
}
