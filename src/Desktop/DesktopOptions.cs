/*
 * Turns the command line into an options object, and separately fits a window size to a screen.
 * Parse walks the arguments once, drawing values through a local function that moves the loop
 * index, and hands names it does not know to PlatformSettings. The first bad argument ends it with
 * null and a message, so callers must check the result before using it. Options that are not given
 * keep their field defaults.
 */
using System.Globalization;
using Engine.Logging;
using Platform.Common;

namespace Desktop;

/// <summary>Command-line options of the desktop program.</summary>
internal sealed class DesktopOptions
{
    public string? DataDir;
    public string? Scene;
    public string? Screenshot;
    public int Frames = 60;
    /// <summary>
    /// Stays 0 when the option is absent, since parsing accepts only 1 or more.
    /// </summary>
    public int BenchFrames;
    public int? Level;
    public int? Seed;
    public int Width = 540;
    public int Height = 960;
    public bool Help;
    /// <summary>
    /// Frames has a default, so its value alone cannot show whether the user gave the option.
    /// </summary>
    private bool FramesGiven;

    /// <summary>Runs as a development build: the developer panel shows and user properties are not sent.</summary>
    public bool Dev;
    /// <summary>
    /// Options and their values lie side by side in the order given, so "--ad-fill 0.5" adds two
    /// entries.
    /// </summary>
    public readonly List<string> PlatformArgs = new();

    public const string Usage = """
        Pocket Trials
          --scene NAME        open one scene directly
          --data-dir DIR      folder for the profile, settings and logs
          --screenshot FILE   save frame N (see --frames) as a PNG and exit
          --frames N          frames to run before the screenshot (default 60)
          --bench-frames N    draw N frames with no frame cap, print fps=<x> last, exit
          --seed N            seed the random source, so a round replays the same way
          --level N           the mini-game level a directly opened game scene starts at
          --size WxH          window size in pixels (default 540x960)
          --dev               a development build: the settings carry the developer panel
          --help              this text
        Phone and ad stand-ins (also settable in platform.json in the data folder):
          --ad-fill R  --ad-load-error R  --ad-show-fail R   chances 0..1
          --ad-delay S  --ad-seconds S  --rewarded-seconds S  seconds
          --offline  --analytics-status N  --fetch success|failure|throttled|pending
          --social-fail  --social-login  --open-links
        """;

    /// <summary>Parses the arguments; returns null with a message for anything it does not understand.</summary>
    public static DesktopOptions? Parse(string[] args, out string? error)
    {
        var o = new DesktopOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            // Moves the loop's own index, so a consumed value is not read again as an option. It
            // gives null at the end of the arguments, and takes the next one as it stands, which
            // lets "--seed -5" through.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                // Parsing goes on after this, so a bad option further along still makes the result
                // null.
                case "--help" or "-h": o.Help = true; break;
                case "--data-dir": o.DataDir = Next(); if (string.IsNullOrWhiteSpace(o.DataDir)) return Fail(a, out error); break;
                case "--dev": o.Dev = true; break;
                case "--scene": o.Scene = Next(); if (o.Scene == null) return Fail(a, out error); break;
                case "--screenshot": o.Screenshot = Next(); if (o.Screenshot == null) return Fail(a, out error); break;
                case "--frames":
                    // The field is written even when the check fails ("--frames 0" stores 0), but
                    // the object is then dropped because Parse returns null.
                    if (!TryInt(Next(), 1, out o.Frames)) return Fail(a, out error);
                    o.FramesGiven = true;
                    break;
                case "--bench-frames": if (!TryInt(Next(), 1, out o.BenchFrames)) return Fail(a, out error); break;
                case "--level":
                    // An out int cannot write to a nullable field, so a local takes the value;
                    // null keeps "not given" apart from level 0.
                    if (!TryInt(Next(), 0, out var level)) return Fail(a, out error);
                    o.Level = level;
                    break;
                case "--seed":
                    // With int.MinValue as the minimum, any number that parses as an int passes.
                    if (!TryInt(Next(), int.MinValue, out var seed)) return Fail(a, out error);
                    o.Seed = seed;
                    break;
                case "--size":
                    // Only a lower-case x splits: "800x600" gives two parts, while "800X600" gives
                    // one and fails, as does a missing value. Each side must be at least 64.
                    var parts = Next()?.Split('x');
                    if (parts is not { Length: 2 } || !TryInt(parts[0], 64, out o.Width) || !TryInt(parts[1], 64, out o.Height))
                        return Fail(a, out error);
                    break;
                case var p when PlatformSettings.IsOption(p, out var takesValue):
                    o.PlatformArgs.Add(p);
                    if (takesValue)
                    {
                        var value = Next();
                        if (value == null) return Fail(a, out error);
                        o.PlatformArgs.Add(value);
                    }
                    break;
                default:
                    error = "unknown option '" + a + "'";
                    return null;
            }
        }
        // Checked after the loop because --screenshot may come after --frames.
        if (o.FramesGiven && o.Screenshot == null)
        {
            error = "option --frames counts the frames before a screenshot; give --screenshot FILE too";
            return null;
        }
        return o;
    }

    /// <summary>The window size kept within the screen (when its size is known), with a log line when it had to shrink.</summary>
    public static (int Width, int Height) FitToScreen(int width, int height, int screenWidth, int screenHeight)
    {
        // A screen size of zero or less counts as unknown and leaves the request unchanged.
        if (screenWidth <= 0 || screenHeight <= 0 || (width <= screenWidth && height <= screenHeight)) return (width, height);
        // Each side is cut on its own, so the proportions can change: 540x960 on a 1366x768 screen
        // becomes 540x768.
        var fitted = (Math.Min(width, screenWidth), Math.Min(height, screenHeight));
        Log.Warning("Window size " + width + "x" + height + " is larger than the screen (" + screenWidth + "x" + screenHeight
                    + "); using " + fitted.Item1 + "x" + fitted.Item2);
        return fitted;
    }

    /// <summary>
    /// Returns false for null, non-numeric or overflowing text as well as for values below min; a
    /// leading sign is accepted in any culture.
    /// </summary>
    private static bool TryInt(string? s, int min, out int value) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= min;

    private static DesktopOptions? Fail(string option, out string? error)
    {
        error = "option " + option + " needs a valid value";
        return null;
    }
}
