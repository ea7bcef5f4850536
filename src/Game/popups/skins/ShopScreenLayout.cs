namespace Game.Popups.Skins;

/// <summary>The shop's fit to tall screens: the figure's shadow scale and raise and the background's bottom offset; null keeps a value.</summary>
public readonly record struct ShopScreenLayout(float? ShadowScale, float ShadowRaise, float? BackgroundOffset)
{
    /// <summary>The layout for a screen of <paramref name="height"/> pixels and ratio height / width <paramref name="ratio"/>.</summary>
    public static ShopScreenLayout For(float ratio, int height)
    {
        if (ratio >= 2.3f)
            return new(1.6f, height >= 3001 ? 150f : height >= 2401 ? 140f : 50f, height >= 3001 ? -840f : -800f);
        if (ratio >= 2.2f)
            return new(1.5f, 50f, height >= 2901 ? -840f : height >= 2201 ? -800f : -540f);
        if (ratio >= 2.16f)
            return new(1.3f, 80f, height >= 3101 ? -640f : height >= 2301 ? -600f : null);
        if (ratio >= 2.1f)
            return new(1.3f, 80f, height >= 3001 ? -550f : height >= 2201 ? -500f : null);
        if (ratio >= 2.05f)
            return new(1.3f, 30f, height >= 2201 ? -500f : null);
        if (ratio >= 1.95f)
            return new(1.3f, 30f, height >= 2901 ? -500f : height >= 2501 ? -400f : height >= 2001 ? -380f : null);
        return new(null, 0f, null);
    }
}
