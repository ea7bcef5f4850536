using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// A small lit shader: one directional light, up to four point lights, ambient, metallic shine and emission; each kind is
/// compiled twice, with and without the point lights, and the lights committed for a view choose the program.
/// The merged variants take world-space vertices whose colour is (r, g, b, metallic); the instanced variant (particles)
/// reads each instance's (r, g, b, alpha) from the spare bottom row of its transform, the instanced solid and textured
/// variants (moving renderers) its (r, g, b, metallic).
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

    /// <summary>
    /// Merged world-space vertices whose colour is (r, g, b, metallic): textured, untextured (<see cref="UntexturedDefine"/>)
    /// or flat-faced (<see cref="FlatDefine"/>, no normals).
    /// </summary>
    private const string MergedVertex = """
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        out vec3 fragPosition;
        #ifndef FLAT_NORMALS
        in vec3 vertexNormal;
        out vec3 fragNormal;
        #endif
        #ifdef UNTEXTURED
        flat out vec4 fragTint;
        #else
        in vec2 vertexTexCoord;
        out vec2 fragTexCoord;
        out vec4 fragTint;
        out float fragMetal;
        #endif
        void main()
        {
            fragPosition = vertexPosition;
            #ifndef FLAT_NORMALS
            fragNormal = vertexNormal;
            #endif
            #ifdef UNTEXTURED
            fragTint = vec4(vertexColor.rgb * colDiffuse.rgb, vertexColor.a);
            #else
            fragTexCoord = vertexTexCoord;
            fragTint = vec4(vertexColor.rgb, 1.0) * colDiffuse;
            fragMetal = vertexColor.a;
            #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Instanced meshes with extra values in the spare bottom row of each transform: particles read (r, g, b, alpha),
    /// moving renderers (r, g, b, metallic), untextured ones (<see cref="UntexturedDefine"/>) as a flat tint and textured
    /// ones with <see cref="ShineDefine"/>.
    /// </summary>
    private const string InstancedVertex = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        out vec3 fragPosition;
        out vec3 fragNormal;
        #ifdef UNTEXTURED
        flat out vec4 fragTint;
        #else
        in vec2 vertexTexCoord;
        out vec2 fragTexCoord;
        out vec4 fragTint;
        out float fragMetal;
        #endif
        void main()
        {
            mat4 m = instanceTransform;
            vec4 extra = vec4(m[0][3], m[1][3], m[2][3], m[3][3]);
            m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
            vec4 world = m * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            vec3 n = mat3(m) * vertexNormal;
            fragNormal = dot(n, n) > 1e-16 ? normalize(n) : n;
            #ifdef UNTEXTURED
            fragTint = vec4(extra.rgb * colDiffuse.rgb, extra.a);
            #else
            fragTexCoord = vertexTexCoord;
            #ifdef SHINE_IN_ALPHA
            fragTint = vec4(extra.rgb, 1.0) * colDiffuse;
            fragMetal = extra.a;
            #else
            fragTint = extra * colDiffuse;
            fragMetal = 0.0;
            #endif
            #endif
            gl_Position = mvp * world;
        }
        """;

    private const string ShineDefine = "#define SHINE_IN_ALPHA\n";

    /// <summary>
    /// Turns the fragment stage to untextured merged input: no texture, and the tint (alpha its shine), the same over a
    /// triangle, is not interpolated.
    /// </summary>
    private const string UntexturedDefine = "#define UNTEXTURED\n";

    /// <summary>
    /// Flat-faced meshes take each pixel's normal from the slope of the surface (always towards the eye, which is the side
    /// seen), so no normal is carried from the corners.
    /// </summary>
    private const string FlatDefine = "#define FLAT_NORMALS\n";

    private const string Fragment = """
        in vec3 fragPosition;
        #ifndef FLAT_NORMALS
        in vec3 fragNormal;
        #endif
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
            #ifdef FLAT_NORMALS
            vec3 n = normalize(cross(dFdx(fragPosition), dFdy(fragPosition)));
            #else
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            #endif
            vec3 v = normalize(viewPos - fragPosition);
            float wrap = max(dot(n, -lightDir) * 0.8 + 0.2, 0.0);
            vec3 light = ambient + lightColor * wrap;
            vec3 spec = lightColor * pow(max(dot(n, normalize(v - lightDir)), 0.0), 40.0) * (0.08 + fragMetal * 0.9);
            #ifndef NO_POINTS
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointPos[i] - fragPosition;
                float dist = length(d);
                float fall = clamp(1.0 - dist / pointRange[i], 0.0, 1.0);
                light += pointColor[i] * max(dot(n, d / max(dist, 0.0001)), 0.0) * fall * fall;
            }
            #endif
            float rim = pow(1.0 - max(dot(n, v), 0.0), 3.0) * 0.18;
            vec3 lit = base.rgb * min(light, vec3(1.5)) * (1.0 - fragMetal * 0.35) + spec + rim + emission;
            finalColor = vec4(lit, base.a);
        }
        """;

    /// <summary>Drops the point-light loop: most scenes have only the sun, and the loop costs every pixel.</summary>
    private const string NoPointsDefine = "#define NO_POINTS\n";

    private readonly LitProgram withPoints;
    private readonly LitProgram sunOnly;
    private LitProgram active;
    private readonly Vector3[] pointPos = new Vector3[MaxPointLights];
    private readonly Vector3[] pointColor = new Vector3[MaxPointLights];
    private readonly float[] pointRange = new float[MaxPointLights];

    public LitShader(LitShaderKind kind)
    {
        var untextured = kind is LitShaderKind.MergedUntextured or LitShaderKind.MergedFlat or LitShaderKind.InstancedSolid;
        var header = "#version 330\n" + (untextured ? UntexturedDefine : "") + (kind == LitShaderKind.MergedFlat ? FlatDefine : "")
            + (kind == LitShaderKind.InstancedTextured ? ShineDefine : "");
        var instanced = kind is LitShaderKind.Instanced or LitShaderKind.InstancedSolid or LitShaderKind.InstancedTextured;
        var vertex = kind switch
        {
            LitShaderKind.Merged or LitShaderKind.MergedUntextured or LitShaderKind.MergedFlat => header + MergedVertex,
            _ when instanced => header + InstancedVertex,
            _ => PlainVertex,
        };
        withPoints = new LitProgram(vertex, header + Fragment, instanced);
        sunOnly = new LitProgram(vertex, header + NoPointsDefine + Fragment, instanced);
        active = sunOnly;
    }

    /// <summary>The program chosen by the last <see cref="CommitPointLights"/>.</summary>
    public Shader Shader => active.Shader;

    /// <summary>Sets the sun, ambient and eye on the program in use: call after <see cref="CommitPointLights"/>.</summary>
    public void SetLights(Vector3 ambient, Vector3 direction, Vector3 color, Vector3 viewPos)
    {
        var a = active;
        Raylib.SetShaderValue(a.Shader, a.Ambient, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(a.Shader, a.LightDir, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(a.Shader, a.LightColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(a.Shader, a.ViewPos, viewPos, ShaderUniformDataType.Vec3);
    }

    public void SetPointLight(int index, Vector3 position, Vector3 color, float range)
    {
        pointPos[index] = position;
        pointColor[index] = color;
        pointRange[index] = MathF.Max(range, 0.01f);
    }

    /// <summary>Chooses the program for this many point lights and gives it the lights set so far.</summary>
    public void CommitPointLights(int count)
    {
        active = count > 0 ? withPoints : sunOnly;
        if (count == 0) return;
        var a = active;
        Raylib.SetShaderValue(a.Shader, a.PointCount, count, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(a.Shader, a.PointPos, pointPos, ShaderUniformDataType.Vec3, MaxPointLights);
        Raylib.SetShaderValueV(a.Shader, a.PointColor, pointColor, ShaderUniformDataType.Vec3, MaxPointLights);
        Raylib.SetShaderValueV(a.Shader, a.PointRange, pointRange, ShaderUniformDataType.Float, MaxPointLights);
    }

    /// <summary>Per-draw surface values: emission, shine, and whether lighting applies.</summary>
    public void SetSurface(Vector3 emission, float metallic, bool unlit)
    {
        var a = active;
        Raylib.SetShaderValue(a.Shader, a.Emission, emission, ShaderUniformDataType.Vec3);
        if (a.Metallic >= 0) Raylib.SetShaderValue(a.Shader, a.Metallic, metallic, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(a.Shader, a.Unlit, unlit ? 1 : 0, ShaderUniformDataType.Int);
    }

    public void Dispose()
    {
        withPoints.Dispose();
        sunOnly.Dispose();
    }
}
