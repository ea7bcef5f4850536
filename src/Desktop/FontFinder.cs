/*
 * Returns the path of an existing font file, or null when neither the fixed path nor fc-match
 * gives one, so callers must handle null.
 */
using System.Diagnostics;

namespace Desktop;

/// <summary>Finds DejaVu Sans: the usual Debian path first, then fontconfig.</summary>
internal static class FontFinder
{
    private const string KnownPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    public static string? Find()
    {
        if (File.Exists(KnownPath)) return KnownPath;
        try
        {
            var info = new ProcessStartInfo("fc-match", ["-f", "%{file}", "DejaVu Sans"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(info);
            if (p == null) return null;
            // Reading to the end before waiting keeps the child from stalling on a full output
            // pipe.
            var path = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(2000);
            return path.Length > 0 && File.Exists(path) && path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) ? path : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // Process.Start throws Win32Exception when fc-match is not installed, which counts as
            // no font found.
            return null;
        }
    }
}
