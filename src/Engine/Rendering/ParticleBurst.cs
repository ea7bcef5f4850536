namespace Engine.Rendering;

/// <summary>A number of particles let out at once, at a time into each emitter cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
