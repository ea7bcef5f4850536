namespace Engine.Physics;

/// <summary>Whether a rigidbody's drawn pose is blended between fixed steps.</summary>
public enum RigidbodyInterpolation { None, Interpolate }
