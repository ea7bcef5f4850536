/*
 * Builds canvases, boxes, images and buttons for the UI tests and compares rectangles. Button
 * builds on Image and Image on Box, so all three share the same placement.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Small builders for UI tests (headless screen 1080×1920, so pixels are canvas units).</summary>
internal static class UiTestKit
{
    public static Canvas Canvas(int sortingOrder = 0) => UiObject.CreateCanvas("Canvas " + sortingOrder, sortingOrder);

    /// <summary>
    /// Both anchors are at the parent's lower-left corner, so the centre is measured from there;
    /// Vector2.Zero puts the box astride that corner.
    /// </summary>
    public static RectTransform Box(string name, Transform parent, Vector2 center, Vector2 size)
    {
        var rt = UiObject.Create(name, parent);
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = center;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 center, Vector2 size) =>
        Box(name, parent, center, size).GameObject.AddComponent<Image>();

    public static Button Button(string name, Transform parent, Vector2 center, Vector2 size)
    {
        // The image comes first because it gives the button an area that a raycast can hit.
        var img = Image(name, parent, center, size);
        return img.GameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Taken from the screen rectangle, so the result can go straight to the host's pointer calls.
    /// </summary>
    public static Vector2 Center(RectTransform rt) => rt.ScreenRect.Center;

    /// <summary>
    /// Compares the four numbers one by one, as scaling and anchoring leave small rounding errors;
    /// the message shows both rectangles.
    /// </summary>
    public static void AssertRect(Engine.Mathematics.Rect expected, Engine.Mathematics.Rect actual, float tolerance = 0.01f)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) <= tolerance &&
                    MathF.Abs(expected.Y - actual.Y) <= tolerance &&
                    MathF.Abs(expected.Width - actual.Width) <= tolerance &&
                    MathF.Abs(expected.Height - actual.Height) <= tolerance,
            "expected " + expected + " got " + actual);
    }
}
