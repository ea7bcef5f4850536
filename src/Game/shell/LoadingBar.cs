using System.Globalization;

namespace Game.Shell;

/// <summary>The loading bar's growth and its percentage label.</summary>
public static class LoadingBar
{
    public const float FullWidth = 707f;

    /// <summary>The growth for a frame of <paramref name="dt"/> seconds; with no time left after the logo the bar fills at once.</summary>
    public static float Step(float dt, float timeDoneAds, float timeWaitShowLogo)
    {
        var span = MathF.Min(SceneManager.GateSeconds, timeDoneAds) - timeWaitShowLogo;
        return span <= 0f ? FullWidth : dt / span * FullWidth;
    }

    /// <summary>"05%", "42%", "100%": the whole percentage, clamped to 0..100, two digits at least.</summary>
    public static string Label(float width) => Label(Percent(width));

    public static string Label(int percent) => (percent < 10 ? "0" : "") + percent.ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>The whole percentage of the bar, clamped to 0..100.</summary>
    public static int Percent(float width) => (int)Math.Clamp(MathF.Floor(width / FullWidth * 100f), 0f, 100f);
}
