namespace Platform.Ads;

/// <summary>The stand-in banner: a strip across the bottom (or top) of the window, drawn over the game.</summary>
public static class Banner
{
    /// <summary>Height in units of the 1920-unit reference height.</summary>
    public const float ReferenceHeight = 150f;

    public static string? UnitId { get; private set; }

    public static BannerPosition Position { get; private set; }

    /// <summary>Shown and filled: a banner the network had no ad for draws nothing.</summary>
    public static bool Visible => shown && Filled;

    /// <summary>The network has an ad in the banner.</summary>
    public static bool Filled { get; private set; }

    private static bool shown;

    public static string Label => "Test banner ad · " + UnitId;

    internal static void Create(string unitId, BannerPosition position)
    {
        UnitId = unitId;
        Position = position;
        Filled = false;
    }

    internal static void Fill(string unitId)
    {
        if (unitId == UnitId) Filled = true;
    }

    internal static void SetVisible(string unitId, bool visible)
    {
        if (unitId == UnitId) shown = visible;
    }

    public static void Clear()
    {
        UnitId = null;
        shown = false;
        Filled = false;
    }
}
