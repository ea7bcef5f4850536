/*
 * Paints the simulated phone layer straight onto the screen, in pixels scaled from sizes given for
 * a window 1920 units high. Draw stores the UI's font cache, reads the state held by Banner,
 * AdOverlay and DeviceFeedback, and calls one painter for each thing now showing. Their order is
 * their stacking: the toast and the shake frame come after the ad and so lie over it. Text goes
 * through Centered or Write, and both reach the font through the stored cache, so it has to be set
 * before a painter runs.
 */
using System.Numerics;
using Platform.Ads;
using Platform.Device;
using Raylib_cs;

namespace Desktop;

/// <summary>Draws what the phone stand-ins show, over everything: the banner, a toast, a shake cue and a full-screen ad.</summary>
internal static class PlatformOverlayRenderer
{
    /// <summary>
    /// Sizes below are in units of this height. A window 960 pixels high gives a unit of 0.5, so a
    /// 40-unit text is 20 pixels high; the width plays no part.
    /// </summary>
    private const float ReferenceHeight = 1920f;

    /// <summary>
    /// Null until the first Draw; Font then falls back to raylib's default font.
    /// </summary>
    private static UiFontCache? fonts;

    /// <summary>Draws over everything, with the UI's bold font.</summary>
    public static void Draw(UiFontCache uiFonts)
    {
        fonts = uiFonts;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var unit = h / ReferenceHeight;
        // A full-screen ad replaces the banner instead of covering it, as the ad's backdrop is
        // slightly see-through.
        if (Banner.Visible && AdOverlay.Current == null) DrawBanner(w, h, unit);
        if (AdOverlay.Current is { } ad) DrawAd(ad, w, h, unit);
        if (DeviceFeedback.Toast is { } toast) DrawToast(toast, w, h, unit);
        if (DeviceFeedback.ShakeLeft > 0f) DrawShake(w, h, unit);
    }

    private static void DrawBanner(int w, int h, float unit)
    {
        var height = (int)(Banner.ReferenceHeight * unit);
        // Y is the banner's top edge; every position but TopCenter puts it at the bottom.
        var y = Banner.Position == BannerPosition.TopCenter ? 0 : h - height;
        Raylib.DrawRectangle(0, y, w, height, new Color(245, 245, 245, 255));
        // Below a unit of one third the cast would give 0, so the edge line is held at one pixel.
        Raylib.DrawRectangle(0, y, w, Math.Max(1, (int)(3 * unit)), new Color(200, 200, 200, 255));
        var size = Math.Max(10, (int)(40 * unit));
        Raylib.DrawRectangle((int)(20 * unit), y + (height - size) / 2, size * 2, size, new Color(255, 196, 0, 255));
        // The badge starts at 20 units and is two sizes wide, so its middle is one size further
        // on.
        Centered("AD", (int)(20 * unit) + size, y + height / 2, size * 3 / 5, Color.Black);
        Centered(Banner.Label, w / 2 + size, y + height / 2, Math.Max(10, (int)(36 * unit)), new Color(60, 60, 60, 255));
    }

    private static void DrawToast(string text, int w, int h, float unit)
    {
        var size = Math.Max(10, (int)(40 * unit));
        var width = (int)Measure(text, size) + (int)(60 * unit);
        // Room for a bottom banner is kept whether or not one shows, so the toast doesn't jump
        // when the banner comes or goes.
        var y = h - (int)((Banner.ReferenceHeight + 140) * unit);
        // Opacity holds at 220 until 0.4 is left, then falls evenly: 0.2 left gives 110.
        var alpha = (byte)(Math.Clamp(DeviceFeedback.ToastLeft / 0.4f, 0f, 1f) * 220);
        Raylib.DrawRectangleRounded(new Rectangle((w - width) / 2f, y - size, width, size * 2), 0.5f, 8, new Color(30, 30, 30, (int)alpha));
        Centered(text, w / 2, y, size, new Color(255, 255, 255, (int)alpha));
    }

