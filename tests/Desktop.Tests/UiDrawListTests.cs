/*
 * Checks the pieces that let the UI reuse last frame's drawing: `UiDrawList` finds how many
 * leading commands match another list and copies a run of them, `WorthKeeping` judges whether a
 * run merits a layer, and `UiLayerPlan` decides when to draw that layer again. Small helpers build
 * whole frames from quads and text runs, so each test compares lists that differ in one known way.
 * The plan carries state from call to call, so the number and order of `Next` calls matter.
 */
using System.Numerics;

namespace Desktop.Tests;

public class UiDrawListTests
{
    /// <summary>
    /// Vertices go into the reserved span first; the `Add` that follows claims them through `Count
    /// = 4`, so the two calls must stay paired and in this order.
    /// </summary>
    private static void AddQuad(UiDrawList list, float x, uint texture = 1, byte alpha = 255, bool drawnThisFrame = false)
    {
        var v = list.Reserve(4);
        v[0] = new UiVertex(new Vector2(x, 0f), 0f, 0f);
        v[1] = new UiVertex(new Vector2(x, 10f), 0f, 1f);
        v[2] = new UiVertex(new Vector2(x + 10f, 10f), 1f, 1f);
        v[3] = new UiVertex(new Vector2(x + 10f, 0f), 1f, 0f);
        var quad = new UiCommand { Kind = UiCommandKind.Quad, Texture = texture, Count = 4, ClipW = -1, Volatile = drawnThisFrame, MaxX = x + 10f, MaxY = 10f };
        quad.SetColor(255, 255, 255, alpha);
        list.Add(quad);
    }

    /// <summary>
    /// A text run reserves no vertices: it carries its string as zero-terminated UTF-8 bytes beside
    /// the command.
    /// </summary>
    private static void AddText(UiDrawList list, string text)
    {
        var run = new UiCommand { Kind = UiCommandKind.Text, Texture = 9, ClipW = -1, Origin = new Vector2(5f, 5f), Size = 20f };
        run.SetColor(0, 0, 0, 255);
        list.Add(run, System.Text.Encoding.UTF8.GetBytes(text + "\0"));
    }

    private static UiDrawList Frame(Action<UiDrawList> fill)
    {
        var list = new UiDrawList();
        fill(list);
        return list;
    }

    /// <summary>
    /// The result is the index of the first difference, so a quad moved by one pixel at index 2
    /// gives 2, a changed digit in the text at index 1 gives 1, and another texture at index 0
    /// gives 0. A shorter list caps it at its own length.
    /// </summary>
    [Fact]
    public void CommonPrefixStopsAtTheFirstCommandThatDrawsDifferently()
    {
        var a = Frame(l => { AddQuad(l, 0f); AddText(l, "GOLD 10"); AddQuad(l, 20f); AddQuad(l, 40f); });
        var moved = Frame(l => { AddQuad(l, 0f); AddText(l, "GOLD 10"); AddQuad(l, 21f); AddQuad(l, 40f); });
        var faded = Frame(l => { AddQuad(l, 0f); AddText(l, "GOLD 10"); AddQuad(l, 20f, alpha: 200); AddQuad(l, 40f); });
        var retexted = Frame(l => { AddQuad(l, 0f); AddText(l, "GOLD 11"); AddQuad(l, 20f); AddQuad(l, 40f); });
        var retextured = Frame(l => { AddQuad(l, 0f, texture: 2); AddText(l, "GOLD 10"); AddQuad(l, 20f); AddQuad(l, 40f); });
        var shorter = Frame(l => { AddQuad(l, 0f); AddText(l, "GOLD 10"); });

        Assert.Equal(4, a.CommonPrefix(Frame(l => { AddQuad(l, 0f); AddText(l, "GOLD 10"); AddQuad(l, 20f); AddQuad(l, 40f); })));
        Assert.Equal(2, a.CommonPrefix(moved));
        Assert.Equal(2, a.CommonPrefix(faded));
        Assert.Equal(1, a.CommonPrefix(retexted));
        Assert.Equal(0, a.CommonPrefix(retextured));
        Assert.Equal(2, a.CommonPrefix(shorter));
    }

    /// <summary>
    /// Both lists are built alike, yet the match ends at index 1: a volatile command counts as
    /// changed even against its twin, since its texture's content may differ.
    /// </summary>
    [Fact]
    public void APictureDrawnThisFrameIsNeverTakenAsUnchanged()
    {
        var a = Frame(l => { AddQuad(l, 0f); AddQuad(l, 20f, drawnThisFrame: true); AddQuad(l, 40f); });
        var b = Frame(l => { AddQuad(l, 0f); AddQuad(l, 20f, drawnThisFrame: true); AddQuad(l, 40f); });
        Assert.Equal(1, a.CommonPrefix(b));
    }

