/*
 * Compiles one program that widens a mesh in world space before projecting it. Both custom
 * uniforms stay in the program until set again, so set the view-projection and width before
 * drawing with the shader.
 */
using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>Draws a mesh pushed out along its normals in one flat colour: the rim of an outline.</summary>
internal sealed class OutlineShader : IDisposable
{
    /// <summary>
    /// The push follows the model matrix, so width is in world units and an object's scale doesn't
    /// thicken its rim.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 viewProj;
        uniform float width;
        void main()
        {
            vec4 wp = matModel * vec4(vertexPosition, 1.0);
            vec3 wn = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            wp.xyz += wn * width;
            gl_Position = viewProj * wp;
        }
        """;

    /// <summary>
    /// raylib fills colDiffuse from the material's albedo colour when it draws a mesh.
    /// </summary>
    private const string Fragment = """
        #version 330
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = colDiffuse; }
        """;

    private readonly int viewProjLoc, widthLoc;

    public OutlineShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        // raylib doesn't bind this name itself, so its location is kept for setting by hand.
        viewProjLoc = Raylib.GetShaderLocation(Shader, "viewProj");
        widthLoc = Raylib.GetShaderLocation(Shader, "width");
    }

    public Shader Shader { get; }

    public void SetViewProjection(Matrix4x4 viewProj) => Raylib.SetShaderValueMatrix(Shader, viewProjLoc, viewProj);

    public void SetWidth(float width) => Raylib.SetShaderValue(Shader, widthLoc, width, ShaderUniformDataType.Float);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
