/*
 * Resizes the object's rectangle in one pass of Fit, touching just the axes set to PreferredSize
 * and leaving the other at its current length.
 */
using Engine.Objects;

namespace Engine.UI;

/// <summary>Sizes its object to its content: the layout group's preferred size, else its text's.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    internal void Fit()
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained) return;
        var rt = GetComponent<RectTransform>();
        if (rt == null) return;
        var group = GetComponent<LayoutGroup>();
        // A layout group that is not active and enabled is passed over for the graphic. With
        // neither, the current size stands in, so nothing changes.
        var preferred = group != null && group.IsActiveAndEnabled ? group.PreferredSize
            : GetComponent<Graphic>() is { } g ? g.PreferredSize : rt.Size;
        var size = rt.Size;
        if (HorizontalFit == FitMode.PreferredSize) size.X = preferred.X;
        if (VerticalFit == FitMode.PreferredSize) size.Y = preferred.Y;
        if (size != rt.Size) rt.SetSize(size);
    }
}

public enum FitMode
{
    Unconstrained,
    PreferredSize,
}
