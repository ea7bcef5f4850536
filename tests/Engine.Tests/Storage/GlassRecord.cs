namespace Engine.Tests.Storage;

/// <summary>A small save record shaped like the glass-bridge one.</summary>
public sealed class GlassRecord
{
    public int countGroundPerLevel = 2;
    public int countMaxGround = 7;
    public int countBotPerLevel = 2;
    public int countMaxBot = 7;
    public int currentLevel = 1;
    public bool isControl1 = true;
}
