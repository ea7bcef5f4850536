namespace Desktop;

/// <summary>What the 3D pass sent, summed over the bench's timed frames.</summary>
internal struct SceneCounts
{
    /// <summary>Draw calls of every kind, instanced ones among them.</summary>
    public long Draws;
    public long InstancedDraws;
    public long Instances;

    /// <summary>Merged-batch pieces drawn.</summary>
    public long Merged;

    /// <summary>Instance buffers sent to the GPU.</summary>
    public long Uploads;
    public long Triangles;

    /// <summary>Milliseconds spent sorting renderers into batches and groups, and sending the draws.</summary>
    public double GatherMs;
    public double SendMs;

    /// <summary>Bytes the pass allocated on the managed heap (none once warm).</summary>
    public long AllocatedBytes;

    public void Add(in SceneCounts o)
    {
        Draws += o.Draws;
        InstancedDraws += o.InstancedDraws;
        Instances += o.Instances;
        Merged += o.Merged;
        Uploads += o.Uploads;
        Triangles += o.Triangles;
        GatherMs += o.GatherMs;
        SendMs += o.SendMs;
        AllocatedBytes += o.AllocatedBytes;
    }
}
