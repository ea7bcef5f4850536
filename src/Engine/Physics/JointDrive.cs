namespace Engine.Physics;

/// <summary>A spring towards a joint's target: stiffness, damping and the largest force it gives.</summary>
public struct JointDrive
{
    public float PositionSpring;
    public float PositionDamper;
    public float MaximumForce;

    public JointDrive(float spring, float damper, float maximumForce = float.MaxValue)
    {
        PositionSpring = spring;
        PositionDamper = damper;
        MaximumForce = maximumForce;
    }
}
