/*
 * Moves and turns a boat from the raw keyboard axes, changing its transform directly each Update.
 * Two eased factors, one for thrust and one for steering, carry over between frames. The marker
 * child and the rigidbody, if there is one, are given the same centre-of-mass offset before the
 * movement.
 */
using System.Numerics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;

namespace Game.Prototypes;

/// <summary>A boat driven by the keyboard's axes, eased towards the keys' values; its centre of mass sits at a local offset.</summary>
public class BoatController : Behaviour
{
    public Vector3 COM;
    public float speed = 1f;
    public float steerSpeed = 1f;
    public float movementThresold = 10f;
    public Transform? m_COM;
    public float verticalInput, movementFactor, movingLerpTime = 10f;
    public float horizontalInput, steerFactor, steeringLerpTime = 10f;

    protected override void Update()
    {
        if (m_COM == null)
        {
            m_COM = new GameObject("COM").Transform;
            m_COM.SetParent(Transform, false);
        }
        m_COM.LocalPosition = COM;
        var body = GetComponent<Rigidbody>();
        if (body != null) body.CenterOfMass = COM;
        var dt = Time.DeltaTime;
        verticalInput = Input.GetAxisRaw("Vertical");
        // With both settings at their default of 10 the step equals dt: a 0.02 s frame closes 2%
        // of the gap, from 0 to 0.02 for a held key.
        movementFactor = Mathx.Lerp(movementFactor, verticalInput, dt / movementThresold * movingLerpTime);
        Transform.Position += Transform.Forward * movementFactor * speed;
        horizontalInput = Input.GetAxisRaw("Horizontal");
        steerFactor = Mathx.Lerp(steerFactor, horizontalInput, dt / movementThresold * steeringLerpTime);
        Transform.Rotate(new Vector3(0f, steerFactor * steerSpeed, 0f));
    }
}
