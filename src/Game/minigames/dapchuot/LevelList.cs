namespace Game.Minigames.Dapchuot;

/// <summary>The rows a level table reader has read.</summary>
public sealed class LevelList
{
    public Level[] levels = [];
}
