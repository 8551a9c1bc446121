/*
 * Draws a small test scene in a real window and checks the result in two ways: by the colours in
 * captured frames and by the clicks and states the scene recorded. Each test builds a TestScene,
 * opens a DesktopHost on it and runs frames by hand, so input takes effect only when RunFrame is
 * called after it. Two tests feed a ScriptedInput through the host's options; the last moves the
 * window's own pointer.
 */
using System.Numerics;
using Engine;
using Engine.Input;

namespace Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class RenderTests : IDisposable
{
    /// <summary>
    /// Shared by all tests here; those with scripted input take a changed copy through a with
    /// expression and leave this one as it is.
    /// </summary>
    private static readonly DesktopHostOptions Quiet = new() { Audio = false };
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own folder, removed
    /// by Dispose.
    /// </summary>
    private readonly TempFiles files = new();

    public void Dispose() => files.Dispose();

    [WindowFact]
    public void The_picture_shows_the_world_and_the_interface()
    {
        var scene = new TestScene();
        using var host = DesktopHost.Open(scene.Scene, Quiet);
        for (var i = 0; i < 3; i++) host.RunFrame();
        var frame = Frame.Capture(host, files.File("scene.png"));

        Assert.Equal((540, 960), (frame.Width, frame.Height));
        Assert.True(frame.DistinctColours > 50, $"only {frame.DistinctColours} colours: a blank or flat picture");
        var button = frame.At(scene.ButtonPoint);
        Assert.True(Pixels.Near(button, TestScene.ButtonColour), $"button pixel {Pixels.Describe(button)}");
        var red = frame.CentreOf(Pixels.IsRedBox);
        var blue = frame.CentreOf(Pixels.IsBlueBox);
        Assert.NotNull(red);
        Assert.NotNull(blue);
        // World x is screen right, world y is screen up: nothing is mirrored.
        Assert.True(blue.Value.X > red.Value.X + 50, $"blue box at {blue}, red box at {red}");
        // The window is 540 wide, so 270 is its middle.
        Assert.True(Math.Abs(red.Value.X - 270) < 20, $"red box centre {red} is not mid-screen");
        Assert.True(Pixels.Near(frame[270, 130], TestScene.Sky, 2), $"sky pixel {Pixels.Describe(frame[270, 130])}");
        Assert.True(frame.Count(c => c.R > 240 && c.G > 240 && c.B > 240) > 200, "no white text drawn");
        var panel = Engine.UI.RectTransform.Of(scene.WorldPanel.GameObject).ScreenRect!.Value;
        Assert.True(panel.Width is > 20 and < 200, $"world panel projected to {panel}");
        Assert.True(Pixels.Near(frame.At(panel.Center), TestScene.WorldPanelColour), $"world panel pixel {Pixels.Describe(frame.At(panel.Center))}");
    }

    [WindowFact]
    public void A_click_on_a_drawn_collider_hits_it_and_a_click_on_the_sky_hits_nothing()
    {
        var input = new ScriptedInput();
        var scene = new TestScene(input);
        using var host = DesktopHost.Open(scene.Scene, Quiet with { Input = input });
        input.ScreenSize = new Vector2(540, 960);
        host.RunFrame();
        var frame = Frame.Capture(host, files.File("pick.png"));
        var red = frame.CentreOf(Pixels.IsRedBox)!.Value;

        // The sky is clicked first and the box second. A total of exactly 1 therefore shows both
        // that the box was hit and that the sky click reached nothing.
        input.Click(new Vector2(270, 130));
        input.Click(red);
        // Both clicks are handed over before any frame runs; these frames give the input time to
        // play them out.
        for (var i = 0; i < 5; i++) host.RunFrame();

        Assert.Equal(1, scene.RedBoxClicks.Clicks);
    }

    [WindowFact]
    public void A_pressed_button_is_drawn_in_its_pressed_colour_and_a_release_clicks_it()
    {
        var input = new ScriptedInput { ScreenSize = new Vector2(540, 960) };
        var scene = new TestScene(input);
        using var host = DesktopHost.Open(scene.Scene, Quiet with { Input = input });
        input.Press(scene.ButtonPoint);
        host.RunFrame();
        host.RunFrame();
        var pressed = Frame.Capture(host, files.File("pressed.png")).At(scene.ButtonPoint);
        input.Release();
        host.RunFrame();
        var released = Frame.Capture(host, files.File("released.png")).At(scene.ButtonPoint);

        // The pressed tint halves each channel, so a channel of 0.8 is expected as 0.4.
        var expectedPressed = new Engine.Rendering.Color(TestScene.ButtonColour.R * 0.5f, TestScene.ButtonColour.G * 0.5f, TestScene.ButtonColour.B * 0.5f);
        Assert.True(Pixels.Near(pressed, expectedPressed), $"pressed pixel {Pixels.Describe(pressed)}");
        // Without this check, a button stuck in its pressed colour would pass.
        Assert.False(Pixels.Near(released, expectedPressed), $"released pixel {Pixels.Describe(released)}");
        Assert.Equal(1, scene.ButtonClicks);
    }

    [WindowFact]
    public void The_window_pointer_reaches_the_event_system()
    {
        var scene = new TestScene();
        using var host = DesktopHost.Open(scene.Scene, Quiet);
        host.RunFrame();
        var point = scene.ButtonPoint;
        // Raylib takes whole pixels, so fractions are cut off here and in the expected position
        // below.
        Raylib_cs.Raylib.SetMousePosition((int)point.X, (int)point.Y);
        host.RunFrame();
        host.RunFrame();

        Assert.Equal(new Vector2(540, 960), host.Input.ScreenSize);
        Assert.Equal(point with { X = (int)point.X, Y = (int)point.Y }, host.Input.PointerPosition);
        Assert.Same(scene.ButtonObject, scene.Scene.Events.HoveredObject);
        Assert.Equal(Engine.UI.SelectionState.Highlighted, scene.Button.State);
    }
}
