namespace Desktop;

/// <summary>Vertex stages of the lit shader: one mesh with a model matrix, merged world-space batches, or instanced particles.</summary>
internal enum LitShaderKind { Plain, Merged, Instanced }
