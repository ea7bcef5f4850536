using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// A run of UI commands drawn once into a window-sized texture and laid over the window while the list still holds
/// them. The texture holds colours multiplied by their alpha, so laying it over the 3D view gives what drawing the
/// commands there gives (to within a step of rounding where the UI is see-through).
/// </summary>
internal sealed class UiLayer : IDisposable
{
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int One = 1;
    private const int Add = 0x8006;

    /// <summary>Side of the square cells the layer is laid over the window by, in pixels.</summary>
    public const int Cell = 32;

    private readonly UiDrawList commands = new();
    private byte[] cells = Array.Empty<byte>();
    private uint[] colors = Array.Empty<uint>();
    private int columns, rows;
    private bool measured;
    private RenderTexture2D target;
    private int width, height;
    private long generation = -1;

    /// <summary>How many commands of <paramref name="list"/> from <paramref name="from"/> on the layer draws (0 if it is stale or they differ).</summary>
    public int Matches(UiDrawList list, int from, long textures, int w, int h)
    {
        var n = commands.Count;
        if (n == 0 || target.Id == 0 || w != width || h != height || textures != generation || from < 0 || from + n > list.Count) return 0;
        for (var i = 0; i < n; i++)
            if (!list.Same(from + i, commands, i)) return 0;
        return n;
    }

    /// <summary>How many commands the layer draws.</summary>
    public int Count => commands.Count;

    public void Forget() => commands.Clear();

    /// <summary>Draws commands [<paramref name="from"/>, <paramref name="from"/> + <paramref name="count"/>) into the texture.</summary>
    public void Render(UiDrawList list, int from, int count, UiBatcher batcher, long textures, int w, int h, ref UiCounts counts, bool counting)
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
        UiSender.Send(list, batcher.Order(list, from, from + count), ref counts, counting);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        commands.CopyFrom(list, from, count);
        generation = textures;
        measured = false;
        if (counting) counts.Layers++;
    }

    /// <summary>
    /// Lays the layer over the window, pixel for pixel: cells it leaves clear are skipped, cells it covers fully are
    /// copied without blending, the rest blended; cells of one colour throughout are laid as quads of that colour with
    /// <paramref name="flat"/>. The first time, its pixels are read back to sort the cells.
    /// </summary>
    public void Composite(LayerFlatShader flat, ref UiCounts counts, bool counting)
    {
        Measure();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var sent = Runs(UiCoverage.Partial, Pass.Copy);
        Raylib.BeginShaderMode(flat.Shader);
        sent += Runs(UiCoverage.Partial, Pass.Flat);
        Raylib.EndBlendMode();
        Rlgl.DisableColorBlend();
        sent += Runs(UiCoverage.Full, Pass.Flat);
        Raylib.EndShaderMode();
        sent += Runs(UiCoverage.Full, Pass.Copy);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        if (counting)
        {
            counts.Quads += sent;
            counts.TextureSwitches += 2;
        }
    }

    /// <summary>
    /// Writes the nearest depth where the layer covers the window fully, leaving the colours as they are, and adds those
    /// cells to <paramref name="cover"/>.
    /// </summary>
    public void CoverDepth(WindowCover cover)
    {
        Measure();
        cover.Add(cells.AsSpan(0, columns * rows));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        Runs(UiCoverage.Full, Pass.Depth);
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableDepthTest();
    }

    /// <summary>Reads the layer back once after it is drawn, to sort its cells.</summary>
    private unsafe void Measure()
    {
        if (measured) return;
        var image = Raylib.LoadImageFromTexture(target.Texture);
        columns = (width + Cell - 1) / Cell;
        rows = (height + Cell - 1) / Cell;
        if (cells.Length < columns * rows)
        {
            cells = new byte[columns * rows];
            colors = new uint[columns * rows];
        }
        UiCoverage.Sort(new ReadOnlySpan<byte>(image.Data, width * height * 4), width, height, Cell, cells, colors);
        Raylib.UnloadImage(image);
        measured = true;
    }

    /// <summary>How <see cref="Runs"/> lays its cells.</summary>
    private enum Pass
    {
        /// <summary>Cells of mixed colours, copied from the layer.</summary>
        Copy,

        /// <summary>Cells of one colour, as quads of it.</summary>
        Flat,

        /// <summary>Every cell of the kind, at the nearest depth only.</summary>
        Depth,
    }

    /// <summary>Lays each row's runs of cells of one kind as <paramref name="pass"/> says; returns how many quads that took.</summary>
    private int Runs(byte kind, Pass pass)
    {
        var sent = 0;
        for (var r = 0; r < rows; r++)
        {
            var row = r * columns;
            for (var c = 0; c < columns; c++)
            {
                if (!Takes(row + c, kind, pass)) continue;
                var start = c;
                var color = colors[row + c];
                while (c + 1 < columns && Takes(row + c + 1, kind, pass) && (pass != Pass.Flat || colors[row + c + 1] == color)) c++;
                float x = start * Cell, y = r * Cell;
                var w = MathF.Min((c + 1) * Cell, width) - x;
                var h = MathF.Min(y + Cell, height) - y;
                if (pass == Pass.Depth) DepthQuad(x, y, w, h);
                else if (pass == Pass.Flat) FlatQuad(x, y, w, h, color);
                else Raylib.DrawTexturePro(target.Texture, new Rectangle(x, height - y - h, w, -h), new Rectangle(x, y, w, h), Vector2.Zero, 0f, Color.White);
                sent++;
            }
        }
        return sent;
    }

    private bool Takes(int i, byte kind, Pass pass) =>
        cells[i] == kind && (pass == Pass.Depth || (colors[i] == UiCoverage.Mixed) == (pass == Pass.Copy));

    private static void FlatQuad(float x, float y, float w, float h, uint rgba)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(0x0007);
        Rlgl.Color4ub((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        Rlgl.Vertex2f(x, y);
        Rlgl.Vertex2f(x, y + h);
        Rlgl.Vertex2f(x + w, y + h);
        Rlgl.Vertex2f(x + w, y);
        Rlgl.End();
    }

    private static void DepthQuad(float x, float y, float w, float h)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(0x0007);
        Rlgl.Vertex3f(x, y, 0f);
        Rlgl.Vertex3f(x, y + h, 0f);
        Rlgl.Vertex3f(x + w, y + h, 0f);
        Rlgl.Vertex3f(x + w, y, 0f);
        Rlgl.End();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        commands.Clear();
    }
}
