namespace Gyrelle.PickerWheelUI;

/// <summary>One prize piece of the wheel.</summary>
public sealed class WheelPiece
{
    /// <summary>Resource name of its picture.</summary>
    public string Icon = "";

    public int Amount;

    /// <summary>Relative weight; 0 excludes the piece.</summary>
    public float Chance = 100f;

    public bool IsCup;
    public bool isSkin;

    /// <summary>Position in the wheel and cumulative weight up to it, set by the wheel.</summary>
    public int Index;

    public double _weight;
}
