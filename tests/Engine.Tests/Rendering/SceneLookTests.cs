/*
 * Checks the parts of a scene that decide how it looks: renderer bounds, materials, fog, the
 * directional light and sprite shapes. Tests that need objects build them in a scene taken from a
 * headless host and read the results at once, without running a frame. Bounds, light direction and
 * fog must therefore be right as soon as their inputs are set.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SceneLookTests
{
    private readonly Scene scene = HeadlessHost.Create().Scene;

    [Fact]
    public void Renderer_world_bounds_follow_position_rotation_and_scale()
    {
        var o = scene.CreateObject("dam");
        o.Transform.Position = new Vector3(5, 0, 0);
        o.Transform.EulerAngles = new Vector3(0, 90, 0);
        o.Transform.LocalScale = new Vector3(2, 1, 1);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshBuilder.Box(Vector3.One);

        var bounds = renderer.WorldBounds;

        // The box is 2 × 1 × 1 after scaling, and the quarter turn about Y lays its long side
        // along Z. Half sizes of 0.5, 0.5 and 1 around x = 5 give these corners.
        Assert.True(Vector3.Distance(new Vector3(4.5f, -0.5f, -1), bounds.Min) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(5.5f, 0.5f, 1), bounds.Max) < 1e-5f);
        Assert.True(renderer.IsDrawn);
        renderer.Visible = false;
        Assert.False(renderer.IsDrawn);
    }

    [Fact]
    public void Material_copies_keep_named_values_apart()
    {
        var water = new Material("water") { NoiseTexture = true };
        water.SetVector("_SurfaceNoiseScroll", new Vector4(0, 0.2f, 0, 0));
        water.SetTextureTiling("_SurfaceNoise", new Vector2(5, 1));

        var copy = water.Copy();
        copy.SetVector("_SurfaceNoiseScroll", new Vector4(0, 0.9f, 0, 0));

        Assert.Equal(0.2f, water.GetVector("_SurfaceNoiseScroll").Y);
        Assert.Equal(0.9f, copy.GetVector("_SurfaceNoiseScroll").Y);
        Assert.Equal(new Vector2(5, 1), copy.GetTextureTiling("_SurfaceNoise"));
        // A texture without a tiling of its own reports one repeat in both directions.
        Assert.Equal(Vector2.One, copy.GetTextureTiling("_MainTex"));
        Assert.True(copy.NoiseTexture);

        // A copy taken before any value was set keeps apart too, in both directions.
        var plain = new Material();
        var plainCopy = plain.Copy();
        plain.SetFloat("_Glow", 1f);
        plainCopy.SetTextureOffset("_SurfaceNoise", new Vector2(0.5f, 0));
        Assert.False(plainCopy.HasFloat("_Glow"));
        // The 3 is the caller's fallback, returned because the value set on the source after
        // copying did not reach the copy.
        Assert.Equal(3f, plainCopy.GetFloat("_Glow", 3f));
        Assert.Equal(Vector2.Zero, plain.GetTextureOffset("_SurfaceNoise"));
        Assert.Empty(plainCopy.Floats);
    }

    [Fact]
    public void Fog_lives_on_the_scene_and_thickens_between_start_and_end()
    {
        var fog = FogSettings.Of(scene);
        fog.Start = 10;
        fog.End = 30;
        // Fog starts out disabled, so even the midpoint gives 0 until Enabled is set below.
        Assert.Equal(0f, fog.Amount(20));

        FogSettings.Of(scene).Enabled = true;

        Assert.Same(fog, scene.GetService<FogSettings>());
        Assert.Equal(0f, fog.Amount(5));
        // Between the limits the amount is linear: (20 - 10) / (30 - 10) = 0.5. Outside them it is
        // held at 0 or 1.
        Assert.Equal(0.5f, fog.Amount(20));
        Assert.Equal(1f, fog.Amount(50));
    }

    [Fact]
    public void The_scene_light_is_the_first_running_one_and_shines_along_forward()
    {
        // The disabled light is created first, so a search that ignored Enabled would return it
        // instead of the sun.
        var off = scene.CreateObject("old sun").AddComponent<DirectionalLight>();
        off.Enabled = false;
        var sun = scene.CreateObject("sun").AddComponent<DirectionalLight>();
        sun.Transform.EulerAngles = new Vector3(90, 0, 0);

        Assert.Same(sun, DirectionalLight.Find(scene));
        // A pitch of 90 degrees turns forward straight down.
        Assert.True(Vector3.Distance(-Vector3.UnitY, sun.Direction) < 1e-5f);
    }

    [Fact]
    public void Sprites_take_only_the_known_shapes()
    {
        Assert.All(SpriteShape.All, shape => Assert.Equal(shape, new Sprite(shape, Color.White).Shape));
        Assert.Throws<ArgumentException>(() => new Sprite("star", Color.White));
    }
}
