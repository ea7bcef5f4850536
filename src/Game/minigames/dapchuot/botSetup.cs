namespace Game.Minigames.Dapchuot;

/// <summary>One bot of a level's set-up row.</summary>
public sealed class botSetup
{
    public intelligence botIntelligence = intelligence.none;
}
