namespace Engine.Rendering;

/// <summary>The round shapes made at several levels of detail.</summary>
public enum RoundKind
{
    /// <summary>A ball of diameter 1.</summary>
    Ball,

    /// <summary>A pill 2 tall and 1 wide.</summary>
    Pill,

    /// <summary>The capsule primitive: 3 tall and 1 wide.</summary>
    Capsule,

    /// <summary>A closed tube 2 tall and 1 wide (the cylinder primitive).</summary>
    Tube,
}
