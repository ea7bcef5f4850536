using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A label on a canvas: size, colour, nine-way alignment, word wrap, best fit, line spacing,
/// an outline or shadow, and rich-text tags (&lt;color=#rrggbb&gt;, &lt;b&gt;, &lt;i&gt;, &lt;size=N&gt;).
/// </summary>
public class Text : Graphic
{
    private static readonly TextLayouter Layouter = new();
    private readonly TextLayout layout = new();
    private bool dirty = true;
    private Vector2 laidSize;
    private int laidMetrics = -1;
    private string value = "";
    private float fontSize = 40f;
    private FontStyle style;
    private TextAnchor alignment = TextAnchor.UpperLeft;
    private bool wrap = true, bestFit, richText = true;
    private float minSize = 10f, maxSize = 40f, lineSpacing = 1f;

    public Text() => RaycastTarget = false;

    public string Value { get => value; set => Set(ref this.value, value ?? ""); }

    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }

    public FontStyle Style { get => style; set => Set(ref style, value); }

    public TextAnchor Alignment { get => alignment; set => Set(ref alignment, value); }

    /// <summary>Breaks lines at the rectangle's width; otherwise lines run on.</summary>
    public bool Wrap { get => wrap; set => Set(ref wrap, value); }

    /// <summary>Picks the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits the rectangle.</summary>
    public bool BestFit { get => bestFit; set => Set(ref bestFit, value); }

    public float MinSize { get => minSize; set => Set(ref minSize, value); }

    public float MaxSize { get => maxSize; set => Set(ref maxSize, value); }

    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }

    public bool RichText { get => richText; set => Set(ref richText, value); }

    public TextEffect Effect { get; set; }

    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Offset of the shadow, or thickness of the outline, in canvas units.</summary>
    public Vector2 EffectDistance { get; set; } = new(2f, -2f);

    /// <summary>The text laid out in the current rectangle (redone only when something changed).</summary>
    public TextLayout Layout
    {
        get
        {
            var rect = RectTransform.Rect;
            if (dirty || rect.Size != laidSize || laidMetrics != FontMetrics.Version)
            {
                Layouter.Layout(value, rect, Settings(), FontMetrics.Current, layout);
                laidSize = rect.Size;
                laidMetrics = FontMetrics.Version;
                dirty = false;
            }
            return layout;
        }
    }

    /// <summary>Width on one line, and height when wrapped at the current width.</summary>
    public override Vector2 PreferredSize => Layouter.Measure(value, RectTransform.Size.X, Settings(), FontMetrics.Current);

    private TextLayouter.Settings Settings() => new()
    {
        FontSize = fontSize,
        MinSize = minSize,
        MaxSize = maxSize,
        LineSpacing = lineSpacing,
        Style = style,
        Alignment = alignment,
        Wrap = wrap,
        BestFit = bestFit,
        Rich = richText,
    };

    private void Set<T>(ref T field, T v)
    {
        if (EqualityComparer<T>.Default.Equals(field, v)) return;
        field = v;
        dirty = true;
    }
}

public enum TextEffect
{
    None,
    Outline,
    Shadow,
}
