namespace Desktop;

/// <summary>
/// Sends the UI's draw list to raylib, keeping the runs at its bottom and top that stay the same from frame to frame
/// in two layers: one copy of a layer stands in for all its commands while the list still holds them, and only what
/// changes between them (a spinning wheel, a swinging needle) is drawn again each frame.
/// </summary>
internal sealed class UiLayerCache : IDisposable
{
    private readonly UiLayer bottom = new();
    private readonly UiLayer top = new();
    private readonly UiBatcher batcher = new();
    private readonly LayerFlatShader flat = new();
    private UiLayerPlan bottomPlan;
    private UiLayerPlan topPlan;

    private int drawBelow, drawAbove;
    private int width, height;

    /// <summary>
    /// Decides what the layers stand in for this frame, drawing a layer again where that pays off; <paramref name="last"/>
    /// is the frame before's list. <paramref name="textures"/> changes whenever a texture's pixels do, which makes the layers stale.
    /// </summary>
    public void Plan(UiDrawList list, UiDrawList last, long textures, int w, int h, ref UiCounts counts, bool count)
    {
        width = w;
        height = h;
        var n = list.Count;
        var below = bottom.Matches(list, 0, textures, w, h);
        var remake = bottomPlan.Next(below, list.CommonPrefix(last), n);
        // A layer drawn this frame is laid over the window from the next one on, when the GPU has finished it.
        drawBelow = below;
        if (remake > 0 && list.WorthKeeping(0, remake))
        {
            bottom.Render(list, 0, remake, batcher, textures, w, h, ref counts, count);
            below = remake;
            drawBelow = 0;
        }
        else if (below == 0) bottom.Forget();

        var above = 0;
        drawAbove = 0;
        var stillAbove = Math.Min(list.CommonSuffix(last), n - below);
        if (n - below > 0)
        {
            var kept = top.Count;
            above = kept <= n - below ? top.Matches(list, n - kept, textures, w, h) : 0;
            var remakeAbove = topPlan.Next(above, stillAbove, n - below);
            drawAbove = above;
            if (remakeAbove > 0 && list.WorthKeeping(n - remakeAbove, remakeAbove))
            {
                top.Render(list, n - remakeAbove, remakeAbove, batcher, textures, w, h, ref counts, count);
                drawAbove = 0;
            }
            else if (above == 0) top.Forget();
        }
        else top.Forget();
    }

    /// <summary>
    /// Marks in the depth buffer and in <paramref name="cover"/> where this frame's layers will cover the window, so the
    /// 3D view under them is skipped.
    /// </summary>
    public void CoverDepth(WindowCover cover)
    {
        cover.Begin(width, height);
        if (drawBelow > 0) bottom.CoverDepth(cover);
        if (drawAbove > 0) top.CoverDepth(cover);
        cover.End();
    }

    /// <summary>Draws the planned frame: the bottom layer, the commands between the layers, the top layer.</summary>
    public void Draw(UiDrawList list, ref UiCounts counts, bool count)
    {
        var n = list.Count;
        var start = count ? System.Diagnostics.Stopwatch.GetTimestamp() : 0L;
        if (drawBelow > 0) bottom.Composite(flat, ref counts, count);
        UiSender.Send(list, batcher.Order(list, drawBelow, n - drawAbove), ref counts, count);
        if (drawAbove > 0) top.Composite(flat, ref counts, count);
        if (count)
        {
            counts.Kept += drawBelow + drawAbove;
            counts.SendMs += System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    public void Dispose()
    {
        bottom.Dispose();
        top.Dispose();
        flat.Dispose();
    }
}
