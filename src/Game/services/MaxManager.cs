using Engine.Objects;

namespace Game.Services;

/// <summary>A service object scenes may carry; it has no behaviour of its own.</summary>
public class MaxManager : Behaviour
{
}
