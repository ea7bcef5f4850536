namespace Engine.Tweening;

/// <summary>Anything with a single opacity that fades can drive (a UI canvas group).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
