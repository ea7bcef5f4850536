/*
 * Finds a font file for each style when constructed, then loads it at fixed pixel sizes only as
 * text asks for them. Locate tries an environment variable, known folders and finally fontconfig;
 * Get picks a size bucket and calls Load on the first request for that style and bucket. Get needs
 * raylib's window to be open, since loading a font uploads a texture, while the constructor only
 * looks for files.
 */
using System.Diagnostics;
using Engine.Logging;
using Engine.UI;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The UI's TrueType font (DejaVu Sans by default; PT_UI_FONT and PT_UI_FONT_BOLD override the files),
/// loaded per style at a few pixel sizes and drawn scaled from the nearest larger one.
/// Raylib's built-in font is the last fallback.
/// </summary>
internal sealed class UiFontCache
{
    /// <summary>
    /// Must stay in ascending order, because Get takes the first entry that is large enough.
    /// </summary>
    private static readonly int[] Sizes = { 16, 24, 32, 48, 64, 96, 128 };
    private static readonly int[] Codepoints = BuildCodepoints();
    private readonly string?[] paths = new string?[4];
    private readonly Font?[,] fonts = new Font?[4, Sizes.Length];

    public UiFontCache()
    {
        paths[(int)FontStyle.Normal] = Locate("PT_UI_FONT", "DejaVuSans.ttf", "DejaVu Sans:style=Book");
        // The fallbacks read slots 0 and 1, so the order of these assignments matters: a missing
        // bold italic takes whatever bold resolved to, which may itself be the normal file.
        paths[(int)FontStyle.Bold] = Locate("PT_UI_FONT_BOLD", "DejaVuSans-Bold.ttf", "DejaVu Sans:style=Bold") ?? paths[0];
        paths[(int)FontStyle.Italic] = Locate("PT_UI_FONT_ITALIC", "DejaVuSans-Oblique.ttf", "DejaVu Sans:style=Oblique") ?? paths[0];
        paths[(int)FontStyle.BoldItalic] = Locate("PT_UI_FONT_BOLD_ITALIC", "DejaVuSans-BoldOblique.ttf", "DejaVu Sans:style=Bold Oblique") ?? paths[1];
        if (paths[0] == null) Log.Warning("No TrueType UI font found (set PT_UI_FONT); using raylib's built-in font");
        else Log.Info("UI font: " + paths[0]);
    }

    /// <summary>The font to draw at <paramref name="pixelSize"/> in a style.</summary>
    public Font Get(FontStyle style, float pixelSize)
    {
        var s = (int)style & 3;
        var bucket = Sizes.Length - 1;
        // A size of 20 takes the 24 bucket; 200 fits none, so it keeps the last one, 128, and is
        // drawn scaled up.
        for (var i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= pixelSize) { bucket = i; break; }
        var cached = fonts[s, bucket];
        if (cached != null) return cached.Value;
        var font = Load(paths[s], Sizes[bucket]);
        // The built-in font is stored here too when loading fails, so the warning appears once per
        // style and bucket and not on each draw.
        fonts[s, bucket] = font;
        return font;
    }

    private Font Load(string? path, int size)
    {
        if (path != null)
        {
            var font = Raylib.LoadFontEx(path, size, Codepoints, Codepoints.Length);
            if (Raylib.IsFontValid(font) && font.GlyphCount > 0)
            {
                // Glyphs are rarely drawn at exactly the bucket's size, so the atlas is filtered
                // to scale smoothly.
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return font;
            }
            Log.Warning("UI font '" + path + "' could not be loaded at " + size + " px; using raylib's built-in font");
        }
        return Raylib.GetFontDefault();
    }

    /// <summary>
    /// Gives 202 codepoints: 95 from ASCII, 96 from Latin-1 and 11 single symbols. The control
    /// codes 127 to 159 are left out. Only what is listed here is requested for the atlas.
    /// </summary>
    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        list.AddRange(new[] { 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x25B6, 0x2605, 0x2713 });
        return list.ToArray();
    }

    private static string? Locate(string envVar, string file, string pattern)
    {
        var env = Environment.GetEnvironmentVariable(envVar);
        if (!string.IsNullOrWhiteSpace(env))
        {
            // A variable naming a missing file only logs a warning; the search then goes on as if
            // it were unset.
            if (File.Exists(env)) return env;
            Log.Warning(envVar + " points at a missing file: " + env);
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        {
            "/usr/share/fonts/truetype/dejavu", "/usr/share/fonts/TTF", "/usr/share/fonts/dejavu",
            "/usr/local/share/fonts", Path.Combine(home, ".fonts"), Path.Combine(home, ".local/share/fonts"),
            "/Library/Fonts", Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        };
        foreach (var folder in folders)
        {
            // GetFolderPath gives an empty string for a folder the system lacks, and combining
            // that with the name would look in the working directory.
            if (string.IsNullOrEmpty(folder)) continue;
            var candidate = Path.Combine(folder, file);
            if (File.Exists(candidate)) return candidate;
        }
        return FontConfig(pattern, file);
    }

    /// <summary>Asks fontconfig; only a match of the same file name counts (it falls back to any font otherwise).</summary>
    private static string? FontConfig(string pattern, string file)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add(pattern);
            using var p = Process.Start(info);
            if (p == null) return null;
            // Reading to the end comes before waiting, so the two-second limit only covers the
            // exit after output has closed.
            var output = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(2000);
            return output.Length > 0 && File.Exists(output) && Path.GetFileName(output) == file ? output : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // Reached when fc-match isn't installed, for instance; the style then uses its
            // fallback.
            return null;
        }
    }
}
