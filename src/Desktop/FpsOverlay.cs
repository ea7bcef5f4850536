using System.Globalization;
using Raylib_cs;

namespace Desktop;

/// <summary>Frames per second in the top-left corner, refreshed twice a second.</summary>
internal sealed class FpsOverlay
{
    private double since;
    private int frames;
    private string text = "";

    public void Draw()
    {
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
