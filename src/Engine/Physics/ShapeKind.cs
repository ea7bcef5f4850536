/*
 * Picks which fields and query code a Shape uses.
 */
namespace Engine.Physics;

internal enum ShapeKind { Sphere, Capsule, Box, Prism }
