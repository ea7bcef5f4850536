/*
 * Checks how a Text splits, wraps, aligns and sizes its content. Build puts a label of a given
 * size on a fresh canvas, and the tests then change properties and read Layout or PreferredSize
 * again without stepping the host, so these must reflect the latest values. Run positions are
 * relative to the centre of the box, with y going up.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class TextTests
{
    private static Text Build(string value, Vector2 size)
    {
        var canvas = UiTestKit.Canvas();
        var rt = UiTestKit.Box("Label", canvas.Transform, new Vector2(540, 960), size);
        var t = rt.GameObject.AddComponent<Text>();
        t.FontSize = 40;
        t.Value = value;
        return t;
    }

    [Fact]
    public void RichTextSplitsIntoStyledRunsAndKeepsUnknownTags()
    {
        using var host = new HeadlessHost();
        // The box is 2000 wide so that no line break splits a run. The unknown tag stays as plain
        // text and joins the characters around it in one run.
        var t = Build("Get <color=#ff0000>+100</color> <b>gold</b> <size=20>now</size> <wave>!", new Vector2(2000, 200));
        var runs = t.Layout.Runs;
        Assert.Equal(new[] { "Get ", "+100", " ", "gold", " ", "now", " <wave>!" }, runs.Select(r => r.Text));
        Assert.Equal(Color.FromHex("#ff0000"), runs[1].Color);
        // A null colour means that the run has no colour tag of its own; size, by contrast, is
        // filled in with the label's 40.
        Assert.Null(runs[0].Color);
        Assert.Equal(FontStyle.Bold, runs[3].Style);
        Assert.Equal(20f, runs[5].Size);
        Assert.Equal(40f, runs[0].Size);

        // With rich text off the tags are ordinary characters, so nothing divides the line.
        t.RichText = false;
        Assert.Single(t.Layout.Runs);
    }

    [Fact]
    public void WordsWrapAtTheWidthAndNewlinesBreak()
    {
        using var host = new HeadlessHost();
        var t = Build("one two three four five six", new Vector2(300, 600));
        Assert.True(t.Layout.LineCount > 1);
        // The right edge of the 300 wide box is at 150; the extra 20 leaves some slack at the line
        // end.
        foreach (var r in t.Layout.Runs) Assert.True(r.Position.X + r.Width <= 150f + 20f);
        t.Wrap = false;
        Assert.Equal(1, t.Layout.LineCount);
        t.Value = "a\nb\n";
        // The final newline opens an empty third line, which counts.
        Assert.Equal(3, t.Layout.LineCount);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, -200f, true)]
    [InlineData(TextAnchor.MiddleCenter, 0f, false)]
    [InlineData(TextAnchor.LowerRight, 200f, false)]
    public void AlignmentPlacesTheLine(TextAnchor anchor, float edge, bool top)
    {
        using var host = new HeadlessHost();
        var t = Build("Hi", new Vector2(400, 200));
        t.Alignment = anchor;
        var run = t.Layout.Runs[0];
        // LineHeight is a factor of the font size, so it is multiplied by the 40 set in Build.
        var lineHeight = 40f * FontMetrics.Current.LineHeight;
        // The edge compared depends on the anchor: left end, middle or right end of the run,
        // against -200, 0 or 200 in a 400 wide box.
        switch (anchor)
        {
            case TextAnchor.UpperLeft: Assert.Equal(edge, run.Position.X, 2); break;
            case TextAnchor.MiddleCenter: Assert.Equal(edge, run.Position.X + run.Width / 2f, 2); break;
            default: Assert.Equal(edge, run.Position.X + run.Width, 2); break;
        }
        // Position.Y is the top of the line. The box reaches from -100 to 100, so a bottom line
        // has its top one line height above -100.
        var expectedTop = top ? 100f : anchor == TextAnchor.MiddleCenter ? lineHeight / 2f : -100f + lineHeight;
        Assert.Equal(expectedTop, run.Position.Y, 2);
    }

    [Fact]
    public void BestFitShrinksToFitAndStaysWithinTheLimits()
    {
        using var host = new HeadlessHost();
        var t = Build("A long title that cannot fit", new Vector2(300, 60));
        t.BestFit = true;
        t.MinSize = 12;
        t.MaxSize = 80;
        t.Wrap = false;
        var size = t.Layout.FontSize;
        // The upper bound of 79 lies below MaxSize, which proves that the text really was shrunk.
        Assert.InRange(size, 12f, 79f);
        Assert.True(t.Layout.Size.X <= 300.01f);
        t.Value = "Hi";
        // The size is worked out again for the new text. Two letters leave the width free, so the
        // height of 60 holds it below the maximum of 80.
        Assert.Equal(51f, t.Layout.FontSize);
    }

    [Fact]
    public void BestFitOfAWrappedTextShrinksAWordTooLongForTheWidth()
    {
        using var host = new HeadlessHost();
        // A single word has no place to wrap, so a smaller font is the way to get it inside 200.
        var t = Build("12345678", new Vector2(200, 90));
        t.Wrap = true;
        t.BestFit = true;
        t.MinSize = 20;
        t.MaxSize = 50;
        Assert.True(t.Layout.FontSize < 50f);
        Assert.True(t.Layout.Size.X <= 200.01f);
    }

    [Fact]
    public void PreferredSizeGrowsWithTheText()
    {
        using var host = new HeadlessHost();
        var t = Build("Hi", new Vector2(1000, 100));
        var small = t.PreferredSize;
        t.Value = "Hello there";
        Assert.True(t.PreferredSize.X > small.X);
        Assert.Equal(40f * FontMetrics.Current.LineHeight, t.PreferredSize.Y, 2);
    }
}
