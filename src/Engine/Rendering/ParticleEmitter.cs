using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Rendering;

/// <summary>
/// Lets out small quads (camera-facing) or meshes that fly, fall, spin, shrink and fade: confetti, shards, smoke, sparks.
/// Particles leave from around the object along its local <see cref="Direction"/>, spread over a cone.
/// </summary>
public class ParticleEmitter : Behaviour
{
    internal int Slot = -1;
    private Particle[] particles = new Particle[64];
    private int count;
    private float cycleTime;
    private float emitDebt;
    private int nextBurst;
    private bool playing;
    private bool wasAlive;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    public List<ParticleBurst> Bursts { get; } = new();

    public int MaxParticles { get; set; } = 1000;

    public float LifetimeMin { get; set; } = 1f;
    public float LifetimeMax { get; set; } = 1f;
    public float SpeedMin { get; set; } = 2f;
    public float SpeedMax { get; set; } = 4f;
    public float SizeMin { get; set; } = 0.1f;
    public float SizeMax { get; set; } = 0.2f;

    /// <summary>Size at the end of life, as a multiple of the start size.</summary>
    public float EndSize { get; set; } = 1f;

    /// <summary>Degrees a second, either way.</summary>
    public float SpinMax { get; set; }

    /// <summary>Fades the alpha to 0 over the last part of each life.</summary>
    public bool FadeOut { get; set; } = true;

    /// <summary>Start colours picked at random per particle.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Colour each particle turns towards over its life, if set.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Acceleration in world units a second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Share of speed lost a second.</summary>
    public float Drag { get; set; }

    /// <summary>Local direction particles leave along.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Half-angle of the cone of directions, degrees; 180 sends them every way.</summary>
    public float Spread { get; set; } = 25f;

    /// <summary>Radius of the ball particles start in.</summary>
    public float Radius { get; set; }

    /// <summary>Null draws camera-facing quads.</summary>
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = DefaultMaterial;

    public bool UseUnscaledTime { get; set; }

    public ParticleStopAction StopAction { get; set; }

    /// <summary>Raised once the emitter has stopped and its last particle is gone.</summary>
    public event Action<ParticleEmitter>? Stopped;

    public bool IsPlaying => playing;

    /// <summary>Playing, or still showing particles.</summary>
    public bool IsAlive => playing || count > 0;

    public int ParticleCount => count;

    public ReadOnlySpan<Particle> Particles => new(particles, 0, count);

    public static Material DefaultMaterial { get; } = MakeDefault();

    private static Material MakeDefault()
    {
        var m = new Material("Particle");
        m.SetMode(MaterialMode.Transparent);
        return m;
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    /// <summary>Starts a fresh cycle (bursts again from the first), with the emitters on the objects under this one.</summary>
    public void Play()
    {
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.GetComponent<ParticleEmitter>()?.Play();
        playing = true;
        Bursts.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        cycleTime = 0f;
        emitDebt = 0f;
        nextBurst = 0;
        wasAlive = true;
    }

    /// <summary>Stops letting particles out; with <paramref name="clear"/> the live ones vanish too.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        if (clear) count = 0;
    }

    public void Clear() => count = 0;

    /// <summary>Lets out particles now.</summary>
    public void Emit(int n)
    {
        for (var i = 0; i < n; i++) Spawn();
        if (n > 0) wasAlive = true;
    }

    protected internal override void Update()
    {
        var dt = UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (playing) Emit(dt);
        Simulate(dt);
        if (wasAlive && !IsAlive)
        {
            wasAlive = false;
            Stopped?.Invoke(this);
            if (StopAction == ParticleStopAction.Destroy) Destroy(GameObject);
            else if (StopAction == ParticleStopAction.Disable) GameObject.SetActive(false);
        }
    }

    private void Emit(float dt)
    {
        cycleTime += dt;
        while (nextBurst < Bursts.Count && Bursts[nextBurst].Time <= cycleTime)
        {
            var b = Bursts[nextBurst++];
            for (var i = 0; i < b.Count; i++) Spawn();
        }
        if (Rate > 0f)
        {
            emitDebt += Rate * dt;
            while (emitDebt >= 1f)
            {
                emitDebt -= 1f;
                Spawn();
            }
        }
        if (cycleTime < Duration) return;
        if (Looping)
        {
            cycleTime -= Duration;
            nextBurst = 0;
        }
        else playing = false;
    }

    private void Spawn()
    {
        if (count >= MaxParticles) return;
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, particles.Length * 2));
        var t = Transform;
        var dir = Vector3.Normalize(Vector3.TransformNormal(Mathx.SafeNormalize(Direction), t.LocalToWorld));
        if (float.IsNaN(dir.X)) dir = Vector3.UnitY;
        var spread = Math.Clamp(Spread, 0f, 180f) * Mathx.Deg2Rad;
        // A direction inside the cone, even over its solid angle.
        var cosT = 1f - Rng.Value * (1f - MathF.Cos(spread));
        var sinT = MathF.Sqrt(MathF.Max(0f, 1f - cosT * cosT));
        var phi = Rng.Value * MathF.PI * 2f;
        var side = Vector3.Normalize(Vector3.Cross(dir, MathF.Abs(dir.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(side, dir);
        var d = dir * cosT + (side * MathF.Cos(phi) + up * MathF.Sin(phi)) * sinT;
        ref var p = ref particles[count++];
        p.Position = t.Position + (Radius > 0f ? Rng.InsideUnitSphere * Radius : Vector3.Zero);
        p.Velocity = d * Rng.Range(SpeedMin, SpeedMax);
        var colours = Colors;
        p.StartColor = colours.Length == 0 ? Color.White : colours[Rng.Range(0, colours.Length)];
        p.Color = p.StartColor;
        p.StartSize = Rng.Range(SizeMin, SizeMax);
        p.Size = p.StartSize;
        p.Age = 0f;
        p.Lifetime = MathF.Max(0.01f, Rng.Range(LifetimeMin, LifetimeMax));
        p.Angle = Rng.Range(0f, 360f);
        p.Spin = Rng.Range(-SpinMax, SpinMax);
        p.Axis = Rng.OnUnitSphere;
    }

    private void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var g = Gravity * dt;
        var keep = MathF.Max(0f, 1f - Drag * dt);
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity = (p.Velocity + g) * keep;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
            var k = p.Age / p.Lifetime;
            p.Size = p.StartSize * (1f + (EndSize - 1f) * k);
            var c = EndColor.HasValue ? Color.LerpUnclamped(p.StartColor, EndColor.Value, k) : p.StartColor;
            if (FadeOut && k > 0.6f) c.A *= 1f - (k - 0.6f) / 0.4f;
            p.Color = c;
            i++;
        }
    }

    internal override void EngineEnable() => RenderRegistry.Add(RenderRegistry.EmitterList, this, ref Slot);

    internal override void EngineDisable() => RenderRegistry.Remove(RenderRegistry.EmitterList, ref Slot, static (e, s) => e.Slot = s);
}
