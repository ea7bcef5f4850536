namespace Desktop;

/// <summary>
/// Vertex stages of the lit shader: one mesh with a model matrix, merged world-space batches (untextured ones without
/// texture coordinates, their shine packed beside the colour; flat-faced ones without normals either), instanced particles,
/// or instanced moving solids, untextured or textured.
/// </summary>
internal enum LitShaderKind { Plain, Merged, MergedUntextured, MergedFlat, Instanced, InstancedSolid, InstancedTextured }
