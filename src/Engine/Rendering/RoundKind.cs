namespace Engine.Rendering;

/// <summary>The round shapes made at several levels of detail.</summary>
public enum RoundKind
{
    /// <summary>A ball of diameter 1.</summary>
    Ball,

    /// <summary>A pill 2 tall and 1 wide (the capsule primitive).</summary>
    Pill,

    /// <summary>A closed tube 2 tall and 1 wide (the cylinder primitive).</summary>
    Tube,
}
