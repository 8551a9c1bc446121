/*
 * Sends real clicks and key taps through the X server and checks that none is lost or counted
 * twice when it begins and ends between two frames. Each test opens a host on a TestScene, runs a
 * few frames so the window is up, moves an XPointer to its target, and runs more frames so the
 * move arrives before the click. Further frames then let the events reach the scene, whose
 * counters are compared with the number sent.
 */
using System.Numerics;
using Engine;
using static Raylib_cs.Raylib;

namespace Desktop.Tests;

/// <summary>Clicks from the X server's pointer, as a mouse, a touchpad tap or a scripted click deliver them.</summary>
[Collection(WindowCollection.Name)]
public sealed class ShortClickTests
{
    [WindowFact]
    public void A_press_and_release_that_arrive_within_one_frame_click_the_button_once()
    {
        var scene = new TestScene();
        using var host = DesktopHost.Open(scene.Scene, new DesktopHostOptions { Audio = false });
        for (var i = 0; i < 5; i++) host.RunFrame();
        using var pointer = new XPointer();
        // The pointer works in screen coordinates, so the window's position and the game area's
        // corner are added to a point within the game.
        pointer.MoveTo(GetWindowPosition() + host.Layout.Game.Min + scene.ButtonPoint);
        for (var i = 0; i < 3; i++) host.RunFrame();

        pointer.Click();
        for (var i = 0; i < 5; i++) host.RunFrame();

        Assert.Equal(1, scene.ButtonClicks);
    }

    [WindowFact]
    public void Quick_clicks_one_after_another_each_count_and_a_press_beside_the_interface_column_counts_for_none()
    {
        var scene = new TestScene();
        // A 540 by 960 shape fitted into a height of 540 is about 304 wide, which leaves room
        // beside it in a window 960 wide.
        using var host = DesktopHost.Open(scene.Scene, new DesktopHostOptions { Audio = false, Width = 960, Height = 540, GameShape = new Vector2(540, 960) });
        for (var i = 0; i < 5; i++) host.RunFrame();
        using var pointer = new XPointer();
        var window = GetWindowPosition();
        // Half of the game area's left edge is the middle of the strip beside it, so this click
        // lands in the window but outside the game.
        pointer.MoveTo(window + new Vector2(host.Layout.Game.X / 2, 270));
        host.RunFrame();
        pointer.Click();
        pointer.MoveTo(window + host.Layout.Game.Min + scene.ButtonPoint);
        for (var i = 0; i < 3; i++) host.RunFrame();

        // Two clicks arrive before one frame and a third after it. The total of 3 shows that
        // neither of the pair was merged and that the click in the strip added nothing.
        pointer.Click();
        pointer.Click();
        host.RunFrame();
        pointer.Click();
        for (var i = 0; i < 8; i++) host.RunFrame();

        Assert.Equal(3, scene.ButtonClicks);
    }

    /// <summary>However fast the game's clock runs, a quick click in place on an object in the world is a click, each time.</summary>
    [WindowTheory]
    [InlineData(1f)]
    [InlineData(10f)]
    [InlineData(100f)]
    public void Quick_clicks_on_an_object_in_the_world_each_count_at_any_time_scale(float timeScale)
    {
        var scene = new TestScene();
        // Set before the host opens, so every frame of the test runs at this scale.
        scene.Scene.Time.TimeScale = timeScale;
        using var host = DesktopHost.Open(scene.Scene, new DesktopHostOptions { Audio = false });
        for (var i = 0; i < 5; i++) host.RunFrame();
        using var pointer = new XPointer();
        // Projected for the game area's size, not the window's, so the result counts from that
        // area's corner.
        var box = scene.Camera.WorldToScreenPoint(scene.RedBox.Transform.Position, host.Layout.Game.Size);
        pointer.MoveTo(GetWindowPosition() + host.Layout.Game.Min + new Vector2(box.X, box.Y));
        for (var i = 0; i < 3; i++) host.RunFrame();

        for (var click = 0; click < 5; click++)
        {
            pointer.Click();
            for (var i = 0; i < 3; i++) host.RunFrame();
        }

        Assert.Equal(5, scene.RedBoxClicks.Clicks);
    }

    /// <summary>Raylib keeps each key's state at a frame, so a tap between two frames leaves none; each must count once.</summary>
    [WindowFact]
    public void A_key_tapped_within_one_frame_counts_once_each_time()
    {
        var scene = new TestScene();
        // Added before the host opens, so the recorder is in the scene from the first frame.
        var taps = scene.Scene.CreateObject("Keys").AddComponent(new KeyRecorder());
        using var host = DesktopHost.Open(scene.Scene, new DesktopHostOptions { Audio = false });
        for (var i = 0; i < 5; i++) host.RunFrame();
        using var pointer = new XPointer();
        pointer.MoveTo(GetWindowPosition() + host.Layout.Game.Center);
        for (var i = 0; i < 3; i++) host.RunFrame();

        for (var tap = 0; tap < 6; tap++)
        {
            pointer.TapKey("Escape");
            for (var i = 0; i < 3; i++) host.RunFrame();
        }

        Assert.Equal(6, taps.Presses);
    }

    /// <summary>
    /// Counts the frames in which Escape reads as newly pressed. A tap seen in two frames would
    /// raise the total above 6, and a missed one would leave it below.
    /// </summary>
    private sealed class KeyRecorder : Component
    {
        public int Presses { get; private set; }

        protected override void Update()
        {
            if (Scene.Events.Input.IsKeyPressed(Engine.Input.Keys.Escape)) Presses++;
        }
    }
}
