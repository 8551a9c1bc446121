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
/// what is drawn lines up with ray casts and world-to-screen points: opaque meshes near to far without
/// blending (merged into one draw, each mesh and colour's placements together), then transparent ones far to
/// near, then particles as camera-facing quads. Near to far lets the depth test turn away what is hidden
/// before it is shaded.
/// </summary>
internal sealed unsafe class WorldPass : IDisposable
{
    public const string NoiseTextureName = "_SurfaceNoise";
    public const string NoiseScrollName = "_SurfaceNoiseScroll";
    private const float Ambient = 0.45f;

    private readonly GpuMeshCache meshes = new();
    private readonly SurfaceShader shader = new(merged: false);
    private readonly SurfaceShader noiseShader = new(merged: false, noise: true);
    private readonly SurfaceShader mergedShader = new(merged: true);
    private readonly MergedDraw merged;
    private readonly Raylib_cs.Material material;
    private readonly Raylib_cs.Material noiseMaterial;
    private readonly Texture2D noiseTexture;
    private readonly ConditionalWeakTable<Material, NoiseScroll> scrolls = new();
    private readonly List<(float Key, Batch? Batch, MeshRenderer? Renderer)> opaque = new();
    private readonly Dictionary<(Mesh Mesh, Color Color), Batch> batches = new();
    private readonly List<(MeshRenderer Renderer, float Distance)> transparent = new();
    private readonly List<ParticleSystem> particleSystems = new();
    private readonly List<(Mesh Mesh, Color Color)> emptyBatches = new();

    public WorldPass()
    {
        noiseTexture = TileableNoise.Create();
        material = Surface(shader);
        noiseMaterial = Surface(noiseShader);
        noiseMaterial.Maps[(int)MaterialMapIndex.Diffuse].Texture = noiseTexture;
        merged = new MergedDraw(mergedShader);
        if (!shader.IsValid) Log.Warning("surface shader did not compile; drawing flat colours");
    }

    /// <summary>Meshes drawn by the last call, after culling.</summary>
    public int DrawnMeshes { get; private set; }

