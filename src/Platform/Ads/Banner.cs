namespace Platform.Ads;

/// <summary>The stand-in banner: a strip across the bottom (or top) of the window, drawn over the game.</summary>
public static class Banner
{
    /// <summary>Height in units of the 1920-unit reference height.</summary>
    public const float ReferenceHeight = 150f;

    public static string? UnitId { get; private set; }

    public static BannerPosition Position { get; private set; }

    public static bool Visible { get; private set; }

    public static string Label => "Test banner ad · " + UnitId;

    internal static void Create(string unitId, BannerPosition position)
    {
        UnitId = unitId;
        Position = position;
    }

    internal static void SetVisible(string unitId, bool visible)
    {
        if (unitId == UnitId) Visible = visible;
    }

    public static void Clear()
    {
        UnitId = null;
        Visible = false;
    }
}