    [Fact]
    public void ACopyKeepsVerticesAndTextsApartFromTheListItCameFrom()
    {
        var a = Frame(l => { AddQuad(l, 0f); AddText(l, "PLAY"); AddQuad(l, 20f); });
        var copy = new UiDrawList();
        copy.CopyFrom(a, 0, 2);
        // Clearing and refilling the source would overwrite the copy's data if the two shared
        // storage; the copied quad must still start at X 0, not 5.
        a.Clear();
        AddQuad(a, 5f);
        AddText(a, "PLAY");

        Assert.Equal(2, copy.Count);
        Assert.Equal(0f, copy.VerticesOf(copy[0])[0].X);
        Assert.Equal(0, copy.CommonPrefix(a));
        // The text sits in another list's storage by now, so this holds only if texts are compared
        // by content and not by where they lie.
        Assert.True(copy.Same(1, a, 1));
    }

    [Theory]
    [InlineData(0, 3, 40, false)] // too little is still to be worth a layer
    [InlineData(0, 30, 40, true)] // nothing kept yet, enough still
    [InlineData(30, 30, 40, false)] // the kept layer still stands in for what is still
    [InlineData(30, 33, 40, false)] // a little more still is not worth drawing the layer again
    [InlineData(30, 38, 40, true)] // much more still
    [InlineData(36, 40, 40, true)] // the whole list is still: one layer for all of it
    [InlineData(40, 40, 40, false)]
    public void TheLayerIsDrawnAgainOnlyWhenThatPaysOffForSomeFrames(int kept, int still, int count, bool remake)
    {
        var plan = new UiLayerPlan();
        // Until the wait of `Settle` calls is over the answer is 0, meaning keep the layer as it
        // is; only the last call may return a new length.
        for (var i = 1; i < UiLayerPlan.Settle; i++) Assert.Equal(0, plan.Next(kept, still, count));
        Assert.Equal(remake ? still : 0, plan.Next(kept, still, count));
    }

    [Fact]
    public void ALayerDrawnAgainTakesWhatStayedTheSameThroughoutAndABreakStartsTheWaitOver()
    {
        var plan = new UiLayerPlan();
        // Six values, matching a wait that ends on the sixth call; changing `Settle` means
        // changing this list too. The layer takes the smallest count seen, 25, not the latest, 33,
        // because only those commands held still the whole time.
        int[] still = [30, 25, 40, 30, 28, 33];
        var made = 0;
        foreach (var s in still) made = plan.Next(0, s, 40);
        Assert.Equal(25, made);

        for (var i = 1; i < UiLayerPlan.Settle; i++) Assert.Equal(0, plan.Next(0, 30, 40));
        // Two still commands are too few for a layer, which restarts the wait. The 2 must not
        // linger as the smallest count either, or the last call below could not return 30.
        Assert.Equal(0, plan.Next(0, 2, 40));
        for (var i = 1; i < UiLayerPlan.Settle; i++) Assert.Equal(0, plan.Next(0, 30, 40));
        Assert.Equal(30, plan.Next(0, 30, 40));
    }

    /// <summary>
    /// The reserved vertices stay unwritten, as only the command's bounds count towards
    /// `WorthKeeping`.
    /// </summary>
    private static void AddBox(UiDrawList list, float x, float y, float w, float h)
    {
        list.Reserve(4);
        list.Add(new UiCommand { Kind = UiCommandKind.Quad, Count = 4, ClipW = -1, MinX = x, MinY = y, MaxX = x + w, MaxY = y + h });
    }

    [Fact]
    public void ALayerIsWorthKeepingForManyCommandsOrPixelsCoveredOverAndOver()
    {
        // The boxes add up to 858,400 pixels inside a union of 518,400, so one copy of the layer
        // saves repainting about 1.7 times its own area.
        var dimmedPopup = Frame(l => { AddBox(l, 0f, 0f, 540f, 960f); AddBox(l, 30f, 100f, 480f, 700f); AddBox(l, 60f, 150f, 100f, 40f); });
        Assert.True(dimmedPopup.WorthKeeping(0, 3));

        // A title card and a caption far apart: one copy would cover the gap between them too.
        var scattered = Frame(l => { AddBox(l, 50f, 100f, 430f, 200f); AddBox(l, 150f, 800f, 240f, 40f); });
        Assert.False(scattered.WorthKeeping(0, 2));
        Assert.False(scattered.WorthKeeping(0, 0));

        // Tiny boxes along a diagonal cover little of their common bounds, so the number of
        // commands alone decides: exactly `ManyCommands` is enough, one fewer is not.
        var icons = Frame(l => { for (var i = 0; i < UiDrawList.ManyCommands; i++) AddBox(l, i * 8f, i * 8f, 4f, 4f); });
        Assert.True(icons.WorthKeeping(0, UiDrawList.ManyCommands));
        Assert.False(icons.WorthKeeping(1, UiDrawList.ManyCommands - 1));
    }
}
