using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>A picture on a canvas: a tinted sprite (or a plain rectangle without one), simple, sliced or filled.</summary>
public class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Top;

    /// <summary>For radial fills: the filled part runs clockwise from the origin.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The drawn part of a filled image, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How many canvas units a slice border pixel covers (bigger makes the corners larger).</summary>
    public float SliceScale { get; set; } = 1f;

    /// <summary>Sets the sprite by registry name.</summary>
    public void SetSprite(string name) => Sprite = SpriteRegistry.Get(name);

    public override Vector2 PreferredSize => Sprite?.NativeSize ?? RectTransform.Size;

    /// <summary>Makes the rectangle the sprite's size in canvas units.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        RectTransform.SetSize(Sprite.NativeSize);
    }

    /// <summary>The rectangle the picture covers, in local space, after keeping the aspect.</summary>
    public Rect DrawRect
    {
        get
        {
            var r = RectTransform.Rect;
            if (!PreserveAspect || Sprite == null || Type == ImageType.Sliced || r.Width <= 0f || r.Height <= 0f) return r;
            var spriteAspect = (float)Sprite.Width / Sprite.Height;
            var rectAspect = r.Width / r.Height;
            var pivot = RectTransform.Pivot;
            if (spriteAspect > rectAspect)
            {
                var h = r.Width / spriteAspect;
                return new Rect(r.X, r.Y + (r.Height - h) * pivot.Y, r.Width, h);
            }
            var w = r.Height * spriteAspect;
            return new Rect(r.X + (r.Width - w) * pivot.X, r.Y, w, r.Height);
        }
    }

    /// <summary>
    /// The drawn part of a horizontal or vertical fill in local space, with its share of the sprite
    /// (uv from the lower-left, 0 to 1). Radial and unfilled images give the whole picture.
    /// </summary>
    public Rect GetFilledRect(out Rect uv)
    {
        var r = DrawRect;
        uv = new Rect(0f, 0f, 1f, 1f);
        if (Type != ImageType.Filled || FillMethod == FillMethod.Radial360) return r;
        var f = fillAmount;
        if (FillMethod == FillMethod.Horizontal)
        {
            var w = r.Width * f;
            if (FillOrigin == FillOrigin.Right)
            {
                uv = new Rect(1f - f, 0f, f, 1f);
                return new Rect(r.XMax - w, r.Y, w, r.Height);
            }
            uv = new Rect(0f, 0f, f, 1f);
            return new Rect(r.X, r.Y, w, r.Height);
        }
        var h = r.Height * f;
        if (FillOrigin == FillOrigin.Top)
        {
            uv = new Rect(0f, 1f - f, 1f, f);
            return new Rect(r.X, r.YMax - h, r.Width, h);
        }
        uv = new Rect(0f, 0f, 1f, f);
        return new Rect(r.X, r.Y, r.Width, h);
    }

    /// <summary>
    /// The arc of a radial fill: start angle and signed sweep in degrees, counter-clockwise from +X
    /// (a clockwise fill has a negative sweep).
    /// </summary>
    public void GetRadialArc(out float startDegrees, out float sweepDegrees)
    {
        startDegrees = FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        sweepDegrees = 360f * fillAmount * (FillClockwise ? -1f : 1f);
    }

    /// <summary>Sliced borders in local units: X left, Y bottom, Z right, W top, shrunk to fit a small rectangle.</summary>
    public Vector4 GetSliceBorders()
    {
        if (Sprite == null || !Sprite.HasBorder) return Vector4.Zero;
        var b = Sprite.Border / Sprite.PixelsPerUnit * SliceScale;
        var r = RectTransform.Rect;
        var sx = b.X + b.Z > r.Width && b.X + b.Z > 0f ? r.Width / (b.X + b.Z) : 1f;
        var sy = b.Y + b.W > r.Height && b.Y + b.W > 0f ? r.Height / (b.Y + b.W) : 1f;
        return new Vector4(b.X * sx, b.Y * sy, b.Z * sx, b.W * sy);
    }
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>Where a fill starts: Left or Right for horizontal fills, Bottom or Top for vertical ones, any side for radial ones.</summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}

/// <summary>How an image spreads its sprite over its rectangle.</summary>
public enum ImageType
{
    Simple,
    /// <summary>9-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced,
    /// <summary>Only a part is drawn, by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
