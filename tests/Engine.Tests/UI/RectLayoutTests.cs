/*
 * Checks the layout arithmetic of UI rectangles against hand-computed screen rectangles with the
 * origin at the top left and y going down. The first tests place a child in a fixed parent, the
 * next vary the screen size and canvas matching, and the last projects a world-space canvas
 * through a camera. Each test builds its own UI scene, sets properties and reads the rectangle at
 * once, without running a frame; only the click on the world canvas needs frames.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Screen rectangles from anchors, pivot, position, size, scale and the canvas scale.</summary>
public sealed class RectLayoutTests
{
    // The parent covers (100, 50) to (500, 250) on a 540 x 960 screen at the reference resolution.
    private static RectTransform ChildOfParent(UiScene ui)
    {
        var parent = UiScene.Element(ui.Canvas.GameObject, "parent", new Rect(100, 50, 400, 200));
        return RectTransform.Of(parent.CreateChild("child"));
    }

    /// <summary>
    /// The size is the anchor span plus the size delta, and the pivot point lies at the same
    /// fraction of the anchor span, moved by the anchored position. In the last row the span is x
    /// 200 to 400, so the width is 200 + 20 = 220; the pivot at 1 sits on x = 400 and the left edge
    /// is 400 - 220 = 180.
    /// </summary>
    [Theory]
    // anchor min      anchor max     pivot        anchored pos   size delta    expected x, y, w, h
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 250f, 125f, 100f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 50f, 50f, 110f, 70f, 50f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 50f, 50f, 440f, 190f, 50f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -20f, 110f, 60f, 380f, 180f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 5f, 0f, 30f, 100f, 55f, 400f, 30f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 1f, 10f, 0f, 40f, 20f, 310f, 130f, 40f, 20f)]
    [InlineData(0.25f, 0f, 0.75f, 1f, 0f, 0f, 5f, 0f, 0f, 0f, 205f, 50f, 200f, 200f)]
    [InlineData(0.25f, 0f, 0.75f, 1f, 1f, 0.5f, 0f, 0f, 20f, 0f, 180f, 50f, 220f, 200f)]
    public void Anchors_pivot_position_and_size_place_the_child_in_its_parent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY, float x, float y, float w, float h)
    {
        var ui = new UiScene();
        var child = ChildOfParent(ui);
        child.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY), new Vector2(pivotX, pivotY));
        child.AnchoredPosition = new Vector2(posX, posY);
        child.SizeDelta = new Vector2(sizeX, sizeY);

        Assert.Equal(new Rect(x, y, w, h), child.ScreenRect);
        // The local size is in canvas units; it equals the screen size here because the canvas
        // scale is 1.
        Assert.Equal(new Vector2(w, h), child.LocalRect.Size);
    }

    [Fact]
    public void Local_scale_scales_the_rectangle_about_its_pivot_and_carries_to_children()
    {
        var ui = new UiScene();
        var child = ChildOfParent(ui);
        // Nothing sets anchors or pivot, so the defaults put the child's centre at the parent's
        // centre, (300, 150). Scaled by (2, 0.5) it becomes 200 by 25 around that point, starting
        // at (200, 137.5).
        child.SizeDelta = new Vector2(100, 50);
        var grandchild = RectTransform.Of(child.GameObject.CreateChild("grandchild"));
        grandchild.SetAnchors(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        grandchild.SizeDelta = new Vector2(10, 10);

        child.Transform.LocalScale = new Vector3(2, 0.5f, 1);

        Assert.Equal(new Rect(200, 137.5f, 200, 25), child.ScreenRect);
        Assert.Equal(new Rect(200, 137.5f, 20, 5), grandchild.ScreenRect);

        // A scale of zero must still give a rectangle, empty but not null.
        child.Transform.LocalScale = Vector3.Zero;
        Assert.Equal(0f, child.ScreenRect!.Value.Width);
    }

    /// <summary>
    /// The reference is 540 x 960. At 1080 x 1920 the scale is 2, so the 100 x 50 corner covers 200
    /// x 100 pixels and starts at (880, 1820). The 270 x 960 row keeps scale 1 because only the
    /// height counts there, although the width is half the reference.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, ScreenMatch.Width, 1f, 440f, 910f, 100f, 50f)]
    [InlineData(1080f, 1920f, ScreenMatch.Width, 2f, 880f, 1820f, 200f, 100f)]
    [InlineData(1080f, 960f, ScreenMatch.Width, 1f, 980f, 910f, 100f, 50f)] // wider than the reference: its height matches
    [InlineData(960f, 540f, ScreenMatch.Width, 0.675f, 892.5f, 506.25f, 67.5f, 33.75f)] // short: drawn at 800 units of height
    [InlineData(1080f, 960f, ScreenMatch.Height, 1f, 980f, 910f, 100f, 50f)]
    [InlineData(270f, 960f, ScreenMatch.Height, 1f, 170f, 910f, 100f, 50f)]
    public void An_overlay_scales_from_the_reference_resolution_on_the_matched_side(
        float screenW, float screenH, ScreenMatch match, float scale, float x, float y, float w, float h)
    {
        var ui = new UiScene();
        // Set after the canvas exists, so the scale has to follow the current screen size.
        ui.Input.ScreenSize = new Vector2(screenW, screenH);
        ui.Canvas.Match = match;
        var corner = RectTransform.Of(ui.Canvas.GameObject.CreateChild("bottom right"));
        corner.SetAnchors(Vector2.One, Vector2.One, Vector2.One);
        corner.SizeDelta = new Vector2(100, 50);

        Assert.Equal(scale, ui.Canvas.ScaleFactor);
        Assert.Equal(new Rect(x, y, w, h), corner.ScreenRect);
        // Whatever the scale, the canvas itself must cover the whole screen.
        Assert.Equal(new Rect(0, 0, screenW, screenH), ui.Canvas.RectTransform.ScreenRect);
    }

    /// <summary>
    /// In a wide screen a column overlay lies at the middle, wider than the reference shape up to its widest and
    /// drawn larger than the height alone gives while that leaves it its fewest units of height; in a tall one it spans the width.
    /// </summary>
    [Theory]
    [InlineData(960f, 540f, 0.675f, 720f)] // 540 / 800: the fewest units of height
    [InlineData(1280f, 720f, 0.9f, 720f)]
    [InlineData(1600f, 900f, 1f, 720f)] // one pixel per unit while the screen has the height for it
    [InlineData(1920f, 1080f, 1.125f, 720f)] // the reference height fits: matched on the height
    [InlineData(540f, 1200f, 1f, 540f)]
    public void A_column_overlay_lies_at_the_middle_of_a_wide_screen_and_reads_in_a_short_one(float screenW, float screenH, float scale, float columnWidth)
    {
        var ui = new UiScene();
        ui.Input.ScreenSize = new Vector2(screenW, screenH);
        ui.Canvas.InColumn = true;
        var corner = RectTransform.Of(ui.Canvas.GameObject.CreateChild("bottom right"));
        corner.SetAnchors(Vector2.One, Vector2.One, Vector2.One);
        corner.SizeDelta = new Vector2(100, 50);
        var width = columnWidth * scale;
        var left = (screenW - width) / 2;

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 0.0001f);
        AssertNear(new Rect(left, 0, width, screenH), ui.Canvas.RectTransform.ScreenRect!.Value);
        AssertNear(new Rect(left + width - 100 * scale, screenH - 50 * scale, 100 * scale, 50 * scale), corner.ScreenRect!.Value);
        // Canvas coordinates count from the column's left edge, not the screen's: the middle of
        // the screen is at x = 360 in a column 720 wide.
        var centre = ui.Canvas.ScreenToCanvas(new Vector2(screenW / 2, screenH / 2));
        Assert.Equal(columnWidth / 2, centre.X, 0.01f);
        Assert.Equal(screenH / scale / 2, centre.Y, 0.01f);
    }

    /// <summary>
    /// Scales such as 0.675 have no exact float form, so edges are compared to a hundredth of a
    /// pixel.
    /// </summary>
    private static void AssertNear(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
        Assert.Equal(expected.Width, actual.Width, 0.01f);
        Assert.Equal(expected.Height, actual.Height, 0.01f);
    }

    [Fact]
    public void A_world_space_canvas_lands_where_its_camera_sees_it_and_nowhere_behind_it()
    {
        var ui = new UiScene();
        var camera = ui.Scene.CreateObject("camera").AddComponent<Camera>();
        var canvas = ui.AddCanvas("over a station");
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.WorldCamera = camera;
        canvas.RectTransform.SizeDelta = new Vector2(200, 100);
        // 200 x 100 units at 0.01 make a canvas 2 x 1 in the world, ten units straight ahead of
        // the camera, so its centre falls on the screen's centre, (270, 480).
        canvas.Transform.LocalScale = new Vector3(0.01f);
        canvas.Transform.Position = new Vector3(0, 0, 10);
        // The button fills the right half of the upper half, so it shares the canvas's right and
        // top edges and has half its width.
        var button = UiScene.AddButton(canvas.GameObject, "buy", new Rect(100, 0, 100, 50));

        var whole = canvas.RectTransform.ScreenRect!.Value;
        var part = button.RectTransform.ScreenRect!.Value;
        Assert.Equal(270f, whole.Center.X, 2);
        Assert.Equal(480f, whole.Center.Y, 2);
        Assert.Equal(whole.Max.X, part.Max.X, 2);
        Assert.Equal(whole.Y, part.Y, 2);
        Assert.Equal(whole.Width / 2, part.Width, 2);

        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The click goes to the projected position, so hit testing must use the same camera
        // projection as the rectangle.
        ui.Input.Click(part.Center);
        ui.Play();
        Assert.Equal(1, clicks);

        // The camera has moved past the canvas and still looks along positive z, so the canvas is
        // now behind it.
        camera.Transform.Position = new Vector3(0, 0, 20);
        Assert.Null(button.RectTransform.ScreenRect);
    }
}
