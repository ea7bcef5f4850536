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

    private readonly UiDrawList commands = new();
    private RenderTexture2D target;
    private int width, height;
    private long generation = -1;
    private float minX, minY, maxX, maxY;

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
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        for (var i = from; i < from + count; i++)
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
    public void Composite(ref UiCounts counts, bool counting)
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

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        commands.Clear();
    }
}
