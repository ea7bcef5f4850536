using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>What one command of the UI's draw list sends.</summary>
internal enum UiCommandKind : byte
{
    /// <summary>A textured quad: four vertices, top-left, bottom-left, bottom-right, top-right.</summary>
    Quad,

    /// <summary>Textured triangles, three vertices each.</summary>
    Triangles,

    /// <summary>A run of text drawn with a font.</summary>
    Text,
}

/// <summary>
/// One thing the UI pass draws, in window pixels, with the scissor rectangle it is drawn under. Two equal commands
/// draw the same pixels, which is what lets a frame reuse what an earlier one drew.
/// </summary>
internal struct UiCommand : IEquatable<UiCommand>
{
    public UiCommandKind Kind;

    /// <summary>Shows a picture drawn this frame (a camera's render texture), so it is never taken from an earlier frame.</summary>
    public bool Volatile;

    public uint Texture;
    public Color Color;

    /// <summary>The command's vertices in the list's vertex store.</summary>
    public int First, Count;

    /// <summary>The scissor rectangle (window pixels from the top-left); a negative width draws unclipped.</summary>
    public int ClipX, ClipY, ClipW, ClipH;

    /// <summary>What the command may touch, in window pixels, already cut to its clip.</summary>
    public float MinX, MinY, MaxX, MaxY;

    public Font Font;
    public int Glyphs;
    public Vector2 Origin;
    public float Rotation, Size;

    public readonly bool Clipped => ClipW >= 0;

    /// <summary>Sets the tint from its red, green, blue and alpha bytes.</summary>
    public void SetColor(byte r, byte g, byte b, byte a) => Color = new Color(r, g, b, a);

    public readonly bool SameClip(in UiCommand o) =>
        ClipW == o.ClipW && (ClipW < 0 || (ClipX == o.ClipX && ClipY == o.ClipY && ClipH == o.ClipH));

    public readonly bool Equals(UiCommand o) =>
        Kind == o.Kind && Volatile == o.Volatile && Texture == o.Texture
        && Color.R == o.Color.R && Color.G == o.Color.G && Color.B == o.Color.B && Color.A == o.Color.A
        && Count == o.Count && SameClip(o)
        && MinX == o.MinX && MinY == o.MinY && MaxX == o.MaxX && MaxY == o.MaxY
        && (Kind != UiCommandKind.Text || (Font.Texture.Id == o.Font.Texture.Id && Font.BaseSize == o.Font.BaseSize
            && Origin == o.Origin && Rotation == o.Rotation && Size == o.Size));

    public override readonly bool Equals(object? obj) => obj is UiCommand o && Equals(o);

    public override readonly int GetHashCode() => HashCode.Combine(Kind, Texture, First, Count, MinX, MinY);
}

/// <summary>A vertex of the UI: window pixel and texture coordinate as sent to raylib.</summary>
internal struct UiVertex
{
    public float X, Y, U, V;

    public UiVertex(Vector2 p, float u, float v)
    {
        X = p.X;
        Y = p.Y;
        U = u;
        V = v;
    }
}
