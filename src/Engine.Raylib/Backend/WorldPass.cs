using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Camera = Engine.Rendering.Camera;
using Material = Engine.Rendering.Material;
using Mesh = Engine.Rendering.Mesh;
using Color = Engine.Rendering.Color;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws the world through one camera with exactly the camera's own view and projection matrices, so
/// what is drawn lines up with ray casts and world-to-screen points: opaque meshes (one instanced draw per
/// mesh and colour), then transparent ones far to near, then particles as camera-facing quads.
/// </summary>
internal sealed unsafe class WorldPass : IDisposable
{
    public const string NoiseTextureName = "_SurfaceNoise";
    public const string NoiseScrollName = "_SurfaceNoiseScroll";
    private const float Ambient = 0.45f;

    private readonly GpuMeshCache meshes = new();
    private readonly SurfaceShader shader = new(instanced: false);
    private readonly SurfaceShader instancedShader = new(instanced: true);
    private readonly Raylib_cs.Material material;
    private readonly Raylib_cs.Material instancedMaterial;
    private readonly Texture2D whiteTexture;
    private readonly Texture2D noiseTexture;
    private readonly ConditionalWeakTable<Material, NoiseScroll> scrolls = new();
    private readonly List<MeshRenderer> single = new();
    private readonly Dictionary<(Mesh Mesh, Color Color), List<Matrix4x4>> batches = new();
    private readonly List<(MeshRenderer Renderer, float Distance)> transparent = new();
    private readonly List<ParticleSystem> particleSystems = new();
    private readonly List<(Mesh Mesh, Color Color)> emptyBatches = new();

    public WorldPass()
    {
        material = LoadMaterialDefault();
        whiteTexture = material.Maps[(int)MaterialMapIndex.Diffuse].Texture;
        instancedMaterial = LoadMaterialDefault();
        if (shader.IsValid) material.Shader = shader.Shader;
        else Log.Warning("surface shader did not compile; drawing flat colours");
        if (instancedShader.IsValid) instancedMaterial.Shader = instancedShader.Shader;
        noiseTexture = TileableNoise.Create();
    }

    /// <summary>Meshes drawn by the last call, after culling.</summary>
    public int DrawnMeshes { get; private set; }

    /// <summary>Mesh draws the last call issued: one per instanced batch and one per mesh drawn alone.</summary>
    public int MeshDrawCalls { get; private set; }

