namespace Desktop;

/// <summary>What the UI pass sent, summed over the bench's timed frames.</summary>
internal struct UiCounts
{
    public long Quads;
    public long TextRuns;
    public long Glyphs;
    public long TextureSwitches;
    public long Clips;
    public double QuadMs;
    public double TextMs;

    public void Add(in UiCounts o)
    {
        Quads += o.Quads;
        TextRuns += o.TextRuns;
        Glyphs += o.Glyphs;
        TextureSwitches += o.TextureSwitches;
        Clips += o.Clips;
        QuadMs += o.QuadMs;
        TextMs += o.TextMs;
    }
}
