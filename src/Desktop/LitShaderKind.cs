namespace Desktop;

/// <summary>
/// Vertex stages of the lit shader: one mesh with a model matrix, merged world-space batches (untextured ones without
/// texture coordinates, their shine packed beside the colour), or instanced particles.
/// </summary>
internal enum LitShaderKind { Plain, Merged, MergedUntextured, Instanced }
