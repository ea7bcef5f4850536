using System.Runtime.CompilerServices;
using EngineColor = Engine.Mathematics.Color;
using EngineMesh = Engine.Rendering.Mesh;
using EngineTexture = Engine.Rendering.Texture;

namespace Desktop;

/// <summary>What solid renderers must share to be merged into one batch: mesh, texture, glow and whether they move.</summary>
internal readonly struct BatchKey : IEquatable<BatchKey>
{
    public readonly EngineMesh Mesh;
    public readonly EngineTexture? Texture;
    public readonly EngineColor Emission;
    public readonly bool Moving;

    public BatchKey(EngineMesh mesh, EngineTexture? texture, EngineColor emission, bool moving)
    {
        Mesh = mesh;
        Texture = texture;
        Emission = emission;
        Moving = moving;
    }

    public bool Equals(BatchKey o) =>
        ReferenceEquals(Mesh, o.Mesh) && ReferenceEquals(Texture, o.Texture) && Emission.Equals(o.Emission) && Moving == o.Moving;

    public override bool Equals(object? obj) => obj is BatchKey k && Equals(k);

    public override int GetHashCode() =>
        HashCode.Combine(RuntimeHelpers.GetHashCode(Mesh), Texture == null ? 0 : RuntimeHelpers.GetHashCode(Texture), Emission.GetHashCode(), Moving);
}
