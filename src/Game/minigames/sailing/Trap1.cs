using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Minigames.Sailing;

/// <summary>An obstacle that turns at a constant rate, one physics step at a time.</summary>
public class Trap1 : Behaviour
{
    public Vector3 m_EulerAngleVelocity;
    public Quaternion deltaRotation = Quaternion.Identity;
    public Rigidbody? m_Rigidbody;

    protected override void OnEnable() =>
        deltaRotation = Mathx.Euler(m_EulerAngleVelocity * Engine.Timing.Time.FixedDeltaTime);

    protected override void FixedUpdate()
    {
        if (m_Rigidbody == null) return;
        m_Rigidbody.AngularVelocity = Vector3.Zero;
        m_Rigidbody.MoveRotation(Quaternion.Normalize(m_Rigidbody.Rotation * deltaRotation));
    }
}
