using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Prototypes;

/// <summary>Pushes its body with a steady force when asked.</summary>
public class Bubble : Behaviour
{
    public void Trigger(float force, Vector3 dir) => GetComponent<Rigidbody>()?.AddForce(dir * force, ForceMode.Force);
}
