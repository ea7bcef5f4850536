using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// Keeps a rigidbody afloat by its floaters, points that each lift their share of the body's weight while under
/// <see cref="WaterLevel"/>: nothing at <see cref="FloatHeight"/> above the surface, the full share at the surface,
/// more the deeper they sink (up to <see cref="MaxLift"/> shares). A body left alone rests with its floaters at the
/// waterline. Each floater's vertical speed is damped by <see cref="Damping"/>. Runs every physics step.
/// </summary>
public sealed class Buoyancy : Behaviour
{
    public Rigidbody? Body { get; set; }

    /// <summary>The lifting points; the body's own position when there are none.</summary>
    public List<Transform> Floaters { get; } = new();

    public float WaterLevel { get; set; }

    /// <summary>How far above the water a floater still lifts (it lifts nothing higher up).</summary>
    public float FloatHeight { get; set; } = 2f;

    /// <summary>Seconds: how strongly a floater's vertical speed is held back.</summary>
    public float Damping { get; set; } = 0.125f;

    /// <summary>The most a sunken floater lifts, in shares of the weight it carries at the surface.</summary>
    public float MaxLift { get; set; } = 20f;

    protected internal override void Awake() => Body ??= GetComponent<Rigidbody>();

    protected internal override void FixedUpdate()
    {
        var rb = Body;
        if (rb == null || rb.IsKinematic || FloatHeight <= 0f) return;
        var count = Floaters.Count;
        var weight = -Physics.Gravity.Y * rb.Mass / Math.Max(1, count);
        if (count == 0)
        {
            Lift(rb, rb.WorldCenterOfMass, weight);
            return;
        }
        for (var i = 0; i < count; i++)
            if (Floaters[i] != null) Lift(rb, Floaters[i].Position, weight);
    }

    private void Lift(Rigidbody rb, Vector3 point, float weight)
    {
        var f = 1f - (point.Y - WaterLevel) / FloatHeight;
        if (f <= 0f) return;
        f = MathF.Min(f, MaxLift);
        var lift = weight * (f - rb.GetPointVelocity(point).Y * Damping);
        rb.AddForceAtPosition(new Vector3(0f, lift, 0f), point);
    }
}
