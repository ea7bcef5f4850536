namespace Engine.Tests.Storage;

/// <summary>A record with one member of every storable kind.</summary>
public sealed class MixedRecord
{
    public string name = "";
    public int count;
    public bool flag;
    public float speed;
    public double ratio;
    public string? missing;
    [NonSerialized] public int notStored = 99;
}
