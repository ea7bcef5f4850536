namespace Game.Tests.Core;

/// <summary>A record of another layout, to be refused when a <see cref="StoredRecord"/> is expected.</summary>
[Serializable]
public sealed class OtherStoredRecord
{
    public int level;
    public int gold;
}
