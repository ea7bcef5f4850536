using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// A small lit shader: one directional light, up to four point lights, ambient, metallic shine and emission.
/// The merged variants take world-space vertices whose colour is (r, g, b, metallic); the instanced variant (particles)
/// reads each instance's (r, g, b, alpha) from the spare bottom row of its transform, the instanced solid variant (moving
/// untextured renderers) its (r, g, b, metallic).
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    public const int MaxPointLights = 4;

    private const string PlainVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform float metallic;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragTint;
        out float fragMetal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragTexCoord = vertexTexCoord;
            fragTint = colDiffuse;
            fragMetal = metallic;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string MergedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragTint;
        out float fragMetal;
        void main()
        {
            fragPosition = vertexPosition;
            fragNormal = vertexNormal;
            fragTexCoord = vertexTexCoord;
            fragTint = vec4(vertexColor.rgb, 1.0) * colDiffuse;
            fragMetal = vertexColor.a;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string MergedUntexturedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        out vec3 fragPosition;
        out vec3 fragNormal;
        flat out vec4 fragTint;
        void main()
        {
            fragPosition = vertexPosition;
            fragNormal = vertexNormal;
            fragTint = vec4(vertexColor.rgb * colDiffuse.rgb, vertexColor.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragTint;
        out float fragMetal;
        void main()
        {
            mat4 m = instanceTransform;
            vec4 extra = vec4(m[0][3], m[1][3], m[2][3], m[3][3]);
            m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
            fragPosition = vec3(m * vec4(vertexPosition, 1.0));
            fragNormal = normalize(mat3(m) * vertexNormal);
            fragTexCoord = vertexTexCoord;
            fragTint = extra * colDiffuse;
            fragMetal = 0.0;
            gl_Position = mvp * m * vec4(vertexPosition, 1.0);
        }
        """;

    private const string InstancedSolidVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        out vec3 fragPosition;
        out vec3 fragNormal;
        flat out vec4 fragTint;
        void main()
        {
            mat4 m = instanceTransform;
            vec4 extra = vec4(m[0][3], m[1][3], m[2][3], m[3][3]);
            m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
            vec4 world = m * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            vec3 n = mat3(m) * vertexNormal;
            fragNormal = dot(n, n) > 1e-16 ? normalize(n) : n;
            fragTint = vec4(extra.rgb * colDiffuse.rgb, extra.a);
            gl_Position = mvp * world;
        }
        """;

    /// <summary>
    /// Turns the fragment stage to untextured merged input: no texture, and the tint (alpha its shine), the same over a
    /// triangle, is not interpolated.
    /// </summary>
    private const string UntexturedDefine = "#define UNTEXTURED\n";

    private const string Fragment = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        #ifdef UNTEXTURED
        flat in vec4 fragTint;
        #else
        in vec4 fragTint;
        in vec2 fragTexCoord;
        in float fragMetal;
        #endif
        uniform sampler2D texture0;
        uniform vec3 ambient;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 viewPos;
        uniform vec3 emission;
        uniform int unlit;
        uniform int pointCount;
        uniform vec3 pointPos[4];
        uniform vec3 pointColor[4];
        uniform float pointRange[4];
        out vec4 finalColor;
        void main()
        {
            #ifdef UNTEXTURED
            vec4 base = vec4(fragTint.rgb, 1.0);
            float fragMetal = fragTint.a;
            #else
            vec4 base = fragTint * texture(texture0, fragTexCoord);
            #endif
            if (unlit == 1) { finalColor = vec4(base.rgb + emission, base.a); return; }
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 v = normalize(viewPos - fragPosition);
            float wrap = max(dot(n, -lightDir) * 0.8 + 0.2, 0.0);
            vec3 light = ambient + lightColor * wrap;
            vec3 spec = lightColor * pow(max(dot(n, normalize(v - lightDir)), 0.0), 40.0) * (0.08 + fragMetal * 0.9);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointPos[i] - fragPosition;
                float dist = length(d);
                float fall = clamp(1.0 - dist / pointRange[i], 0.0, 1.0);
                light += pointColor[i] * max(dot(n, d / max(dist, 0.0001)), 0.0) * fall * fall;
            }
            float rim = pow(1.0 - max(dot(n, v), 0.0), 3.0) * 0.18;
            vec3 lit = base.rgb * min(light, vec3(1.5)) * (1.0 - fragMetal * 0.35) + spec + rim + emission;
            finalColor = vec4(lit, base.a);
        }
        """;

    private readonly int ambientLoc, lightDirLoc, lightColorLoc, viewPosLoc, emissionLoc, unlitLoc, metallicLoc;
    private readonly int pointCountLoc, pointPosLoc, pointColorLoc, pointRangeLoc;
    private readonly Vector3[] pointPos = new Vector3[MaxPointLights];
    private readonly Vector3[] pointColor = new Vector3[MaxPointLights];
    private readonly float[] pointRange = new float[MaxPointLights];

    public LitShader(LitShaderKind kind)
    {
        var vertex = kind switch
        {
            LitShaderKind.Merged => MergedVertex,
            LitShaderKind.MergedUntextured => MergedUntexturedVertex,
            LitShaderKind.Instanced => InstancedVertex,
            LitShaderKind.InstancedSolid => InstancedSolidVertex,
            _ => PlainVertex,
        };
        var untextured = kind is LitShaderKind.MergedUntextured or LitShaderKind.InstancedSolid;
        var header = "#version 330\n" + (untextured ? UntexturedDefine : "");
        Shader = Raylib.LoadShaderFromMemory(vertex, header + Fragment);
        if (kind is LitShaderKind.Instanced or LitShaderKind.InstancedSolid) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        ambientLoc = Raylib.GetShaderLocation(Shader, "ambient");
        lightDirLoc = Raylib.GetShaderLocation(Shader, "lightDir");
        lightColorLoc = Raylib.GetShaderLocation(Shader, "lightColor");
        viewPosLoc = Raylib.GetShaderLocation(Shader, "viewPos");
        emissionLoc = Raylib.GetShaderLocation(Shader, "emission");
        unlitLoc = Raylib.GetShaderLocation(Shader, "unlit");
        metallicLoc = Raylib.GetShaderLocation(Shader, "metallic");
        pointCountLoc = Raylib.GetShaderLocation(Shader, "pointCount");
        pointPosLoc = Raylib.GetShaderLocation(Shader, "pointPos");
        pointColorLoc = Raylib.GetShaderLocation(Shader, "pointColor");
        pointRangeLoc = Raylib.GetShaderLocation(Shader, "pointRange");
    }

    public Shader Shader { get; }


    public void SetLights(Vector3 ambient, Vector3 direction, Vector3 color, Vector3 viewPos)
    {
        Raylib.SetShaderValue(Shader, ambientLoc, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightDirLoc, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColorLoc, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPosLoc, viewPos, ShaderUniformDataType.Vec3);
    }

    public void SetPointLight(int index, Vector3 position, Vector3 color, float range)
    {
        pointPos[index] = position;
        pointColor[index] = color;
        pointRange[index] = MathF.Max(range, 0.01f);
    }

    public void CommitPointLights(int count)
    {
        Raylib.SetShaderValue(Shader, pointCountLoc, count, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(Shader, pointPosLoc, pointPos, ShaderUniformDataType.Vec3, MaxPointLights);
        Raylib.SetShaderValueV(Shader, pointColorLoc, pointColor, ShaderUniformDataType.Vec3, MaxPointLights);
        Raylib.SetShaderValueV(Shader, pointRangeLoc, pointRange, ShaderUniformDataType.Float, MaxPointLights);
    }

    /// <summary>Per-draw surface values: emission, shine, and whether lighting applies.</summary>
    public void SetSurface(Vector3 emission, float metallic, bool unlit)
    {
        Raylib.SetShaderValue(Shader, emissionLoc, emission, ShaderUniformDataType.Vec3);
        if (metallicLoc >= 0) Raylib.SetShaderValue(Shader, metallicLoc, metallic, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, unlitLoc, unlit ? 1 : 0, ShaderUniformDataType.Int);
    }


    public void Dispose() => Raylib.UnloadShader(Shader);
}
