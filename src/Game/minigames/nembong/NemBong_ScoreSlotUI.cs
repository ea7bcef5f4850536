using Engine.Objects;

namespace Game.Minigames.NemBong;

/// <summary>A score slot view.</summary>
public class NemBong_ScoreSlotUI : Behaviour
{
    public idPlayer id;
}