    private static void DrawShake(int w, int h, float unit)
    {
        var o = DeviceFeedback.ShakeOffset * unit;
        var thick = Math.Max(2f, 10f * unit);
        Raylib.DrawRectangleLinesEx(new Rectangle(o.X, o.Y, w, h), thick, new Color(255, 80, 80, 160));
    }

    private static void DrawAd(AdOverlay ad, int w, int h, float unit)
    {
        Raylib.DrawRectangle(0, 0, w, h, new Color(18, 20, 34, 250));
        var body = AdOverlay.Body(w, h);
        Raylib.DrawRectangleGradientV((int)body.X, (int)body.Y, (int)body.Width, (int)body.Height, new Color(255, 122, 89, 255), new Color(126, 87, 255, 255));
        Centered(ad.Title, w / 2, (int)(body.Y + body.Height * 0.38f), Math.Max(14, (int)(90 * unit)), Color.White);
        Centered("Pocket Trials test ad", w / 2, (int)(body.Y + body.Height * 0.62f), Math.Max(10, (int)(44 * unit)), new Color(255, 255, 255, 220));
        Centered(ad.Network, w / 2, (int)(body.Y + body.Height + 70 * unit), Math.Max(10, (int)(36 * unit)), new Color(170, 170, 190, 255));
        Centered(ad.Message, w / 2, (int)(body.Y + body.Height + 170 * unit), Math.Max(10, (int)(44 * unit)), Color.White);

        // An ad with no duration counts as complete, which also avoids dividing by zero.
        var progress = ad.Duration <= 0f ? 1f : Math.Clamp(ad.Elapsed / ad.Duration, 0f, 1f);
        var barY = (int)(h - 260 * unit);
        Raylib.DrawRectangle((int)(w * 0.1f), barY, (int)(w * 0.8f), (int)(16 * unit) + 1, new Color(60, 60, 80, 255));
        Raylib.DrawRectangle((int)(w * 0.1f), barY, (int)(w * 0.8f * progress), (int)(16 * unit) + 1, new Color(255, 196, 0, 255));

        var close = AdOverlay.CloseButton(w, h);
        var center = new Vector2(close.X + close.Width / 2f, close.Y + close.Height / 2f);
        var radius = close.Width / 2f;
        var enabled = ad.CloseEnabled;
        Raylib.DrawCircleV(center, radius, enabled ? new Color(240, 240, 240, 255) : new Color(90, 90, 110, 255));
        // Angle -90 is the top of the circle and the ring grows clockwise; at a quarter of the
        // time it ends at 0, on the right.
        if (!ad.Finished && ad.Duration > 0f)
            Raylib.DrawRing(center, radius * 0.82f, radius, -90f, -90f + 360f * progress, 32, new Color(255, 196, 0, 255));
        // A rewarded ad that can be closed early says Skip; until closing is allowed the button
        // shows the seconds left.
        var label = enabled ? (ad.IsRewarded && !ad.Finished ? "Skip" : "X") : ad.SecondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Centered(label, (int)center.X, (int)center.Y, Math.Max(10, (int)(radius * (label.Length > 2 ? 0.5f : 0.8f))), enabled ? new Color(20, 20, 30, 255) : Color.White);
        var countdown = ad.Finished ? "" : ad.SecondsLeft + " s";
        Write(countdown, new Vector2(w * 0.05f, close.Y + close.Height * 0.3f), Math.Max(10, (int)(48 * unit)), Color.White);
    }

    private static void Centered(string text, int x, int y, int size, Color color) =>
        Write(text, new Vector2(x - Measure(text, size) / 2f, y - size / 2f), size, color);

    private static Font Font(int size) => fonts?.Get(Engine.UI.FontStyle.Bold, size) ?? Raylib.GetFontDefault();

    /// <summary>
    /// Spacing and font must match those in Write, or centred text would sit off its middle.
    /// </summary>
    private static float Measure(string text, int size) => Raylib.MeasureTextEx(Font(size), text, size, 0f).X;

    private static void Write(string text, Vector2 at, int size, Color color) => Raylib.DrawTextEx(Font(size), text, at, size, 0f, color);
}
