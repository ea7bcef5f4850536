using Engine.Objects;

namespace Game.Minigames.SutDat;

/// <summary>The pooled shadow under a falling snowball; its first child holds the disc that fades in.</summary>
public class Sut_Dat_Shadow : Behaviour
{
    public void OnActive() { }
}
