/*
 * Projects the position of each live world text onto the camera's picture and draws its string
 * there in 2D, with a pixel size worked out from its depth. The constructor settles on one font
 * for the life of the object. Draw walks the texts of the render registry, and Bytes gives it the
 * zero-ended UTF-8 that raylib's native calls read.
 */
using System.Numerics;
using System.Text;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop;

/// <summary>Draws the scene's world texts over a camera's picture with a TrueType font (DejaVu Sans, else raylib's own).</summary>
internal sealed unsafe class WorldText : IDisposable
{
    private const int FontPixels = 64;
    private const int MaxCached = 512;

    private readonly Dictionary<string, byte[]> utf8 = new();
    private readonly Font font;
    /// <summary>
    /// Decides in Dispose whether the font is unloaded; raylib's default font is not ours to free.
    /// </summary>
    private readonly bool ownFont;

    public WorldText()
    {
        var path = FontFinder.Find();
        if (path != null)
        {
            // Covers code points 32 to 255, so characters beyond Latin-1 have no glyph of their
            // own here.
            var codepoints = new int[224];
            for (var i = 0; i < codepoints.Length; i++) codepoints[i] = 32 + i;
            font = Raylib.LoadFontEx(path, FontPixels, codepoints, codepoints.Length);
            ownFont = font.Texture.Id != 0;
        }
        if (!ownFont)
        {
            Engine.Logging.Log.Info("No TrueType font found; world text uses raylib's default font");
            font = Raylib.GetFontDefault();
        }
        else Raylib.SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Bilinear);
    }

    public Font Font => font;

    /// <summary>Draws every live text seen by the camera; <paramref name="height"/> is the target's height in pixels.</summary>
    public void Draw(Camera cam, float height)
    {
        var texts = RenderRegistry.Texts;
        if (texts.Count == 0) return;
        // Degrees times π / 360 is half the angle in radians: a field of view of 60 gives tan 30°
        // = 0.577.
        var tan = MathF.Tan(cam.FieldOfView * MathF.PI / 360f);
        for (var i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            if (string.IsNullOrEmpty(t.Text) || !cam.CullingMask.Contains(t.GameObject.Layer)) continue;
            var p = cam.WorldToScreenPoint(t.Transform.Position);
            if (p.Z <= cam.NearClip) continue;
            // Pixels per world unit times the character size. With 720 pixels and size 1, an
            // orthographic size of 5 gives 72; in perspective at depth 10 and 60 degrees it is 720
            // / (20 × 0.577), about 62.
            var size = cam.Orthographic
                ? t.CharacterSize * cam.PixelHeight / (cam.OrthographicSize * 2f)
                : t.CharacterSize * cam.PixelHeight / (2f * p.Z * tan);
            if (size < 2f) continue;
            var bytes = Bytes(t.Text);
            fixed (byte* b = bytes)
            {
                var s = (sbyte*)b;
                var measured = Raylib.MeasureTextEx(font, s, size, size * 0.06f);
                var x = t.Alignment switch
                {
                    TextAlignment.Left => p.X,
                    TextAlignment.Right => p.X - measured.X,
                    _ => p.X - measured.X * 0.5f,
                };
                // Screen points count up from the bottom but raylib counts down from the top,
                // hence the flip; half the measured height centres the text.
                var pos = new Vector2(x, height - p.Y - measured.Y * 0.5f);
                if (t.Shadow)
                {
                    // Drawn before the text so that it lies beneath, and fades with the text's own
                    // alpha.
                    var shade = new Color(20, 20, 40, (int)(180 * Math.Clamp(t.Color.A, 0f, 1f)));
                    var d = MathF.Max(1f, size * 0.06f);
                    Raylib.DrawTextEx(font, s, pos + new Vector2(d, d), size, size * 0.06f, shade);
                }
                Raylib.DrawTextEx(font, s, pos, size, size * 0.06f, SceneRenderer.ToRl(t.Color));
            }
        }
    }

    /// <summary>Zero-ended UTF-8 of a text, kept while the text stays the same.</summary>
    private byte[] Bytes(string text)
    {
        if (utf8.TryGetValue(text, out var b)) return b;
        if (utf8.Count >= MaxCached) utf8.Clear();
        var n = Encoding.UTF8.GetByteCount(text);
        // The extra last byte stays 0 and ends the string.
        b = new byte[n + 1];
        Encoding.UTF8.GetBytes(text, 0, text.Length, b, 0);
        utf8[text] = b;
        return b;
    }

    public void Dispose()
    {
        if (ownFont) Raylib.UnloadFont(font);
    }
}
