using Engine.Objects;

namespace Game.Minigames.Batga;

/// <summary>A chicken of the catch-the-chicken game, on the object of its collider.</summary>
public class BatGa_ChickenController : Behaviour
{
}