    /// <summary>Mesh draws the last call issued: one per merged run of batches and one per mesh drawn alone.</summary>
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
        Collect(scene, frustum, camera.Transform.Position);
        DrawnMeshes = 0;
        merged.ResetCount();
        var alone = transparent.Count;
        Rlgl.DisableColorBlend();
        foreach (var (_, batch, renderer) in opaque)
        {
            if (batch != null)
            {
                AddBatch(batch);
                continue;
            }
            merged.Flush();
            DrawMesh(renderer!, scene.Time);
            alone++;
        }
        merged.Flush();
        MeshDrawCalls = alone + merged.DrawCalls;
        Rlgl.EnableColorBlend();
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
        foreach (var (key, batch) in batches)
            if (batch.Placements.Count == 0) emptyBatches.Add(key);
        foreach (var key in emptyBatches) batches.Remove(key);
        emptyBatches.Clear();
        meshes.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        merged.Dispose();
        UnloadTexture(noiseTexture);
        shader.Dispose();
        noiseShader.Dispose();
        mergedShader.Dispose();
        MemFree(material.Maps);
        MemFree(noiseMaterial.Maps);
    }

    /// <summary>raylib's default material with our shader where it compiled.</summary>
    private static Raylib_cs.Material Surface(SurfaceShader surface)
    {
        var made = LoadMaterialDefault();
        if (surface.IsValid) made.Shader = surface.Shader;
        return made;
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
        foreach (var s in (ReadOnlySpan<SurfaceShader>)[shader, noiseShader, mergedShader])
            s.SetFrame(travel, rgb, Ambient, camera.Transform.Position, fog.Enabled && camera.Fog,
                new Vector3(fog.Color.R, fog.Color.G, fog.Color.B), new Vector2(fog.Start, fog.End));
    }

    /// <summary>
    /// Sorts what is in view: opaque draws by the far side of their bounds, so small things in front come before
    /// the ground and the water they stand on; transparent ones by their centres, far first.
    /// </summary>
    private void Collect(Scene scene, Frustum frustum, Vector3 cameraPosition)
    {
        opaque.Clear();
        transparent.Clear();
        foreach (var batch in batches.Values) batch.Clear();
        foreach (var renderer in ActiveComponents<MeshRenderer>.Of(scene).All)
        {
            if (!renderer.IsDrawn) continue;
            var toWorld = renderer.Transform.LocalToWorld;
            var bounds = renderer.Mesh!.Bounds;
            var centre = Vector3.Transform(bounds.Center, toWorld);
            var extents = WorldExtents(bounds.Extents, toWorld);
            if (extents == Vector3.Zero || !frustum.Intersects(centre, extents)) continue;
            var distance = Vector3.Distance(centre, cameraPosition);
            var surface = renderer.Material;
            if (surface.BaseColor.A < 1f || renderer.Mesh.HasTranslucentColors) transparent.Add((renderer, distance));
            else if (surface.NoiseTexture || !mergedShader.IsValid || !MergedDraw.Fits(renderer.Mesh)) opaque.Add((distance + extents.Length(), null, renderer));
            else BatchOf(renderer.Mesh, surface.BaseColor).Add(distance + extents.Length(), toWorld);
        }
        foreach (var batch in batches.Values)
            if (batch.Placements.Count > 0) opaque.Add((batch.Nearest, batch, null));
        opaque.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private Batch BatchOf(Mesh mesh, Color colour)
    {
        if (!batches.TryGetValue((mesh, colour), out var batch)) batches[(mesh, colour)] = batch = new Batch(mesh, colour);
        return batch;
    }

    /// <summary>Every opaque placement of one mesh in one colour, near to far, into the merged draw.</summary>
    private void AddBatch(Batch batch)
    {
        var placements = batch.Placements;
        placements.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        DrawnMeshes += placements.Count;
        var colour = batch.Colour.ToRaylib();
        foreach (var (_, toWorld) in placements) merged.Add(batch.Mesh, colour, toWorld);
    }

    private void DrawMesh(MeshRenderer renderer, Time time)
    {
        DrawnMeshes++;
        var surface = renderer.Material;
        var drawn = material;
        if (surface.NoiseTexture)
        {
            drawn = noiseMaterial;
            noiseShader.SetNoise(NoiseTransform(surface, time));
        }
        drawn.Maps[(int)MaterialMapIndex.Diffuse].Color = surface.BaseColor.ToRaylib();
        Raylib.DrawMesh(meshes.Get(renderer.Mesh!), drawn, Matrix4x4.Transpose(renderer.Transform.LocalToWorld));
    }

    /// <summary>Half-sizes of the world-aligned box around a local box of these half-sizes after the transform.</summary>
    private static Vector3 WorldExtents(Vector3 extents, Matrix4x4 m) => new(
        MathF.Abs(m.M11) * extents.X + MathF.Abs(m.M21) * extents.Y + MathF.Abs(m.M31) * extents.Z,
        MathF.Abs(m.M12) * extents.X + MathF.Abs(m.M22) * extents.Y + MathF.Abs(m.M32) * extents.Z,
        MathF.Abs(m.M13) * extents.X + MathF.Abs(m.M23) * extents.Y + MathF.Abs(m.M33) * extents.Z);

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
        foreach (var system in ActiveComponents<ParticleSystem>.Of(scene).All)
            if (system.ParticleCount > 0 && system.TextMesh == null) particleSystems.Add(system);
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

    /// <summary>Cosine and sine at each corner of a disc's rim, the first again at the end.</summary>
    private static readonly Vector2[] DiscRim = Enumerable.Range(0, DiscSegments + 1)
        .Select(i => new Vector2(MathF.Cos(i * MathF.Tau / DiscSegments), MathF.Sin(i * MathF.Tau / DiscSegments))).ToArray();

    /// <summary>A disc facing the camera, spanned by its right and up half-axes.</summary>
    private static void DrawDisc(Vector3 centre, Vector3 right, Vector3 up, Raylib_cs.Color c)
    {
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var previous = centre + right * DiscRim[0].X + up * DiscRim[0].Y;
        for (int i = 1; i <= DiscSegments; i++)
        {
            var next = centre + right * DiscRim[i].X + up * DiscRim[i].Y;
            Vertex(centre);
            Vertex(previous);
            Vertex(next);
            previous = next;
        }
        Rlgl.End();
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);

    private static Vector2 Wrap(Vector2 v) => new(v.X - MathF.Floor(v.X), v.Y - MathF.Floor(v.Y));

    /// <summary>The placements of one mesh in one colour this frame, each with its sorting key, and the nearest key.</summary>
    private sealed class Batch(Mesh mesh, Color colour)
    {
        public Mesh Mesh { get; } = mesh;
        public Color Colour { get; } = colour;
        public List<(float Key, Matrix4x4 ToWorld)> Placements { get; } = new();
        public float Nearest { get; private set; } = float.PositiveInfinity;

        public void Add(float key, Matrix4x4 toWorld)
        {
            Placements.Add((key, toWorld));
            Nearest = MathF.Min(Nearest, key);
        }

        public void Clear()
        {
            Placements.Clear();
            Nearest = float.PositiveInfinity;
        }
    }

    private sealed class NoiseScroll
    {
        public int Frame = -1;
        public Vector2 Offset;
    }
}
