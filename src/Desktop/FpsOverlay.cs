using System.Globalization;
using Raylib_cs;

namespace Desktop;

/// <summary>Frames per second in the top-left corner, refreshed twice a second; F3 shows and hides it.</summary>
internal sealed class FpsOverlay
{
    private double since;
    private int frames;
    private string text = "";
    private bool visible;

    public void Draw()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) visible = !visible;
        if (!visible) return;
        frames++;
        since += Raylib.GetFrameTime();
        if (since >= 0.5)
        {
            text = (frames / since).ToString("0", CultureInfo.InvariantCulture) + " fps";
            frames = 0;
            since = 0;
        }
        Raylib.DrawText(text, 8, 8, 18, Color.DarkGray);
    }
}
