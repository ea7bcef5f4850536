namespace Engine.Rendering;

/// <summary>Built-in meshes, each of unit size (a cube of side 1, a sphere of diameter 1, a capsule 2 tall, a 10×10 plane, a 1×1 quad facing -Z).</summary>
public enum PrimitiveShape { Cube, Sphere, Cylinder, Capsule, Plane, Quad }
