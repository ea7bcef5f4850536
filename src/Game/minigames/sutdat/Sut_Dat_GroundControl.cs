using Engine.Objects;

namespace Game.Minigames.SutDat;

/// <summary>A destructible piece of ground: a fall removes it.</summary>
public class Sut_Dat_GroundControl : Behaviour
{
    public void Fall() => Destroy(GameObject);

    public void Warning() { }
}
