using Engine.Objects;
using Engine.Physics;
using Game.Shell;

namespace Bench;

/// <summary>Keeps a round's user standing through a bench run, so the run times the round playing, not its end.</summary>
internal static class BenchUser
{
    /// <summary>A layer no scene uses, meeting what the characters' layer meets.</summary>
    private const int Layer = 31;

    /// <summary>Moves <paramref name="user"/> to a layer of its own that meets everything a character meets but <paramref name="danger"/>.</summary>
    public static void Untouchable(GameObject user, int danger)
    {
        for (var l = 0; l < 32; l++) Physics.IgnoreLayerCollision(Layer, l, Physics.GetIgnoreLayerCollision(RoundLayers.Character, l));
        user.Layer = Layer;
        Physics.IgnoreLayerCollision(Layer, danger);
    }
}
