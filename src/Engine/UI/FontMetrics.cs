namespace Engine.UI;

/// <summary>The metrics text is laid out with; the desktop sets the real font's, otherwise an approximation.</summary>
public static class FontMetrics
{
    private static IFontMetrics current = new ApproximateFontMetrics();

    /// <summary>Bumped when the metrics change, so laid-out text is redone.</summary>
    public static int Version { get; private set; }

    public static IFontMetrics Current
    {
        get => current;
        set
        {
            current = value;
            Version++;
        }
    }
}
