using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Physics;
using Game.Tests.Harness;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.UI;

namespace Game.Tests.Cameras;

/// <summary>Both camera rigs, built from the authored values, in the driver's headless host.</summary>
public sealed class CameraRigScene
{
    private readonly GameDriver game;

    public static readonly Vector2 ScreenCentre = new(270, 480);

    public CameraRigScene(GameDriver game)
    {
        this.game = game;
        Settings = CameraRigSettingsLoader.Load(DataFolder.Path, GameDriver.FirstRiverMaxWidth);
    }

    public CameraRigSettings Settings { get; }
    public float FrameTime => (float)game.Host.Step;

    public CameraRigs BuildRigs(UIState startMode = UIState.GAME) =>
        CameraRigBuilder.Build(game.Scene, Settings, null, game.Scene.CreateObject("Windows").AddComponent(new UIManager()), startMode);

    /// <summary>The point of the listener's ground under a screen point, as the camera stands now.</summary>
    public static Vector3 GroundPoint(ScrollListener listener, Vector2 screen)
    {
        var camera = listener.targetCamera!;
        var ray = camera.ScreenPointToRay(screen, listener.Scene.Events.Input.ScreenSize);
        var hit = Physics.Raycast(listener.Scene, ray, ScrollListener.RaycastDistance, listener.scrollMask);
        Assert.True(hit.HasValue, $"the screen point {screen} does not meet the ground");
        return hit.Value.Point;
    }
}
