namespace Engine.UI;

/// <summary>Where a fill starts: Left or Right for horizontal fills, Bottom or Top for vertical ones, any side for radial ones.</summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
