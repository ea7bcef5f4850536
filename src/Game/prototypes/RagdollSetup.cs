using Engine.Objects;

namespace Game.Prototypes;

/// <summary>A marker behaviour with nothing to do.</summary>
public class RagdollSetup : Behaviour
{
}