    public void Draw(Scene scene, Camera camera, Vector2 screenSize, bool clearColour)
    {
        if (clearColour) ClearBackground(camera.BackgroundColor.ToRaylib());
        else ClearDepth();

        var view = camera.ViewMatrix;
        var projection = camera.ProjectionMatrix(screenSize.X / screenSize.Y);
        var frustum = new Frustum(view * projection);
        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();

        SetLightAndFog(scene, camera);
        var cameraPosition = camera.Transform.Position;
        Collect(scene, frustum, cameraPosition);
        DrawnMeshes = MeshDrawCalls = single.Count + transparent.Count;
        foreach (var ((mesh, colour), placements) in batches)
        {
            if (placements.Count == 0) continue;
            DrawnMeshes += placements.Count;
            MeshDrawCalls++;
            DrawBatch(mesh, colour, placements);
        }
        foreach (var renderer in single) DrawMesh(renderer, scene.Time);
        Rlgl.DisableDepthMask();
        foreach (var (renderer, _) in transparent) DrawMesh(renderer, scene.Time);
        DrawParticles(scene, camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();

        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
        Rlgl.DisableDepthTest();
    }

    /// <summary>Frees the GPU copies of meshes that are gone, and the batches that drew nothing last time.</summary>
    public void Sweep()
    {
        emptyBatches.Clear();
        foreach (var (key, placements) in batches)
            if (placements.Count == 0) emptyBatches.Add(key);
        foreach (var key in emptyBatches) batches.Remove(key);
        emptyBatches.Clear();
        meshes.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        UnloadTexture(noiseTexture);
        shader.Dispose();
        instancedShader.Dispose();
        MemFree(material.Maps);
        MemFree(instancedMaterial.Maps);
    }

    private static void ClearDepth()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void SetLightAndFog(Scene scene, Camera camera)
    {
        var light = DirectionalLight.Find(scene);
        var travel = light?.Direction ?? Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));
        var rgb = light == null ? Vector3.One : new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
        var fog = FogSettings.Of(scene);
        foreach (var s in (ReadOnlySpan<SurfaceShader>)[shader, instancedShader])
            s.SetFrame(travel, rgb, Ambient, camera.Transform.Position, fog.Enabled && camera.Fog,
                new Vector3(fog.Color.R, fog.Color.G, fog.Color.B), new Vector2(fog.Start, fog.End));
    }

    private void Collect(Scene scene, Frustum frustum, Vector3 cameraPosition)
    {
        single.Clear();
        transparent.Clear();
        foreach (var placements in batches.Values) placements.Clear();
        foreach (var renderer in scene.ComponentsOfType<MeshRenderer>())
        {
            if (!renderer.IsDrawn) continue;
            var toWorld = renderer.Transform.LocalToWorld;
            var bounds = renderer.Mesh!.Bounds;
            var centre = Vector3.Transform(bounds.Center, toWorld);
            var radius = bounds.Extents.Length() * MaxAxisScale(toWorld);
            if (!frustum.Intersects(centre, radius)) continue;
            var surface = renderer.Material;
            if (surface.BaseColor.A < 1f) transparent.Add((renderer, Vector3.DistanceSquared(centre, cameraPosition)));
            else if (surface.NoiseTexture || !instancedShader.IsValid) single.Add(renderer);
            else Batch(renderer.Mesh, surface.BaseColor).Add(Matrix4x4.Transpose(toWorld));
        }
        transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private List<Matrix4x4> Batch(Mesh mesh, Color colour)
    {
        if (!batches.TryGetValue((mesh, colour), out var placements)) batches[(mesh, colour)] = placements = new List<Matrix4x4>();
        return placements;
    }

    /// <summary>Every opaque placement of one mesh in one colour, in one draw.</summary>
    private void DrawBatch(Mesh mesh, Color colour, List<Matrix4x4> placements)
    {
        instancedMaterial.Maps[(int)MaterialMapIndex.Diffuse].Color = colour.ToRaylib();
        var span = CollectionsMarshal.AsSpan(placements);
        fixed (Matrix4x4* transforms = span)
            DrawMeshInstanced(meshes.Get(mesh), instancedMaterial, transforms, span.Length);
    }

    private void DrawMesh(MeshRenderer renderer, Time time)
    {
        var surface = renderer.Material;
        var maps = material.Maps;
        maps[(int)MaterialMapIndex.Diffuse].Color = surface.BaseColor.ToRaylib();
        maps[(int)MaterialMapIndex.Diffuse].Texture = surface.NoiseTexture ? noiseTexture : whiteTexture;
        shader.SetNoise(surface.NoiseTexture, surface.NoiseTexture ? NoiseTransform(surface, time) : default);
        Raylib.DrawMesh(meshes.Get(renderer.Mesh!), material, Matrix4x4.Transpose(renderer.Transform.LocalToWorld));
    }

    /// <summary>Tiling in xy and offset in zw; the offset moves by the scroll value's x and y per scaled second.</summary>
    private Vector4 NoiseTransform(Material surface, Time time)
    {
        var scroll = scrolls.GetValue(surface, _ => new NoiseScroll());
        if (scroll.Frame != time.FrameCount)
        {
            scroll.Frame = time.FrameCount;
            var speed = surface.GetVector(NoiseScrollName);
            scroll.Offset = Wrap(scroll.Offset + new Vector2(speed.X, speed.Y) * time.DeltaTime);
        }
        var tiling = surface.TextureTiling * surface.GetTextureTiling(NoiseTextureName);
        var offset = surface.TextureOffset + surface.GetTextureOffset(NoiseTextureName) + scroll.Offset;
        return new Vector4(tiling, offset.X, offset.Y);
    }

    private void DrawParticles(Scene scene, Camera camera)
    {
        particleSystems.Clear();
        foreach (var system in scene.ComponentsOfType<ParticleSystem>())
            if (system.IsActiveAndEnabled && system.ParticleCount > 0 && system.TextMesh == null) particleSystems.Add(system);
        if (particleSystems.Count == 0) return;
        Rlgl.DisableBackfaceCulling();
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        foreach (var system in particleSystems)
        {
            var particles = system.Particles;
            for (var i = 0; i < particles.Count; i++)
            {
                var p = particles[i];
                var c = p.Color.ToRaylib(1f - p.NormalizedAge);
                var half = p.Size * 0.5f;
                var r = right * half;
                var u = up * half;
                if (system.Round)
                {
                    DrawDisc(p.Position, r, u, c);
                    continue;
                }
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Vertex(p.Position - r - u);
                Vertex(p.Position + r - u);
                Vertex(p.Position + r + u);
                Vertex(p.Position - r + u);
                Rlgl.End();
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private const int DiscSegments = 12;

    /// <summary>A disc facing the camera, spanned by its right and up half-axes.</summary>
    private static void DrawDisc(Vector3 centre, Vector3 right, Vector3 up, Raylib_cs.Color c)
    {
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        for (int i = 0; i < DiscSegments; i++)
        {
            float a0 = i * MathF.Tau / DiscSegments, a1 = (i + 1) * MathF.Tau / DiscSegments;
            Vertex(centre);
            Vertex(centre + right * MathF.Cos(a0) + up * MathF.Sin(a0));
            Vertex(centre + right * MathF.Cos(a1) + up * MathF.Sin(a1));
        }
        Rlgl.End();
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);

    private static float MaxAxisScale(Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));

    private static Vector2 Wrap(Vector2 v) => new(v.X - MathF.Floor(v.X), v.Y - MathF.Floor(v.Y));

    private sealed class NoiseScroll
    {
        public int Frame = -1;
        public Vector2 Offset;
    }
}
