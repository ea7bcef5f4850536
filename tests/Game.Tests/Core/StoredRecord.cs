namespace Game.Tests.Core;

/// <summary>A small flat record for the binary file store.</summary>
[Serializable]
public sealed class StoredRecord
{
    public int level;
    public string name = "";
    public bool isControl1;
    public float speed;
}
