/*
 * Checks the UI and geometry helpers, including the second set reached through the Legacy alias,
 * which repeats names such as SetAction and would clash if both were imported. Tests create a
 * headless host first, build a small canvas or object tree and compare what the helpers leave
 * behind. Coroutine-like helpers are run by hand through their enumerator, whereas the frame rate
 * overlay needs real host frames.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.UI;
using UIHelper;
using UIHelper.Utils;
using Legacy = Tallowmere.ExtensionMethod;

namespace Game.Tests.Core;

public class UiHelperTests
{
    [Fact]
    public void SetActionKeepsOneCopyAndTheValueFormsReplaceEveryListener()
    {
        using var host = new HeadlessHost();
        var button = UiObject.Create("b", UiObject.CreateCanvas("c", 0).Transform).GameObject.AddComponent<Button>();
        var calls = new List<string>();
        // A local function, because two conversions of it give equal delegates, so the second
        // SetAction can find and replace the first. Two separately written lambdas would not be
        // equal.
        void Plain() => calls.Add("plain");
        button.SetAction(Plain);
        button.SetAction(Plain);
        button.OnClick.Invoke();
        Assert.Equal(["plain"], calls);

        // The form that takes a value clears the earlier listener, so this click adds only "value
        // 7".
        button.SetAction(v => calls.Add("value " + v), 7);
        button.OnClick.Invoke();
        Assert.Equal(["plain", "value 7"], calls);

        button.OnClick.AddListener(() => calls.Add("extra"));
        // The legacy form clears everything too, both the value listener and the "extra" one added
        // directly.
        Legacy.SetAction(button, () => calls.Add("legacy"));
        button.OnClick.Invoke();
        Assert.Equal(["plain", "value 7", "legacy"], calls);
    }

    /// <summary>
    /// The values are always 3 and 5. A surplus value is ignored, and "{2}" asks for a third one
    /// that does not exist, so the raw format is shown instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}", "3 of 5")]
    [InlineData("LEVEL {0}", "LEVEL 3")]
    [InlineData("broken {2}", "broken {2}")]
    public void TextFormatsFillTheirValues(string format, string expected)
    {
        using var host = new HeadlessHost();
        var text = UiObject.Create("t", UiObject.CreateCanvas("c", 0).Transform).GameObject.AddComponent<Text>();
        text.SetTextFormat(format, 3, 5);
        Assert.Equal(expected, text.Value);
        // The cast picks the object overload; null becomes an empty text.
        text.SetText((object?)null);
        Assert.Equal("", text.Value);
        text.SetText(42);
        Assert.Equal("42", text.Value);
    }

    [Fact]
    public void ButtonTextAndPositionsAreFoundFromTheComponent()
    {
        using var host = new HeadlessHost();
        var canvas = UiObject.CreateCanvas("c", 0);
        var b = UiObject.Create("b", canvas.Transform).GameObject;
        var button = b.AddComponent<Button>();
        var label = UiObject.Create("label", b.Transform).GameObject.AddComponent<Text>();
        // Called on the button, but the text component sits on its child, so the helper has to
        // search below the button.
        button.SetText<Text>("x{0}", 2);
        Assert.Equal("x2", label.Value);
        b.GetRectTransform()!.AnchoredPosition = new Vector2(10, 20);
        // The two versions differ in their return type: this one gives a Vector3 with Z at 0, the
        // legacy one a Vector2.
        Assert.Equal(new Vector3(10, 20, 0), button.GetAnchoredPosition());
        Assert.Equal(new Vector2(10, 20), Legacy.GetAnchoredPosition(button));
    }

    [Fact]
    public void ImagesAndTextsAreListedDepthFirstWithoutTheParent()
    {
        using var host = new HeadlessHost();
        var root = UiObject.Create("root", UiObject.CreateCanvas("c", 0).Transform).GameObject;
        // The starting object carries an image of its own, so the list below proves that the start
        // is left out.
        root.AddComponent<Image>();
        var a = UiObject.Create("a", root.Transform).GameObject;
        var aImage = a.AddComponent<Image>();
        // Sits one level deeper than the text on b but under the earlier child, so it comes first
        // only in depth-first order.
        var aa = UiObject.Create("aa", a.Transform).GameObject.AddComponent<Text>();
        var b = UiObject.Create("b", root.Transform).GameObject;
        var bImage = b.AddComponent<Image>();
        var bText = b.AddComponent<Text>();
        var images = new List<Image>();
        var texts = new List<Text>();
        TransformUtils.GetAllImagesAndTexts(root.Transform, images, texts);
        Assert.Equal([aImage, bImage], images);
        Assert.Equal([aa, bText], texts);
    }

    [Fact]
    public void RandomPointsStayInsideTheBoxInWorldSpace()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("box");
        go.Transform.Position = new Vector3(10, 0, 0);
        go.Transform.LocalScale = new Vector3(2, 1, 1);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(1, 2, 4);
        // The scaled width is 1 × 2 = 2 around x = 10, hence 9 to 11, and the other axes keep half
        // their size on either side of 0. The centre offset of 5 does not shift these ranges.
        box.Center = new Vector3(5, 5, 5);
        // The points are random, so many draws are needed before staying in range means much.
        for (var i = 0; i < 200; i++)
        {
            var p = box.GetRandomPointInsideCollider();
            Assert.InRange(p.X, 9f, 11f);
            Assert.InRange(p.Y, -1f, 1f);
            Assert.InRange(p.Z, -2f, 2f);
        }
        var flat = new GameObject("flat").AddComponent<BoxCollider2D>();
        flat.Size = new Vector2(2, 2);
        var q = Legacy.GetRandomPointInsideCollider(flat);
        Assert.Equal(0f, q.Z);
        Assert.InRange(q.X, -1f, 1f);
    }

    [Fact]
    public void MoveToStepsFiveUnitsAFrameUntilThere()
    {
        using var host = new HeadlessHost();
        var rect = UiObject.Create("r", UiObject.CreateCanvas("c", 0).Transform);
        // From 0 to 12 in steps of five: 5, 10, then a last short step to exactly 12, which makes
        // three yields.
        var routine = Legacy.MoveTo(rect, Vector2.Zero, new Vector2(12, 0));
        var steps = 0;
        while (routine.MoveNext()) steps++;
        Assert.Equal(new Vector2(12, 0), rect.AnchoredPosition);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void FrameRateOverlayIsSingleAndShowsSmoothedTimes()
    {
        using var host = new HeadlessHost(0.02f);
        var first = new GameObject("fps").AddComponent<ShowFPS>();
        var second = new GameObject("fps2").AddComponent<ShowFPS>();
        // Many equal frames let the smoothed value settle at 0.02 s, shown as 20.0 ms and 1 / 0.02
        // = 50 fps.
        host.Step(200);
        Assert.Same(first, ShowFPS.instance);
        // The later copy removes itself, while the first survives scene changes, so one overlay
        // remains.
        Assert.True(second.GameObject.IsDestroyed);
        Assert.True(first.GameObject.IsPersistent);
        Assert.Equal("20.0 ms (50 fps)", first.text);
        var texts = first.GetComponentsInChildren<Text>();
        Assert.Equal(first.text, texts[0].Value);
        Assert.StartsWith("ShaderLevel:", texts[1].Value);
    }
}
