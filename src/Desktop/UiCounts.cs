namespace Desktop;

/// <summary>What the UI pass sent, summed over the bench's timed frames.</summary>
internal struct UiCounts
{
    public long Quads;
    public long TextRuns;
    public long Glyphs;
    public long TextureSwitches;
    public long Clips;

    /// <summary>Commands the kept layer stood in for.</summary>
    public long Kept;

    /// <summary>Times the kept layer was drawn again.</summary>
    public long Layers;

    /// <summary>Milliseconds spent turning the canvases into the draw list, and sending the list.</summary>
    public double BuildMs;
    public double SendMs;

    public void Add(in UiCounts o)
    {
        Quads += o.Quads;
        TextRuns += o.TextRuns;
        Glyphs += o.Glyphs;
        TextureSwitches += o.TextureSwitches;
        Clips += o.Clips;
        Kept += o.Kept;
        Layers += o.Layers;
        BuildMs += o.BuildMs;
        SendMs += o.SendMs;
    }
}
