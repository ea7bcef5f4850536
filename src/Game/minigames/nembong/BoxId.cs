namespace Game.Minigames.NemBong;

/// <summary>A box of the round with its name.</summary>
public sealed class BoxId
{
    public NemBong_Goal? classGoal;
    public BoxName name;
}
