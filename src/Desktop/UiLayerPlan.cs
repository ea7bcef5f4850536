namespace Desktop;

/// <summary>
/// When to draw a UI layer again: once more of the list has stayed the same than the layer keeps, over a few frames
/// in a row, so something that changes now and then does not have the layer drawn again every time.
/// </summary>
internal struct UiLayerPlan
{
    /// <summary>Fewer still commands than this are drawn directly: copying a layer would cost about as much.</summary>
    public const int MinLayer = 8;

    /// <summary>Frames the gain must last before the layer is drawn again.</summary>
    public const int Settle = 6;

    private int streak;
    private int least;

    /// <summary>
    /// Given the <paramref name="kept"/> commands the layer stands in for now and the <paramref name="still"/> ones drawn
    /// as the frame before drew them, out of the <paramref name="count"/> it may take: how many to draw it again from, or 0
    /// to keep it as it is.
    /// </summary>
    public int Next(int kept, int still, int count)
    {
        var gain = still >= MinLayer && (kept == 0 || still >= kept + MinLayer || (still == count && kept < still));
        if (!gain)
        {
            streak = 0;
            return 0;
        }
        least = streak == 0 ? still : Math.Min(least, still);
        if (++streak < Settle) return 0;
        streak = 0;
        return least;
    }
}
