/*
 * Checks that colliders in the world receive pointer events through a PhysicsRaycaster on the
 * camera, and that screen elements come first. WorldWithBox builds the common scene, a camera
 * looking at a box with a recorder. Each test then changes one condition, clicks the screen centre
 * and reads the journal.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Input;

/// <summary>Colliders take pointer events through the camera ray casters, only where no screen element is hit.</summary>
public sealed class WorldPickingTests
{
    /// <summary>
    /// The middle of a 540 by 960 screen, where the camera's ray runs straight ahead and meets the
    /// box.
    /// </summary>
    private static readonly Vector2 ScreenCentre = new(270, 480);

    /// <summary>
    /// The camera keeps its default placement and the box stands 10 units along Z in front of it.
    /// The caster is returned so that tests can limit its reach.
    /// </summary>
    private static (UiScene Ui, PhysicsRaycaster Caster, PointerRecorder Box) WorldWithBox(List<string> journal)
    {
        var ui = new UiScene();
        var camera = ui.Scene.CreateObject("camera");
        camera.AddComponent<Camera>();
        var caster = camera.AddComponent<PhysicsRaycaster>();
        var box = ui.Scene.CreateObject("box");
        box.Transform.Position = new Vector3(0, 0, 10);
        box.AddComponent<BoxCollider>();
        return (ui, caster, box.AddComponent(new PointerRecorder { Journal = journal }));
    }

    [Fact]
    public void A_collider_under_the_pointer_gets_the_events_with_the_world_point()
    {
        var journal = new List<string>();
        var (ui, _, box) = WorldWithBox(journal);

        ui.Input.Click(ScreenCentre);
        ui.Play();

        Assert.Equal(["box.enter", "box.down", "box.up", "box.click"], journal);
        var point = Assert.NotNull(box.Received[^1].WorldPosition);
        // The box is centred at Z 10 and the ray meets its near face, half a unit closer, at 9.5.
        Assert.Equal(9.5f, point.Z, 3);
        Assert.False(ui.Scene.Events.IsPointerOverUI);
    }

    [Fact]
    public void A_screen_element_over_the_collider_takes_the_press_even_without_a_handler()
    {
        var journal = new List<string>();
        var (ui, _, _) = WorldWithBox(journal);
        // Fills the whole screen with an image that has no handler. Being hit is enough to keep
        // the press from the box, and the journal stays empty.
        UiScene.Element(ui.Canvas.GameObject, "close zone", new Rect(0, 0, 540, 960)).AddComponent<Image>();

        ui.Input.Press(ScreenCentre);
        ui.Host.RunFrame();
        Assert.True(ui.Scene.Events.IsPointerOverUI);
        ui.Input.Release();
        ui.Play();

        Assert.Empty(journal);
    }

    [Theory]
    [InlineData("caster off")]
    [InlineData("outside the mask")]
    [InlineData("beyond the distance")]
    public void A_collider_the_ray_caster_does_not_reach_gets_nothing(string setup)
    {
        var journal = new List<string>();
        var (ui, caster, box) = WorldWithBox(journal);
        switch (setup)
        {
            case "caster off": caster.Enabled = false; break;
            // The box moves to layer 3 while the caster accepts just layer 0.
            case "outside the mask": box.GameObject.Layer = 3; caster.EventMask = LayerMask.FromLayers(0); break;
            // The near face is 9.5 units away, beyond a reach of 5.
            default: caster.MaxDistance = 5f; break;
        }

        ui.Input.Click(ScreenCentre);
        ui.Play();

        Assert.Empty(journal);
    }
}
