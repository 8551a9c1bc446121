using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Physics;
using Game.Tests.Harness;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.UI;

namespace Game.Tests.Cameras;

/// <summary>Base of tests that play both camera rigs, built from the authored values, in the headless host.</summary>
public abstract class CameraRigTest : GameStateTest
{
    protected const int FirstRiverMaxWidth = 3;
    protected static readonly Vector2 ScreenCentre = new(270, 480);

    protected CameraRigTest()
    {
        Host = new HeadlessHost(new Scene(new Time(Clock)), Clock);
        FrameHost = Host;
        Settings = CameraRigSettingsLoader.Load(DataFolder.Path, FirstRiverMaxWidth);
    }

    protected HeadlessHost Host { get; }
    protected Scene Scene => Host.Scene;
    protected CameraRigSettings Settings { get; }
    protected float FrameTime => (float)Host.Step;

    protected CameraRigs BuildRigs(UIState startMode = UIState.GAME) =>
        CameraRigBuilder.Build(Scene, Settings, null, Scene.CreateObject("Windows").AddComponent(new UIManager()), startMode);

    /// <summary>The point of the listener's ground under a screen point, as the camera stands now.</summary>
    protected static Vector3 GroundPoint(ScrollListener listener, Vector2 screen)
    {
        var camera = listener.targetCamera!;
        var ray = camera.ScreenPointToRay(screen, listener.Scene.Events.Input.ScreenSize);
        var hit = Physics.Raycast(listener.Scene, ray, ScrollListener.RaycastDistance, listener.scrollMask);
        Assert.True(hit.HasValue, $"the screen point {screen} does not meet the ground");
        return hit.Value.Point;
    }

    /// <summary>Press, the moves and the frame of the release, each played as one frame.</summary>
    protected void PlayDrag(Vector2 from, Vector2 to, int moveFrames)
    {
        Input.Drag(from, to, moveFrames);
        RunFrames(moveFrames + 2);
    }
}
