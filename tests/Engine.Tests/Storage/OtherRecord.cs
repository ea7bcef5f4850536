namespace Engine.Tests.Storage;

/// <summary>Same members as <see cref="GlassRecord"/> under another class name.</summary>
public sealed class OtherRecord
{
    public int countGroundPerLevel;
    public int countMaxGround;
    public int countBotPerLevel;
    public int countMaxBot;
    public int currentLevel;
    public bool isControl1;
}
