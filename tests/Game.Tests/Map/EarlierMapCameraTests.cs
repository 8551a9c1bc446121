/*
 * Exercises the map camera's scroller and zoom, the two camera switches and the map's dam,
 * foundation, station and zones in a small scene built by hand. The constructor puts its own
 * HeadlessHost into the GameDriver, so the driver's frames and input act on this scene, then adds
 * the ground, the map rig and the stations camera. Tests either send input and run frames, or add
 * one more component to the scene and call its methods directly. The expected numbers rest on the
 * positions, speeds and limits set in the constructor and in Bundle.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Game.Tests.Map;

/// <summary>
/// The earlier map camera set in a headless scene built for it, since the running game uses the newer
/// set: a ground plane, a map rig with its camera looking down at it, and a second bundle for the stations.
/// </summary>
public class EarlierMapCameraTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The middle of a screen 540 wide and 960 high. Drags start here, and the station test needs
    /// the ray through this point to meet its station.
    /// </summary>
    private static readonly Vector2 ScreenCentre = new(270, 480);
    private readonly HeadlessHost host;
    private readonly MapCameraScroller scroller;
    private readonly MapCameraZoom zoom;
    private readonly MapCameraContainer map;
    private readonly StationsBundle stations;

    /// <summary>The stations camera as the earlier switch sees it: a camera switched on and off.</summary>
    private sealed class StationsBundle(Camera camera) : ICamera
    {
        public Camera Camera { get; } = camera;
        public void Enable() => Camera.Enabled = true;
        public void Disable() => Camera.Enabled = false;
    }

    public EarlierMapCameraTests()
    {
        // The host comes first because the Scene property reads it, and every object below is
        // created through that property. It shares the driver's clock, so time moves for both
        // together.
        host = new HeadlessHost(new Scene(new Time(game.Clock)), game.Clock);
        game.Host = host;
        var ground = Scene.CreateObject("Ground");
        // The box is 1 high and centred half a unit down, which puts its top, the ground the drags
        // move over, at height 0.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent(new BoxCollider { Size = new Vector3(400, 1, 400) });

        map = Bundle("MapRig", new Vector3(0, 30, -20), out scroller, out zoom);
        stations = new StationsBundle(Scene.CreateObject("StationsCamera").AddComponent(new Camera()));
    }

    private Scene Scene => host.Scene;
    private Camera MapCamera => map._camera!;

    /// <summary>
    /// Builds a rig with the scroller and zoom on the parent and the camera with its raycaster on a
    /// child tilted 60 degrees down. Moving the rig therefore carries the camera along without
    /// changing its tilt.
    /// </summary>
    private MapCameraContainer Bundle(string name, Vector3 position, out MapCameraScroller rigScroller, out MapCameraZoom rigZoom)
    {
        var rig = Scene.CreateObject(name);
        rig.Transform.Position = position;
        var view = rig.CreateChild("Camera");
        view.Transform.LocalEulerAngles = new Vector3(60, 0, 0);
        var camera = view.AddComponent(new Camera { FieldOfView = 50 });
        view.AddComponent(new PhysicsRaycaster());
        rigScroller = rig.AddComponent(new MapCameraScroller { _camera = camera, _scrollSpeed = 0.1f, _inertia = 20f });
        // The zoom tests count on these values: a view of 50 degrees to start with, limits of 30
        // and 70, 4 degrees per wheel step and 0.1 degrees per pixel of pinch.
        rigZoom = rig.AddComponent(new MapCameraZoom { _camera = camera, _minZoom = 30, _maxZoom = 70, _mouseZoomSpeed = 4, _touchZoomSpeed = 0.1f });
        var container = rig.AddComponent(new MapCameraContainer());
        // Collect fills the container's references to the camera, scroller and raycaster, so it
        // must run after they have been added.
        container.Collect();
        return container;
    }

    [Fact]
    public void A_drag_moves_the_rig_against_the_finger_over_the_ground_keeping_its_height_then_it_coasts_to_a_stop()
    {
        var start = scroller.Transform.Position;

        game.Input.Press(ScreenCentre);
        // The finger goes 80 pixels to the right in ten steps. The rig must move to lower X, so
        // that the ground appears to follow the finger.
        for (int i = 1; i <= 10; i++) game.Input.Move(ScreenCentre + new Vector2(8 * i, 0));
        game.RunFrames(12);
        var held = scroller.Transform.Position;
        Assert.True(scroller.IsScrolling);
        Assert.True(held.X < start.X - 1, $"moved to {held}");
        Assert.Equal(start.Y, held.Y);

        game.Input.Release();
        game.RunFrame();
        // Scrolling ends with the touch, while the speed may last longer. The three seconds that
        // follow give it time to run out.
        Assert.False(scroller.IsScrolling);
        game.RunSeconds(3);

        Assert.Equal(0f, scroller.CurrentSpeed);
        var stopped = scroller.Transform.Position;
        // One more second shows that the rig has really stopped and is not just creeping.
        game.RunSeconds(1);
        Assert.Equal(stopped, scroller.Transform.Position);
    }

    [Fact]
    public void An_open_window_stops_the_scroller_at_once_and_closing_it_lets_it_drag_again()
    {
        game.Input.Press(ScreenCentre);
        game.Input.Move(ScreenCentre + new Vector2(60, 0));
        game.RunFrames(3);
        // There must be some speed to take away, or the stop below would prove nothing.
        Assert.True(scroller.CurrentSpeed > 0);

        Utils.IsUIOpened = true;
        // Read before another frame runs, so even one last step of coasting after the window opens
        // would fail the test.
        var position = scroller.Transform.Position;
        game.RunFrames(5);
        Assert.False(scroller.Active);
        Assert.Equal(0f, scroller.CurrentSpeed);
        Assert.Equal(position, scroller.Transform.Position);

        Utils.IsUIOpened = false;
        // The finger is lifted and pressed again, so the movement checked below comes from a new
        // drag.
        game.Input.Release();
        game.Input.Press(ScreenCentre);
        game.Input.Move(ScreenCentre + new Vector2(60, 0));
        game.RunFrames(4);
        Assert.NotEqual(position, scroller.Transform.Position);
    }

    [Fact]
    public void The_position_is_saved_under_its_key_and_loaded_once()
    {
        scroller.Transform.Position = new Vector3(12, 30, -7);
        scroller.Save();
        Assert.Equal(12f, game.Store.GetFloat("mapCameraScrollerPositionx"));
        Assert.Equal(-7f, game.Store.GetFloat("mapCameraScrollerPositionz"));

        // Moved away from the saved place, then again after the first Load. The final position of
        // (1, 1, 1) shows that the second Load did not put the saved one back.
        scroller.Transform.Position = Vector3.Zero;
        var loads = 0;
        scroller.SubscribeToLoadFinishEvent(() => loads++);
        scroller.Load();
        scroller.Transform.Position = Vector3.One;
        scroller.Load();
        scroller.SubscribeToLoadFinishEvent(() => loads++);

        // One call comes from the first Load and one from the handler added afterwards, which is
        // called at once. A second Load that raised the event again would make it three.
        Assert.Equal(2, loads);
        Assert.Equal(Vector3.One, scroller.Transform.Position);
    }

    /// <summary>
    /// From 50 degrees, two steps up take off 2 * 4 and give 42. Ten steps would reach 10 or 90,
    /// and the limits hold them at 30 and 70.
    /// </summary>
    [Theory]
    [InlineData(2f, 42f)]
    [InlineData(10f, 30f)]
    [InlineData(-10f, 70f)]
    public void The_mouse_wheel_up_narrows_the_field_of_view_and_down_widens_it_within_its_bounds(float wheel, float fieldOfView)
    {
        game.Input.Scroll(wheel);
        game.RunFrame();

        Assert.Equal(fieldOfView, MapCamera.FieldOfView, 3);
    }

    [Fact]
    public void With_touch_only_a_two_finger_pinch_zooms()
    {
        // With touch on, the wheel is ignored, or five steps would have narrowed the view to 30. A
        // single finger does not zoom either.
        game.Input.TouchSupported = true;
        game.Input.Scroll(5);
        game.Input.Touch(new TouchPoint(0, new Vector2(200, 480), Vector2.Zero));
        game.RunFrames(2);
        Assert.Equal(50f, MapCamera.FieldOfView);
        Assert.False(zoom.IsZooming);

        // The fingers move 20 pixels apart each: the distance grows by 40, so the view narrows by 4 degrees.
        game.Input.Touch(new TouchPoint(0, new Vector2(180, 480), new Vector2(-20, 0)), new TouchPoint(1, new Vector2(360, 480), new Vector2(20, 0)));
        // The second finger was not down in the frame before, so the earlier distance comes from
        // the movements: 340 - 200 = 140 then and 360 - 180 = 180 now.
        game.RunFrame();

        Assert.True(zoom.IsZooming);
        Assert.Equal(46f, MapCamera.FieldOfView, 3);
    }

    [Fact]
    public void The_switcher_turns_every_bundle_off_then_the_chosen_one_on_and_the_map_is_drawn_without_fog()
    {
        var switcher = Scene.CreateObject("Switcher").AddComponent(new CameraSwitcher());
        switcher._camerasDictionary[CameraSwitcher.CameraType.Main] = stations;
        switcher._camerasDictionary[CameraSwitcher.CameraType.Map] = map;

        switcher.SwitchTo(CameraSwitcher.CameraType.Map);
        // The bundle switches its scroller and raycaster together with the camera, so a hidden map
        // neither scrolls nor takes taps.
        Assert.True(map._camera!.Enabled && map._scroller!.Enabled && map._physicsRaycaster!.Enabled);
        Assert.False(stations.Camera.Enabled);
        Assert.False(FogSettings.Of(Scene).Enabled);

        // Switching back shows that the map's camera is turned off again and that the fog returns
        // with the stations.
        switcher.SwitchTo(CameraSwitcher.CameraType.Main);
        Assert.True(stations.Camera.Enabled);
        Assert.False(map._camera.Enabled);
        Assert.True(FogSettings.Of(Scene).Enabled);
    }

    [Fact]
    public void The_territory_switch_changes_the_screen_behind_the_switch_background_with_the_sound_paused()
    {
        var manager = UIManagerBuilder.Build(Scene, WindowsData.Load(DataFolder.Path), null, null);
        var switcher = Scene.CreateObject("Territories").AddComponent(new TerritorySwitcherView { _uiManager = manager });
        switcher._camerasDictionary[TerritoryType.Stations] = stations;
        switcher._camerasDictionary[TerritoryType.Map] = map;

        switcher.SwitchTo(TerritoryType.Map);
        // At 0.3 seconds the old screen is still there, but the switch background already catches
        // taps, so nothing can be pressed during the change.
        game.RunSeconds(0.3);
        Assert.Equal(UIState.GAME, manager.State.Value);
        Assert.True(manager.switchBackground!.RaycastTarget);

        // Half a second after the start, the state and the cameras have changed while the sound is
        // still paused. Both waits depend on the timing of the switch animation.
        game.RunSeconds(0.2);
        Assert.Equal(UIState.MAP, manager.State.Value);
        Assert.True(AudioMaster.AudioPaused);
        Assert.True(map._camera!.Enabled);
        Assert.False(stations.Camera.Enabled);

        // By two seconds the switch is over: the sound is back and the background lets taps
        // through again.
        game.RunSeconds(1.5);
        Assert.False(AudioMaster.AudioPaused);
        Assert.False(manager.switchBackground.RaycastTarget);

        switcher.SwitchTo(TerritoryType.Stations);
        game.RunSeconds(0.5);
        Assert.Equal(UIState.GAME, manager.State.Value);
        Assert.True(stations.Camera.Enabled);
    }

    [Fact]
    public void The_earlier_dam_hides_when_initialised_and_grows_back_when_its_switcher_becomes_active()
    {
        var dam = Scene.CreateObject("Dam");
        // The scale is uneven so that growing back to a plain (1, 1, 1) would be noticed.
        dam.Transform.LocalScale = new Vector3(2, 3, 2);
        var mapDam = dam.AddComponent(new MapDam());
        var calls = 0;
        mapDam.SubscribeToInitializeFinishEvent(() => calls++);

        mapDam.Initialize();
        // The second call finds the scale already at zero. The full size must survive it, or the
        // dam could not grow back to (2, 3, 2) at the end.
        mapDam.Initialize();
        mapDam.SubscribeToInitializeFinishEvent(() => calls++);
        // One call from the first Initialize and one for the handler added after it. Repeating
        // Initialize does not raise the event again.
        Assert.Equal(2, calls);
        Assert.Equal(Vector3.Zero, dam.Transform.LocalScale);

        // An inactive switcher must leave the dam hidden. The wait is as long as the one that
        // later suffices for the full growth.
        mapDam.LevelSwitcherOnActiveChanged(false);
        game.RunSeconds(0.5);
        Assert.Equal(Vector3.Zero, dam.Transform.LocalScale);
        mapDam.LevelSwitcherOnActiveChanged(true);
        game.RunSeconds(0.5);
        Assert.Equal(new Vector3(2, 3, 2), dam.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void The_earlier_foundation_shows_from_level_one(int level, bool shown)
    {
        var foundation = Scene.CreateObject("Foundation").AddComponent(new MapFoundation());
        foundation.Subscribe();

        foundation.TryShowFoundation(level);
        game.RunSeconds(0.5);

        Assert.Equal(shown, foundation.IsVisible);
        // A hidden foundation must also be shrunk to nothing, not just report that it is not
        // visible.
        Assert.Equal(shown ? Vector3.One : Vector3.Zero, foundation.Transform.LocalScale);
    }

    [Fact]
    public void The_earlier_station_hides_at_start_shows_at_once_and_neither_map_events_nor_a_tap_change_it()
    {
        // Where the map camera's centre ray meets the ground.
        var station = Scene.CreateObject("Station");
        // The camera is 30 above the ground at z = -20 and looks down at 60 degrees, so its centre
        // ray comes down at -20 + 30 / tan 60, about -2.7. Changing the rig's position or tilt
        // means changing this too.
        station.Transform.Position = new Vector3(0, 0.5f, -2.7f);
        station.Transform.LocalScale = new Vector3(2, 1, 2);
        station.AddComponent(new BoxCollider { Size = new Vector3(3, 1, 3) });
        var mapStation = station.AddComponent(new MapStation { _factoryModelForOpenId = 3 });

        mapStation.Subscribe();
        mapStation.Initialize();
        Assert.Equal(Vector3.Zero, station.Transform.LocalScale);
        mapStation.Show();
        // Checked without running a frame, so Show has to restore the size at once instead of
        // animating it.
        Assert.Equal(new Vector3(2, 1, 2), station.Transform.LocalScale);

        // Each of these calls must leave the station as it is. Their combined effect is checked
        // after the tap below.
        mapStation.ConvertId();
        mapStation.CheckUnlock();
        mapStation.GoToStationOnLevel();
        mapStation.CityOnLevelChanged(2);
        mapStation.OnFactoryLevelChanged(1);
        mapStation.ActivateRoad();
        // Proves that the tap below really hits the station. If it missed, the unchanged scale
        // would say nothing about taps.
        var aimed = MapCamera.GameObject.GetComponent<PhysicsRaycaster>()!.Cast(ScreenCentre, Scene.Events.Input.ScreenSize);
        Assert.Same(station, aimed?.Collider.GameObject);
        game.Input.Press(ScreenCentre);
        game.RunFrame();
        game.Input.Release();
        // Gives an animation started by the calls or the tap time to show up in the scale.
        game.RunSeconds(0.5);

        Assert.Equal(new Vector3(2, 1, 2), station.Transform.LocalScale);
        Assert.True(station.ActiveSelf);
        mapStation.Hide();
        Assert.Equal(Vector3.Zero, station.Transform.LocalScale);
    }

    [Fact]
    public void Unlocking_the_earlier_zones_leaves_only_the_border_that_bounds_the_camera()
    {
        var borders = Enumerable.Range(0, 3)
            .Select(i => Scene.CreateObject("Border" + i).AddComponent(new BoxCollider { Size = Vector3.One }))
            .ToList<Collider>();
        var zones = Scene.CreateObject("Zones").AddComponent(new MapZones { _allBorders = borders });

        zones.Subscribe();
        // The level becoming active is not enough to open the zones: all three borders must still
        // be on.
        zones.LevelOnActiveChanged(true);
        Assert.All(borders, b => Assert.True(b.GameObject.ActiveSelf));
        // Unlocking keeps the first border on, makes it the volume that confines the camera and
        // turns the others off. The order of _allBorders therefore decides which one stays.
        zones.UnlockBorders();

        Assert.Same(borders[0], zones._confinerVolume);
        Assert.Equal([true, false, false], borders.Select(b => b.GameObject.ActiveSelf));
    }
}
