using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>A small shader with one directional light, up to four point lights and an ambient term.</summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxPointLights = 4;

    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform int pointCount;
        uniform vec3 pointPos[4];
        uniform vec3 pointColor[4];
        uniform float pointRange[4];
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 light = ambient + lightColor * max(dot(n, -lightDir), 0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointPos[i] - fragPosition;
                float dist = length(d);
                float fall = clamp(1.0 - dist / pointRange[i], 0.0, 1.0);
                light += pointColor[i] * max(dot(n, d / max(dist, 0.0001)), 0.0) * fall * fall;
            }
            vec4 tex = texture(texture0, fragTexCoord);
            finalColor = vec4(colDiffuse.rgb * tex.rgb * min(light, vec3(1.4)), colDiffuse.a * tex.a);
        }
        """;

    private readonly int ambientLoc, lightDirLoc, lightColorLoc, pointCountLoc, pointPosLoc, pointColorLoc, pointRangeLoc;
    private readonly Vector3[] pointPos = new Vector3[MaxPointLights];
    private readonly Vector3[] pointColor = new Vector3[MaxPointLights];
    private readonly float[] pointRange = new float[MaxPointLights];

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        ambientLoc = Raylib.GetShaderLocation(Shader, "ambient");
        lightDirLoc = Raylib.GetShaderLocation(Shader, "lightDir");
        lightColorLoc = Raylib.GetShaderLocation(Shader, "lightColor");
        pointCountLoc = Raylib.GetShaderLocation(Shader, "pointCount");
        pointPosLoc = Raylib.GetShaderLocation(Shader, "pointPos");
        pointColorLoc = Raylib.GetShaderLocation(Shader, "pointColor");
        pointRangeLoc = Raylib.GetShaderLocation(Shader, "pointRange");
    }

    public Shader Shader { get; }

    public void SetLights(Vector3 ambient, Vector3 direction, Vector3 color)
    {
        Raylib.SetShaderValue(Shader, ambientLoc, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightDirLoc, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColorLoc, color, ShaderUniformDataType.Vec3);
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

    public void Dispose() => Raylib.UnloadShader(Shader);
}
