using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>A lit shader and the raylib material that draws with it; the material follows the program the lights choose.</summary>
internal sealed class LitMaterial : IDisposable
{
    private Material material;

    public LitMaterial(LitShaderKind kind)
    {
        Shader = new LitShader(kind);
        material = Raylib.LoadMaterialDefault();
        material.Shader = Shader.Shader;
    }

    public LitShader Shader { get; }

    /// <summary>The material; its maps are shared, so a texture or tint set on the copy holds.</summary>
    public Material Material => material;

    /// <summary>Gives the shader this view's lights and points the material at the program they call for.</summary>
    public void SetLights(int pointLights, Vector3 ambient, Vector3 direction, Vector3 color, Vector3 viewPos)
    {
        Shader.CommitPointLights(pointLights);
        Shader.SetLights(ambient, direction, color, viewPos);
        material.Shader = Shader.Shader;
    }

    public void Dispose() => Shader.Dispose();
}
