using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Our surface shader: base colour times vertex colour, lambert light from one direction over an ambient
/// floor, an optional scrolling noise texture, and linear distance fog.
/// </summary>
internal sealed class SurfaceShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec2 uv;
        out vec4 vertexTint;
        void main()
        {
            worldPosition = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            uv = vertexTexCoord;
            vertexTint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // One draw for many placements of a mesh: each instance brings its own model matrix, and mvp is view-projection.
    private const string InstancedVertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec2 uv;
        out vec4 vertexTint;
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            worldPosition = world.xyz;
            worldNormal = transpose(inverse(mat3(instanceTransform))) * vertexNormal;
            uv = vertexTexCoord;
            vertexTint = vertexColor;
            gl_Position = mvp * world;
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec2 uv;
        in vec4 vertexTint;
        uniform vec4 colDiffuse;
        uniform sampler2D texture0;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform float ambient;
        uniform vec3 cameraPosition;
        uniform int fogOn;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform int noiseOn;
        uniform vec4 noiseTransform;
        out vec4 finalColor;
        void main()
        {
            vec4 base = colDiffuse * vertexTint;
            if (noiseOn == 1)
            {
                float n = texture(texture0, uv * noiseTransform.xy + noiseTransform.zw).r;
                base.rgb *= 0.7 + 0.6 * n;
            }
            float lambert = max(dot(normalize(worldNormal), -lightDirection), 0.0);
            vec3 lit = base.rgb * (ambient + (1.0 - ambient) * lambert * lightColor);
            if (fogOn == 1)
            {
                float d = distance(worldPosition, cameraPosition);
                float f = fogRange.y > fogRange.x ? clamp((d - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0) : step(fogRange.y, d);
                lit = mix(lit, fogColor, f);
            }
            finalColor = vec4(lit, base.a);
        }
        """;

    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int ambient;
    private readonly int cameraPosition;
    private readonly int fogOn;
    private readonly int fogColor;
    private readonly int fogRange;
    private readonly int noiseOn;
    private readonly int noiseTransform;
    private int lastNoiseOn = -1;
    private Vector4 lastNoiseTransform = new(float.NaN);

    /// <summary>The plain form draws one placement per call; the instanced form takes many per call.</summary>
    public unsafe SurfaceShader(bool instanced)
    {
        Shader = LoadShaderFromMemory(instanced ? InstancedVertexSource : VertexSource, FragmentSource);
        // raylib feeds instance matrices to the attribute in the model matrix slot.
        if (instanced && Shader.Id != 0) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(Shader, "instanceTransform");
        lightDirection = GetShaderLocation(Shader, "lightDirection");
        lightColor = GetShaderLocation(Shader, "lightColor");
        ambient = GetShaderLocation(Shader, "ambient");
        cameraPosition = GetShaderLocation(Shader, "cameraPosition");
        fogOn = GetShaderLocation(Shader, "fogOn");
        fogColor = GetShaderLocation(Shader, "fogColor");
        fogRange = GetShaderLocation(Shader, "fogRange");
        noiseOn = GetShaderLocation(Shader, "noiseOn");
        noiseTransform = GetShaderLocation(Shader, "noiseTransform");
    }

    public Shader Shader { get; }

    /// <summary>Whether the GPU compiled it; without it meshes fall back to raylib's plain shader.</summary>
    public bool IsValid => Shader.Id != 0 && lightDirection >= 0;

    public void SetFrame(Vector3 lightTravel, Vector3 light, float ambientLevel, Vector3 camera, bool fog, Vector3 fogRgb, Vector2 fogStartEnd)
    {
        SetShaderValue(Shader, lightDirection, lightTravel, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, lightColor, light, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, ambient, ambientLevel, ShaderUniformDataType.Float);
        SetShaderValue(Shader, cameraPosition, camera, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, fogOn, fog ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(Shader, fogColor, fogRgb, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, fogRange, fogStartEnd, ShaderUniformDataType.Vec2);
    }

    /// <summary>Noise on or off, with its tiling (xy) and offset (zw); only changes reach the GPU.</summary>
    public void SetNoise(bool on, Vector4 transform)
    {
        var flag = on ? 1 : 0;
        if (flag != lastNoiseOn) SetShaderValue(Shader, noiseOn, lastNoiseOn = flag, ShaderUniformDataType.Int);
        if (on && transform != lastNoiseTransform) SetShaderValue(Shader, noiseTransform, lastNoiseTransform = transform, ShaderUniformDataType.Vec4);
    }

    public void Dispose() => UnloadShader(Shader);
}
