using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Our surface shader: base colour times vertex colour, lambert light from one direction over an ambient
/// floor, an optional scrolling noise texture, and linear distance fog. The light is worked out per vertex:
/// the generated meshes have flat normals, so a face is lit alike at every pixel either way, and a software
/// rasteriser then shades a pixel with a multiply and the fog. Noise and no noise are separate programs, as
/// a rasteriser that runs both sides of a branch would fetch the texture for every surface.
/// </summary>
internal sealed class SurfaceShader : IDisposable
{
    private const string VertexHead = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform float ambient;
        uniform vec3 cameraPosition;
        out vec3 fromCamera;
        out vec2 uv;
        out vec4 lit;
        void shade(vec3 world, vec3 normal, vec4 diffuse)
        {
            vec4 base = diffuse * vertexColor;
            float lambert = max(dot(normalize(normal), -lightDirection), 0.0);
            lit = vec4(base.rgb * (ambient + (1.0 - ambient) * lambert * lightColor), base.a);
            fromCamera = world - cameraPosition;
            uv = vertexTexCoord;
        }
        """;

    private const string PlainVertexMain = """
        uniform mat4 matModel;
        uniform mat4 matNormal;
        void main()
        {
            shade((matModel * vec4(vertexPosition, 1.0)).xyz, (matNormal * vec4(vertexNormal, 0.0)).xyz, colDiffuse);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // One draw for many placements of many meshes: each vertex brings its placement's model matrix and base
    // colour, and mvp is view-projection.
    private const string MergedVertexMain = """
        in mat4 placement;
        in vec4 placementColor;
        void main()
        {
            vec4 world = placement * vec4(vertexPosition, 1.0);
            shade(world.xyz, transpose(inverse(mat3(placement))) * vertexNormal, placementColor);
            gl_Position = mvp * world;
        }
        """;

    // Fog as a line in the distance: clamp(distance * fogLine.x + fogLine.y, 0, 1).
    private const string FragmentHead = """
        #version 330
        in vec3 fromCamera;
        in vec2 uv;
        in vec4 lit;
        uniform vec3 fogColor;
        uniform vec2 fogLine;
        out vec4 finalColor;
        vec4 fogged(vec3 rgb)
        {
            float f = clamp(length(fromCamera) * fogLine.x + fogLine.y, 0.0, 1.0);
            return vec4(mix(rgb, fogColor, f), lit.a);
        }
        """;

    private const string PlainFragmentMain = """
        void main() { finalColor = fogged(lit.rgb); }
        """;

    private const string NoiseFragmentMain = """
        uniform sampler2D texture0;
        uniform vec4 noiseTransform;
        void main()
        {
            float n = texture(texture0, uv * noiseTransform.xy + noiseTransform.zw).r;
            finalColor = fogged(lit.rgb * (0.7 + 0.6 * n));
        }
        """;

    /// <summary>How steep the fog's edge is where it starts and ends at one distance: fully there a thousandth of a unit on.</summary>
    private const float SharpFogEdge = 1000f;

    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int ambient;
    private readonly int cameraPosition;
    private readonly int fogColor;
    private readonly int fogLine;
    private readonly int noiseTransform;
    private Vector4 lastNoiseTransform = new(float.NaN);

    /// <summary>The plain form draws one placement per call, the merged form many; the noise form draws the noise texture.</summary>
    public SurfaceShader(bool merged, bool noise = false)
    {
        var vertex = VertexHead + (merged ? MergedVertexMain : PlainVertexMain);
        Shader = LoadShaderFromMemory(vertex, FragmentHead + (noise ? NoiseFragmentMain : PlainFragmentMain));
        PlacementAttribute = merged ? GetShaderLocationAttrib(Shader, "placement") : -1;
        PlacementColorAttribute = merged ? GetShaderLocationAttrib(Shader, "placementColor") : -1;
        lightDirection = GetShaderLocation(Shader, "lightDirection");
        lightColor = GetShaderLocation(Shader, "lightColor");
        ambient = GetShaderLocation(Shader, "ambient");
        cameraPosition = GetShaderLocation(Shader, "cameraPosition");
        fogColor = GetShaderLocation(Shader, "fogColor");
        fogLine = GetShaderLocation(Shader, "fogLine");
        noiseTransform = noise ? GetShaderLocation(Shader, "noiseTransform") : -1;
    }

    public Shader Shader { get; }

    /// <summary>The merged form's first of the four vertex attributes of the placement's model matrix, its columns; -1 otherwise.</summary>
    public int PlacementAttribute { get; }

    /// <summary>The merged form's vertex attribute of the placement's base colour; -1 otherwise.</summary>
    public int PlacementColorAttribute { get; }

    /// <summary>Whether the GPU compiled it; without it meshes fall back to raylib's plain shader.</summary>
    public bool IsValid => Shader.Id != 0 && lightDirection >= 0;

    public void SetFrame(Vector3 lightTravel, Vector3 light, float ambientLevel, Vector3 camera, bool fog, Vector3 fogRgb, Vector2 fogStartEnd)
    {
        SetShaderValue(Shader, lightDirection, lightTravel, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, lightColor, light, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, ambient, ambientLevel, ShaderUniformDataType.Float);
        SetShaderValue(Shader, cameraPosition, camera, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, fogColor, fogRgb, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, fogLine, FogLine(fog, fogStartEnd.X, fogStartEnd.Y), ShaderUniformDataType.Vec2);
    }

    /// <summary>The noise's tiling (xy) and offset (zw); only changes reach the GPU.</summary>
    public void SetNoise(Vector4 transform)
    {
        if (transform != lastNoiseTransform) SetShaderValue(Shader, noiseTransform, lastNoiseTransform = transform, ShaderUniformDataType.Vec4);
    }

    /// <summary>
    /// Slope and offset of the fog over distance: none when off, rising from start to end, and at a start at or
    /// past the end, all of it from the end on.
    /// </summary>
    internal static Vector2 FogLine(bool on, float start, float end)
    {
        if (!on) return Vector2.Zero;
        if (end > start) return new Vector2(1f / (end - start), -start / (end - start));
        return new Vector2(SharpFogEdge, 1f - end * SharpFogEdge);
    }

    public void Dispose() => UnloadShader(Shader);
}
