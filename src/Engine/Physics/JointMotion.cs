namespace Engine.Physics;

/// <summary>How a joint lets its body move along one axis.</summary>
public enum JointMotion { Locked, Limited, Free }
