using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Sends the UI's draw list to raylib, keeping the bottom part that stays the same from frame to frame drawn in a
/// texture: while the list starts with those commands, one copy of the texture stands in for all of them.
/// The texture holds colours multiplied by their alpha, so laying it over the 3D view gives what drawing the
/// commands there gives (to within a step of rounding where the UI is see-through).
/// </summary>
internal sealed unsafe class UiLayerCache : IDisposable
{
    /// <summary>Fewer still commands than this are drawn directly: copying the texture would cost about as much.</summary>
    public const int MinLayer = 8;

    private const int QuadMode = 0x0007;
    private const int TriangleMode = 0x0004;
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int One = 1;
    private const int Add = 0x8006;

    private readonly UiDrawList layer = new();
    private RenderTexture2D target;
    private int width, height;
    private long generation = -1;
    private float minX, minY, maxX, maxY;

    /// <summary>
    /// Draws <paramref name="list"/>, <paramref name="last"/> being the frame before's. <paramref name="textures"/> changes
    /// whenever a texture's pixels do, which makes the kept layer stale.
    /// </summary>
    public void Draw(UiDrawList list, UiDrawList last, long textures, int screenWidth, int screenHeight, ref UiCounts counts, bool count)
    {
        var kept = Kept(list, textures, screenWidth, screenHeight);
        var still = list.CommonPrefix(last);
        if (Remake(kept, still, list.Count))
        {
            Render(list, still, screenWidth, screenHeight, ref counts, count);
            generation = textures;
            kept = still;
        }
        var start = count ? System.Diagnostics.Stopwatch.GetTimestamp() : 0L;
        if (kept > 0) Composite(ref counts, count);
        if (count) counts.Kept += kept;
        Send(list, kept, list.Count, ref counts, count);
        if (count) counts.SendMs += System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Whether to draw the layer again from the first <paramref name="still"/> commands, given the <paramref name="kept"/>
    /// ones the layer can stand in for: when there is none and enough is still, or when much more is still than is kept.
    /// </summary>
    public static bool Remake(int kept, int still, int count) =>
        still >= MinLayer && (kept == 0 || still >= kept + MinLayer || (still == count && kept < still));

    /// <summary>How many commands at the start of <paramref name="list"/> the layer draws (0 if it is stale).</summary>
    private int Kept(UiDrawList list, long textures, int w, int h)
    {
        if (target.Id == 0 || w != width || h != height || textures != generation || layer.Count > list.Count) return 0;
        for (var i = 0; i < layer.Count; i++)
            if (!list.Same(i, layer, i)) return 0;
        return layer.Count;
    }

    private void Render(UiDrawList list, int count, int w, int h, ref UiCounts counts, bool counting)
    {
        if (target.Id == 0 || w != width || h != height)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
            width = w;
            height = h;
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colours blend as usual; alpha adds up as coverage, so the layer is premultiplied.
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Send(list, 0, count, ref counts, counting);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        layer.CopyFrom(list, count);
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        for (var i = 0; i < count; i++)
        {
            ref var c = ref list[i];
            minX = MathF.Min(minX, c.MinX);
            minY = MathF.Min(minY, c.MinY);
            maxX = MathF.Max(maxX, c.MaxX);
            maxY = MathF.Max(maxY, c.MaxY);
        }
        if (counting) counts.Layers++;
    }

    /// <summary>Lays the layer's box over the window, pixel for pixel.</summary>
    private void Composite(ref UiCounts counts, bool counting)
    {
        var w = maxX - minX;
        var h = maxY - minY;
        if (w <= 0f || h <= 0f) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(target.Texture, new Rectangle(minX, height - maxY, w, -h), new Rectangle(minX, minY, w, h), Vector2.Zero, 0f, Color.White);
        Raylib.EndBlendMode();
        if (counting)
        {
            counts.Quads++;
            counts.TextureSwitches++;
        }
    }

    /// <summary>Sends commands [<paramref name="from"/>, <paramref name="to"/>) in order, setting the scissor as each needs.</summary>
    private static void Send(UiDrawList list, int from, int to, ref UiCounts counts, bool counting)
    {
        var clipped = false;
        var clip = default(UiCommand);
        var lastTexture = uint.MaxValue;
        for (var i = from; i < to; i++)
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

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
