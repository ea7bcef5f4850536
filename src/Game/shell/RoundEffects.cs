using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Shell;

/// <summary>The mini-games' effects: the win fireworks above the user and the puff where a character falls or is hit.</summary>
public static class RoundEffects
{
    public static readonly Prefab Fireworks = new("Fireworks", () =>
    {
        var root = new GameObject("Fireworks");
        for (var i = 0; i < 3; i++)
            ParticlePresets.Fireworks(new Vector3((i - 1) * 1.6f, 3.5f + i % 2 * 0.8f, 1f), root.Transform).Play();
        return root;
    });

    public static readonly Prefab Puff = new("DieEffect", () =>
    {
        var root = new GameObject("DieEffect");
        ParticlePresets.Burst(Vector3.Zero, Color.White, root.Transform).Play();
        return root;
    });
}
