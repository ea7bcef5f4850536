using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>Hands commands of a UI draw list to raylib in order, setting the scissor as each needs.</summary>
internal static unsafe class UiSender
{
    private const int QuadMode = 0x0007;
    private const int TriangleMode = 0x0004;

    /// <summary>Sends the commands of <paramref name="list"/> listed in <paramref name="order"/> and flushes them.</summary>
    public static void Send(UiDrawList list, ReadOnlySpan<int> order, ref UiCounts counts, bool counting)
    {
        var clipped = false;
        var clip = default(UiCommand);
        var lastTexture = uint.MaxValue;
        foreach (var i in order)
        {
            ref var c = ref list[i];
            if (c.Clipped != clipped || (clipped && !c.SameClip(clip)))
            {
                if (c.Clipped) Raylib.BeginScissorMode(c.ClipX, c.ClipY, c.ClipW, c.ClipH);
                else Raylib.EndScissorMode();
                clipped = c.Clipped;
                clip = c;
                if (counting) counts.Clips++;
            }
            if (counting)
            {
                if (c.Texture != lastTexture) counts.TextureSwitches++;
                lastTexture = c.Texture;
            }
            if (c.Kind == UiCommandKind.Text)
            {
                if (counting)
                {
                    counts.TextRuns++;
                    counts.Glyphs += c.Glyphs;
                }
                fixed (byte* b = list.TextOf(i))
                    Raylib.DrawTextPro(c.Font, (sbyte*)b, c.Origin, Vector2.Zero, c.Rotation, c.Size, 0f, c.Color);
                continue;
            }
            if (counting) counts.Quads++;
            Vertices(c.Kind == UiCommandKind.Quad ? QuadMode : TriangleMode, c.Texture, c.Color, list.VerticesOf(c));
        }
        if (clipped) Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>The texture is bound after Begin: a change of draw mode starts a new draw call with the default texture.</summary>
    private static void Vertices(int mode, uint texture, Color color, ReadOnlySpan<UiVertex> v)
    {
        Rlgl.CheckRenderBatchLimit(v.Length);
        Rlgl.Begin(mode);
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < v.Length; i++)
        {
            Rlgl.TexCoord2f(v[i].U, v[i].V);
            Rlgl.Vertex2f(v[i].X, v[i].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
