namespace Game.Minigames.Dapchuot;

/// <summary>The bots of one level: <c>level</c> is the 1-based level number as decimal text.</summary>
public sealed class LevelSetup
{
    public string level = "";
    public botSetup[] numOfBot = [];
}
