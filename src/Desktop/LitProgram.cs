/*
 * Compiles one vertex and fragment pair and looks up its uniform locations once, so later code can
 * set uniforms by number. It owns the GL program until Dispose, after which copies of the Shader
 * struct must not be used.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>One compiled variant of the lit shader and where its uniforms are.</summary>
internal sealed class LitProgram : IDisposable
{
    public LitProgram(string vertex, string fragment, bool instanced)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        unsafe
        {
            // Points raylib's model-matrix slot at the per-instance attribute, the slot from which
            // InstanceBuffer.Draw takes its first column's location. Locs is a pointer, so the
            // write reaches all copies of the struct.
            if (instanced) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        }
        // A lookup gives -1 when the linked program has no such active uniform, which can differ
        // between variants.
        Ambient = Raylib.GetShaderLocation(Shader, "ambient");
        LightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        LightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        ViewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        Emission = Raylib.GetShaderLocation(Shader, "emission");
        Unlit = Raylib.GetShaderLocation(Shader, "unlit");
        Metallic = Raylib.GetShaderLocation(Shader, "metallic");
        PointCount = Raylib.GetShaderLocation(Shader, "pointCount");
        PointPos = Raylib.GetShaderLocation(Shader, "pointPos");
        PointColor = Raylib.GetShaderLocation(Shader, "pointColor");
        PointRange = Raylib.GetShaderLocation(Shader, "pointRange");
    }

    public Shader Shader { get; }

    public int Ambient { get; }
    public int LightDir { get; }
    public int LightColor { get; }
    public int ViewPos { get; }
    public int Emission { get; }
    public int Unlit { get; }
    public int Metallic { get; }
    public int PointCount { get; }
    public int PointPos { get; }
    public int PointColor { get; }
    public int PointRange { get; }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
