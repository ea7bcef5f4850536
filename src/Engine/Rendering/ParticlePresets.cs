/*
 * Builds each effect by having Emitter make a silent ParticleEmitter on a new object, then
 * overwriting the settings that differ from that class's defaults. What a preset leaves alone
 * still matters: normal gravity, a one-second Duration, fading over the last 40% of life, and
 * camera-facing quads when no mesh is set. Nothing shows until the caller runs Play on the
 * returned emitter, which can be adjusted first. Some presets share one additive material.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// Ready-made particle effects, each a stopped emitter on a new object at a point (optionally under a parent): call
/// <see cref="ParticleEmitter.Play"/>. One-shot: burst, confetti, shards, splash, explosion; looping: smoke, sparks,
/// fireworks and a rising soul.
/// </summary>
public static class ParticlePresets
{
    /// <summary>
    /// One instance serves every emitter given it, so changing it through one effect's Material
    /// changes the others too. A separate look needs its own copy.
    /// </summary>
    private static readonly Material Glow = MakeGlow();

    private static Material MakeGlow()
    {
        var m = new Material("Glow");
        m.SetMode(MaterialMode.Additive);
        return m;
    }

    private static ParticleEmitter Emitter(string name, Vector3 pos, Transform? parent)
    {
        var go = new GameObject(name);
        // Parenting comes before placing, so pos has the last word on where the object stands; the
        // other way round, joining the parent could move it.
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.Position = pos;
        var e = go.AddComponent<ParticleEmitter>();
        // PlayOnAwake is true by default, so an Awake that has already run will have called Play.
        // This ends that cycle and drops its particles, leaving the start to the caller.
        e.Stop(true);
        return e;
    }

    /// <summary>A quick puff of round bits in one colour.</summary>
    public static ParticleEmitter Burst(Vector3 pos, Color color, Transform? parent = null)
    {
        var e = Emitter("Burst", pos, parent);
        // A single burst at time 0 goes out on the first Update after Play. The emitter still
        // counts as playing until the default Duration of 1 s is over, so Stopped comes then, not
        // at 0.6 s when the last bit dies.
        e.Bursts.Add(new ParticleBurst(0f, 24));
        e.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        e.Spread = 180f; e.SpeedMin = 1.5f; e.SpeedMax = 3f;
        e.LifetimeMin = 0.3f; e.LifetimeMax = 0.6f;
        e.SizeMin = 0.08f; e.SizeMax = 0.14f; e.EndSize = 0f;
        e.Drag = 2f;
        e.Colors = [color, color.WithAlpha(0.8f)];
        return e;
    }

    /// <summary>A fireball: glowing bits flung out, and a puff of smoke under them.</summary>
    public static ParticleEmitter Explosion(Vector3 pos, Transform? parent = null)
    {
        var e = Emitter("Explosion", pos, parent);
        e.Bursts.Add(new ParticleBurst(0f, 90));
        e.Material = Glow;
        e.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        e.Spread = 180f; e.SpeedMin = 4f; e.SpeedMax = 9f;
        e.LifetimeMin = 0.4f; e.LifetimeMax = 0.9f;
        e.SizeMin = 0.2f; e.SizeMax = 0.45f; e.EndSize = 0.1f;
        e.Gravity = new Vector3(0, -3f, 0); e.Drag = 2.5f;
        e.Colors = [C("#fff1a8"), C("#ffb347"), C("#ff6a2b")];
        // Being a direct child with its own emitter, the smoke is started by the parent's Play.
        // Stop and Clear do not pass down, so they must be called on it separately. It also
        // outlasts the fireball: that emitter ends after about 1 s, while smoke particles live up
        // to 2 s.
        var smoke = Emitter("Explosion smoke", pos, e.Transform);
        smoke.Bursts.Add(new ParticleBurst(0f, 24));
        smoke.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        smoke.Spread = 180f; smoke.SpeedMin = 1f; smoke.SpeedMax = 2.5f;
        smoke.LifetimeMin = 1.2f; smoke.LifetimeMax = 2f;
        // An EndSize above 1 makes the puffs swell: one starting at 0.4 nears 1.0 by the end of
        // its life.
        smoke.SizeMin = 0.4f; smoke.SizeMax = 0.7f; smoke.EndSize = 2.5f;
        smoke.Gravity = new Vector3(0, 0.8f, 0); smoke.Drag = 1.5f;
        smoke.Colors = [C("#5a5a66").WithAlpha(0.7f), C("#8a8a96").WithAlpha(0.6f)];
        return e;
    }

    public static ParticleEmitter Confetti(Vector3 pos, Transform? parent = null)
    {
        var e = Emitter("Confetti", pos, parent);
        e.Bursts.Add(new ParticleBurst(0f, 80));
        e.Spread = 35f; e.SpeedMin = 4f; e.SpeedMax = 7f;
        e.LifetimeMin = 1.6f; e.LifetimeMax = 2.4f;
        e.SizeMin = 0.08f; e.SizeMax = 0.14f; e.SpinMax = 540f;
        // Pull and drag balance out at a steady fall of about 5 / 1.2, or 4.2 units a second,
        // which keeps the pieces fluttering instead of speeding up.
        e.Gravity = new Vector3(0, -5f, 0); e.Drag = 1.2f;
        e.Colors = [C("#ff4f81"), C("#ffd23f"), C("#3ad1ff"), C("#7cff6b"), C("#b36bff"), C("#ff8a3d")];
        return e;
    }

    public static ParticleEmitter Shards(Vector3 pos, Color color, Transform? parent = null)
    {
        var e = Emitter("Shards", pos, parent);
        e.Bursts.Add(new ParticleBurst(0f, 30));
        e.Mesh = Mesh.Primitive(PrimitiveShape.Cube);
        e.Spread = 80f; e.SpeedMin = 2f; e.SpeedMax = 5f;
        e.LifetimeMin = 0.8f; e.LifetimeMax = 1.4f;
        // EndSize stays at 1, so shards keep their size and go only by fading.
        e.SizeMin = 0.06f; e.SizeMax = 0.16f; e.SpinMax = 720f;
        e.Colors = [color, color.WithAlpha(0.7f)];
        return e;
    }

    public static ParticleEmitter Splash(Vector3 pos, Transform? parent = null)
    {
        var e = Emitter("Splash", pos, parent);
        e.Bursts.Add(new ParticleBurst(0f, 40));
        e.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        // Under default gravity the fastest drop, sent straight up at 5.5, climbs about 5.5² / (2
        // × 9.81), or 1.5 units, before falling back.
        e.Spread = 30f; e.SpeedMin = 3f; e.SpeedMax = 5.5f;
        e.LifetimeMin = 0.6f; e.LifetimeMax = 1f;
        e.SizeMin = 0.06f; e.SizeMax = 0.12f; e.EndSize = 0.5f;
        e.Colors = [C("#bfefff"), C("#7fd8ff"), C("#ffffff")];
        return e;
    }

    public static ParticleEmitter Smoke(Vector3 pos, Transform? parent = null)
    {
        var e = Emitter("Smoke", pos, parent);
        // Rate times lifetime gives the live count: 10 a second for 2 to 3 s is about 25
        // particles, far under MaxParticles. Raise either with that product in mind.
        e.Looping = true; e.Rate = 10f; e.Duration = 1f;
        e.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        e.Spread = 15f; e.SpeedMin = 0.5f; e.SpeedMax = 0.9f;
        e.LifetimeMin = 2f; e.LifetimeMax = 3f;
        e.SizeMin = 0.2f; e.SizeMax = 0.3f; e.EndSize = 3f;
        e.Gravity = new Vector3(0.15f, 0.2f, 0);
        e.Colors = [C("#e8e8f0").WithAlpha(0.7f), C("#cfcfdc").WithAlpha(0.7f)];
        return e;
    }

    public static ParticleEmitter Sparks(Vector3 pos, Transform? parent = null)
    {
        var e = Emitter("Sparks", pos, parent);
        e.Looping = true; e.Rate = 40f; e.Duration = 1f;
        e.Material = Glow;
        e.Spread = 60f; e.SpeedMin = 2f; e.SpeedMax = 4f;
        e.LifetimeMin = 0.3f; e.LifetimeMax = 0.6f;
        e.SizeMin = 0.04f; e.SizeMax = 0.08f; e.EndSize = 0.2f;
        e.Colors = [C("#ffe14d"), C("#ff9f1c"), C("#fff6c0")];
        return e;
    }

    public static ParticleEmitter Fireworks(Vector3 pos, Transform? parent = null)
    {
        var e = Emitter("Fireworks", pos, parent);
        // Each time the cycle wraps, the emitter rewinds to its first burst, so the shell below
        // repeats every 1.6 s. Lives end by 1.4 s, which leaves a short dark gap between shells; a
        // Duration under that would overlap them.
        e.Looping = true; e.Duration = 1.6f;
        e.Bursts.Add(new ParticleBurst(0f, 120));
        e.Spread = 180f; e.SpeedMin = 3.5f; e.SpeedMax = 4.5f;
        e.LifetimeMin = 1f; e.LifetimeMax = 1.4f;
        e.SizeMin = 0.08f; e.SizeMax = 0.12f; e.EndSize = 0.3f;
        e.Gravity = new Vector3(0, -1.5f, 0); e.Drag = 1.5f;
        e.Colors = [C("#ff4f81"), C("#ffd23f"), C("#3ad1ff")];
        return e;
    }

    public static ParticleEmitter Soul(Vector3 pos, Transform? parent = null)
    {
        var e = Emitter("Soul", pos, parent);
        e.Looping = true; e.Rate = 14f; e.Duration = 1f;
        e.Material = Glow;
        e.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        e.Spread = 10f; e.SpeedMin = 0.6f; e.SpeedMax = 1f; e.Radius = 0.15f;
        e.LifetimeMin = 1.2f; e.LifetimeMax = 1.8f;
        e.SizeMin = 0.12f; e.SizeMax = 0.2f; e.EndSize = 0.2f;
        // Positive Y makes the bits speed up as they rise; with no drag, one leaving at 1 unit a
        // second reaches about 2 after 1.8 s.
        e.Gravity = new Vector3(0, 0.6f, 0);
        e.Colors = [C("#bfe9ff"), C("#e0f7ff")];
        return e;
    }

    private static Color C(string hex) => Color.FromHex(hex);
}
