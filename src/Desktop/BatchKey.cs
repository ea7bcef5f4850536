using System.Runtime.CompilerServices;
using Engine.Rendering;
using EngineColor = Engine.Mathematics.Color;
using EngineMesh = Engine.Rendering.Mesh;
using EngineTexture = Engine.Rendering.Texture;

namespace Desktop;

/// <summary>
/// What solid renderers must share to be merged into one batch or drawn in one instanced call: the camera drawing them
/// (each view keeps its own batches, so two cameras seeing different members or detail levels don't rebuild each other's),
/// mesh, texture and glow.
/// </summary>
internal readonly struct BatchKey : IEquatable<BatchKey>
{
    public readonly Camera View;
    public readonly EngineMesh Mesh;
    public readonly EngineTexture? Texture;
    public readonly EngineColor Emission;

    public BatchKey(Camera view, EngineMesh mesh, EngineTexture? texture, EngineColor emission)
    {
        View = view;
        Mesh = mesh;
        Texture = texture;
        Emission = emission;
    }

    public bool Equals(BatchKey o) =>
        ReferenceEquals(View, o.View) && ReferenceEquals(Mesh, o.Mesh) && ReferenceEquals(Texture, o.Texture)
        && Emission.Equals(o.Emission);

    public override bool Equals(object? obj) => obj is BatchKey k && Equals(k);

    public override int GetHashCode() =>
        HashCode.Combine(RuntimeHelpers.GetHashCode(View), RuntimeHelpers.GetHashCode(Mesh), Texture == null ? 0 : RuntimeHelpers.GetHashCode(Texture), Emission.GetHashCode());
}
