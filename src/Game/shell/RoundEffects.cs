using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Shell;

/// <summary>The mini-games' effects: the win fireworks above the user and the puff where a character falls or is hit.</summary>
public static class RoundEffects
{
    public static readonly Prefab Fireworks = new("Fireworks", () => Emitter("Fireworks", 3, 90, 4.2f, 1.3f, new Vector3(0f, 3.5f, 1f),
        [Color.FromHex("#ff4f81"), Color.FromHex("#ffd23f"), Color.FromHex("#3ad1ff"), Color.FromHex("#7cff6b")]));

    public static readonly Prefab Puff = new("DieEffect", () => Emitter("DieEffect", 1, 40, 2.6f, 0.7f, Vector3.Zero,
        [Color.White, Color.FromHex("#ffe066")]));

    private static GameObject Emitter(string name, int bursts, int count, float speed, float life, Vector3 offset, Color[] colors)
    {
        var root = new GameObject(name);
        for (var b = 0; b < bursts; b++)
        {
            var go = new GameObject(name + b);
            go.Transform.SetParent(root.Transform, false);
            go.Transform.LocalPosition = offset + new Vector3((b - (bursts - 1) * 0.5f) * 1.6f, b % 2 * 0.8f, 0f);
            var e = go.AddComponent<ParticleEmitter>();
            e.Duration = 0.5f + b * 0.35f;
            e.Bursts.Add(new ParticleBurst(b * 0.35f, count));
            e.Spread = 180f;
            e.SpeedMin = speed * 0.8f;
            e.SpeedMax = speed;
            e.LifetimeMin = life * 0.75f;
            e.LifetimeMax = life;
            e.SizeMin = 0.08f;
            e.SizeMax = 0.14f;
            e.EndSize = 0.3f;
            e.Gravity = new Vector3(0f, -1.5f, 0f);
            e.Drag = 1.5f;
            e.Colors = colors;
        }
        return root;
    }
}
