using Raylib_cs;

namespace Desktop;

/// <summary>
/// Lays the cells of a UI layer that hold one colour throughout as quads of that colour: the same pixels as copying
/// them from the layer, without the texture reads, which cost a software renderer most of a copy's time.
/// </summary>
internal sealed class LayerFlatShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        flat out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        flat in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    private Shader shader;

    /// <summary>The program, compiled on first use (there is a window by then).</summary>
    public Shader Shader
    {
        get
        {
            if (shader.Id == 0) shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
            return shader;
        }
    }

    public void Dispose()
    {
        if (shader.Id != 0) Raylib.UnloadShader(shader);
        shader = default;
    }
}
