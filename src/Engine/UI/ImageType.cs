namespace Engine.UI;

/// <summary>How an image spreads its sprite over its rectangle.</summary>
public enum ImageType
{
    Simple,
    /// <summary>9-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced,
    /// <summary>Only a part is drawn, by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
