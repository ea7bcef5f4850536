namespace Game.Minigames.NemBong;

/// <summary>The rows of a ball-throw level table.</summary>
public sealed class NemBong_LevelList
{
    public NemBong_Level[] levels = [];
}
