using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Minigames.Sailing;

/// <summary>Keeps a boat afloat: a lift at every floater, and the slow sinking of its own boat once that boat is blown up.</summary>
public class FloatingObject : Behaviour
{
    public const float SinkRate = 0.2f;
    public const float SinkFloor = -1f;
    public const float SinkTorque = 0.1f;

    public Rigidbody? rb;
    public Transform[] floaters = [];
    public float waterLevel;
    public float floatThreshold = 2f;
    public float waterDensity = 0.125f;
    public float downForce = 4f;
    public float forceFactor;
    public Vector3 floatForce;

    /// <summary>Whether the boat this buoyancy carries is blown up; each boat answers for itself.</summary>
    public Func<bool>? isDie;

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        var step = Engine.Timing.Time.FixedDeltaTime;
        for (var i = 0; i < floaters.Length; i++)
        {
            var p = floaters[i];
            if (p == null) continue;
            var y = p.Position.Y;
            forceFactor = MathF.Min(1f - (y - waterLevel) / floatThreshold, 20f);
            if (forceFactor <= 0f) continue;
            var lift = SailingRules.FloatForce(y, waterLevel, floatThreshold, rb.Velocity.Y, rb.Mass, Physics.Gravity.Y, waterDensity, downForce);
            floatForce = new Vector3(0f, lift, 0f);
            rb.AddForceAtPosition(floatForce, p.Position);
        }
        if (isDie?.Invoke() == true) Sink(step);
    }

    /// <summary>One step of sinking: the water line drops toward -1 and the boat rolls over its back axis.</summary>
    public void Sink(float step)
    {
        if (waterLevel <= SinkFloor) return;
        waterLevel -= SinkRate * step;
        rb?.AddTorque(new Vector3(0f, 0f, -SinkTorque), ForceMode.Impulse);
    }
}
