/*
 * Makes the glass bridge's materials, pair template and particle effects in code and registers
 * them by name. Register has to run before GenGlass starts, since that class loads the pair and
 * the shatter effect by these names. BuildPair is also called directly for the start platform, so
 * the platform has the same component and tile order as the pairs. The tiles share one glass
 * material, so a change to that material shows on all of them.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;

namespace Shardline;

/// <summary>The glass bridge's resources by name: the pair template, the hint material and the effects.</summary>
public static class GlassResources
{
    public const string PairTemplate = "GlassObjectNew";
    public const string ShatterEffect = "FX_BrokenGlass";
    public const string HintMaterial = "itemStrengmat";
    public const string FxSoul = "fxSoul";
    public const string FxHeadShot = "BloodSplatWide";
    public const string FxRevive = "MagicBuffGreen";
    public const string FxBrokenGlass = "BrokenGlass";

    /// <summary>
    /// With a size of 1.7, the left tile spans x -2.0 to -0.3 and the right one 0.3 to 2.0, which
    /// leaves a gap of 0.6 between them.
    /// </summary>
    public const float TileOffsetX = 1.15f;
    public const float TileSize = 1.7f;
    public const float TileThickness = 0.16f;

    public static readonly Material Glass = Transparent("Glass", Color.FromHex("#8fe3ff"), 0.7f);
    public static readonly Material Hint = new(HintMaterial, Color.FromHex("#17a83c")) { Emission = Color.FromHex("#06300f") };

    public static void Register()
    {
        Resources.Register(HintMaterial, Hint);
        Resources.Register(PairTemplate, new Prefab(PairTemplate, BuildPair));
        Resources.Register(ShatterEffect, Burst(ShatterEffect, [Color.FromHex("#bff3ff"), Color.White, Color.FromHex("#8fe3ff")], 40, 5f));
        Resources.Register(FxBrokenGlass, Burst(FxBrokenGlass, [Color.FromHex("#bff3ff"), Color.White], 24, 3f));
        Resources.Register(FxSoul, Burst(FxSoul, [Color.FromHex("#e6e6ff"), Color.FromHex("#b8a8ff")], 16, 1.5f));
        Resources.Register(FxHeadShot, Burst(FxHeadShot, [Color.FromHex("#ff4d6d")], 20, 3f));
        Resources.Register(FxRevive, Burst(FxRevive, [Color.FromHex("#7dff9a"), Color.FromHex("#d4ffd9")], 30, 2f));
    }

    private static Material Transparent(string name, Color color, float alpha)
    {
        var m = new Material(name, new Color(color.R, color.G, color.B, alpha));
        // An alpha below 1 is paired with the transparent mode, so the material is set up for
        // blending.
        m.SetMode(MaterialMode.Transparent);
        return m;
    }

    /// <summary>A pair: two tiles side by side (child 0 left, child 1 right), each with its hint plate at child 0's child 0.</summary>
    public static GameObject BuildPair()
    {
        var pair = new GameObject(PairTemplate);
        var glass = pair.AddComponent<ManageGlassObj>();
        glass.matGlass = Glass;
        glass.matFlor = Glass;
        SoundObjects.Add(pair, new Data_Sound { clip = GameSounds.GlassBreak, volume = 0.8f });
        // The tiles must be added in this order and before other children, because GenGlass hides
        // children 0 and 1 when the bridge shatters.
        Tile("Glass1", pair.Transform, -TileOffsetX);
        Tile("Glass2", pair.Transform, TileOffsetX);
        return pair;
    }

    private static void Tile(string name, Transform parent, float x)
    {
        var tile = GameObject.CreatePrimitive(PrimitiveShape.Cube, name);
        tile.Transform.SetParent(parent, false);
        // Lowering the tile by half its thickness puts its top at the pair's own height, so
        // characters standing at y 0 touch the glass.
        tile.Transform.LocalPosition = new Vector3(x, -TileThickness * 0.5f, 0f);
        tile.Transform.LocalScale = new Vector3(TileSize, TileThickness, TileSize);
        tile.GetComponent<MeshRenderer>()!.SharedMaterial = Glass;
        // The empty holder puts the plate at the tile's child 0, child 0, the place where the hint
        // plate is expected.
        var holder = new GameObject("HintHolder");
        holder.Transform.SetParent(tile.Transform, false);
        var plate = GameObject.CreatePrimitive(PrimitiveShape.Cube, "HintPlate");
        var plateCollider = plate.GetComponent<Collider>();
        // Only the tile itself should carry a character; the plate is just for show.
        if (plateCollider != null) plateCollider.Enabled = false;
        plate.Transform.SetParent(holder.Transform, false);
        // The scale is relative to the tile: 0.82 of 1.7 is about 1.39 wide, and 1.1 of 0.16 is
        // 0.176 thick, so the plate stands out 0.008 above and below the glass.
        plate.Transform.LocalScale = new Vector3(0.82f, 1.1f, 0.82f);
        plate.GetComponent<MeshRenderer>()!.SharedMaterial = Glass;
    }

    private static Prefab Burst(string name, Color[] colors, int count, float speed) => new(name, () =>
    {
        var go = new GameObject(name);
        var fx = go.AddComponent<ParticleEmitter>();
        fx.Looping = false;
        fx.Duration = 1f;
        // All particles leave at once at time 0, and the emitter does not loop.
        fx.Bursts.Add(new ParticleBurst(0f, count));
        fx.Colors = colors;
        fx.SpeedMin = speed * 0.5f;
        fx.SpeedMax = speed;
        fx.SizeMin = 0.08f;
        fx.SizeMax = 0.2f;
        fx.LifetimeMin = 0.5f;
        // The longest life of 1.2 seconds ends before GenGlass destroys its shatter effect after
        // 1.5.
        fx.LifetimeMax = 1.2f;
        return go;
    });
}
