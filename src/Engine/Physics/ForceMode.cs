namespace Engine.Physics;

/// <summary>How a force given to a rigidbody is applied.</summary>
public enum ForceMode
{
    /// <summary>A continuous force over the step, using the mass.</summary>
    Force,
    /// <summary>A continuous acceleration over the step, ignoring the mass.</summary>
    Acceleration,
    /// <summary>An instant push, using the mass.</summary>
    Impulse,
    /// <summary>An instant change of velocity, ignoring the mass.</summary>
    VelocityChange,
}
