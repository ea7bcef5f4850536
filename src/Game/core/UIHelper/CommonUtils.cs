using System.Numerics;
using Engine.Mathematics;

namespace UIHelper.Utils;

/// <summary>Two-dimensional line and Bezier helpers and a few number helpers.</summary>
public static class CommonUtils
{
    /// <summary>An integer from <paramref name="min"/> to <paramref name="max"/> - 1 from the shared generator.</summary>
    public static int Random(int min, int max) => Rng.Range(min, max);

    public static int Max(int a, int b) => a > b ? a : b;

    /// <summary>The point at <paramref name="smoothTime"/> (limited to 0..1) between the two points.</summary>
    public static Vector2 GetBrizerPos(float smoothTime, Vector2 pos1, Vector2 pos2)
    {
        var t = Math.Clamp(smoothTime, 0f, 1f);
        return pos1 + (pos2 - pos1) * t;
    }

    /// <summary>The Bezier point of the control points by De Casteljau; the first point when fewer than two.</summary>
    public static Vector2 GetBrizerRecusive(float smoothTime, Vector2[] points)
    {
        if (points.Length == 0) return Vector2.Zero;
        var work = (Vector2[])points.Clone();
        for (var n = work.Length; n > 1; n--)
            for (var i = 0; i < n - 1; i++)
                work[i] = GetBrizerPos(smoothTime, work[i], work[i + 1]);
        return work[0];
    }

    /// <summary>f multiplied <paramref name="exponent"/> times; 1 for an exponent of 0 or less.</summary>
    public static float Pow(float f, int exponent)
    {
        var result = 1f;
        for (var i = 0; i < exponent; i++) result *= f;
        return result;
    }

    /// <summary>(a, b) of y = a·x + b through both points; infinite for a vertical line.</summary>
    public static Vector2 LineEquation(Vector2 point1, Vector2 point2)
    {
        var a = (point1.Y - point2.Y) / (point1.X - point2.X);
        var b = point1.Y - a * point1.X;
        return new Vector2(a, b);
    }

    /// <summary>
    /// The foot of the perpendicular from <paramref name="point"/> to the line through the two points;
    /// worked with the line's direction so a vertical line gives a finite answer too.
    /// </summary>
    public static Vector2 PointProjection(Vector2 point, Vector2 point1, Vector2 point2)
    {
        var direction = point2 - point1;
        var lengthSquared = direction.LengthSquared();
        if (lengthSquared == 0f) return point1;
        var t = Vector2.Dot(point - point1, direction) / lengthSquared;
        return point1 + direction * t;
    }

    public static float VectorDistance(Vector2 point1, Vector2 point2)
    {
        var d = point1 - point2;
        return MathF.Sqrt(d.X * d.X + d.Y * d.Y);
    }

    public static float VectorDistance(Vector3 point1, Vector3 point2)
    {
        var d = point1 - point2;
        return MathF.Sqrt(d.X * d.X + d.Y * d.Y + d.Z * d.Z);
    }

    public static bool IsLessThanOne(float f) => f < 1f;

    public static bool IsGreaterThanZero(float f) => f > 0f;

    public static float Add(float a, float b) => a + b;

    public static float Subtract(float a, float b) => a - b;
}
