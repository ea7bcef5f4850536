namespace Engine.UI;

/// <summary>Which way the value of a slider or scroll bar grows.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
