using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>The window (or the headless frame) in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1080;

    public static int Height { get; private set; } = 1920;

    public static float Dpi { get; set; } = 96f;

    /// <summary>The part of the screen clear of notches: the whole window on a desktop.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static float Aspect => Height == 0 ? 1f : (float)Width / Height;

    /// <summary>Set by the host when the window changes size.</summary>
    public static void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
