using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>Anything with a colour that colour and alpha tweens can drive (materials, UI images, texts).</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
