/*
 * Checks the timed switch between the game view and the map view: which cameras, zooms, observers,
 * raycaster and fog are on, when the sound is paused and which rotation the map camera gets. Tests
 * set Controller.Mode, run the clock in parts of Step and compare the whole picture through
 * AssertShows. A start mode applies at once, but a later switch takes effect only after a wait.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine.Rendering;
using Quenmoor;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Game.Tests.Cameras;

public class ViewSwitchTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly CameraRigScene rigScene;

    public ViewSwitchTests() => rigScene = new CameraRigScene(game);

    public void Dispose() => game.Dispose();

    private const double Step = 0.4;

    /// <summary>
    /// The map observer's state is passed in because it does not follow the mode: it starts off in
    /// the game view but stays on after a return from the map.
    /// </summary>
    private void AssertShows(CameraRigs rigs, UIState mode, bool mapObserverActive)
    {
        bool map = mode == UIState.MAP;
        Assert.Equal(mode, rigs.Controller.Mode);
        Assert.Equal(!map, rigs.GameCamera.Enabled);
        Assert.Equal(!map, rigs.GameCameraZoom.Enabled);
        Assert.Equal(!map, rigs.GameScrollObserver.Active);
        Assert.Equal(map, rigs.MapCamera.Enabled);
        Assert.Equal(map, rigs.MapCameraZoom.Enabled);
        Assert.Equal(mapObserverActive, rigs.MapScrollObserver.Active);
        Assert.Equal(map, rigs.MapRaycaster.Enabled);
        Assert.Equal(!map, FogSettings.Of(game.Scene).Enabled);
    }

    [Theory]
    [InlineData(UIState.GAME, false)]
    [InlineData(UIState.MAP, true)]
    public void The_start_mode_shows_its_camera_at_once(UIState mode, bool mapObserverActive)
    {
        var rigs = rigScene.BuildRigs(mode);

        AssertShows(rigs, mode, mapObserverActive);
    }

    [Fact]
    public void Switching_to_the_map_and_back_turns_the_right_camera_on_behind_the_paused_sound()
    {
        var rigs = rigScene.BuildRigs();
        var offRotation = rigs.MapCamera.Transform.EulerAngles;

        rigs.Controller.Mode = UIState.MAP;
        game.RunSeconds(Step / 2);
        // At 0.2 s nothing has changed yet, and even Mode still reads GAME although MAP was
        // assigned.
        AssertShows(rigs, UIState.GAME, mapObserverActive: false);
        game.RunSeconds(Step);
        // By 0.6 s the map is shown with the sound still paused; by 1.0 s the sound is back.
        AssertShows(rigs, UIState.MAP, mapObserverActive: true);
        Assert.True(AudioMaster.AudioPaused);
        Assert.Equal(rigScene.Settings.map.cameraRotation.AsVector3(), rigs.MapCamera.Transform.EulerAngles, new RotationComparer());
        game.RunSeconds(Step);
        Assert.False(AudioMaster.AudioPaused);

        // A rotation changed while the map is open must survive the trip: the camera goes back to
        // its off rotation in the game view and returns to (70, 10, 0) with the map.
        rigs.MapCamera.Transform.EulerAngles = new Vector3(70, 10, 0);
        rigs.Controller.Mode = UIState.GAME;
        game.RunSeconds(3 * Step);

        AssertShows(rigs, UIState.GAME, mapObserverActive: true);
        Assert.Equal(offRotation, rigs.MapCamera.Transform.EulerAngles, new RotationComparer());
        rigs.Controller.Mode = UIState.MAP;
        game.RunSeconds(3 * Step);
        Assert.Equal(new Vector3(70, 10, 0), rigs.MapCamera.Transform.EulerAngles, new RotationComparer());
    }

    [Fact]
    public void A_second_switch_within_the_first_wait_replaces_the_first()
    {
        var rigs = rigScene.BuildRigs();
        var states = new List<UIState>();
        var windows = rigs.Controller.uiManager!;
        windows.State.Changed += states.Add;

        rigs.Controller.Mode = UIState.MAP;
        game.RunSeconds(Step / 2);
        rigs.Controller.Mode = UIState.GAME;
        game.RunSeconds(3 * Step);

        // Only the second request is announced; the replaced switch to the map never raises a
        // change.
        Assert.Equal([UIState.GAME], states);
        AssertShows(rigs, UIState.GAME, mapObserverActive: true);
        Assert.False(AudioMaster.AudioPaused);
    }

    /// <summary>
    /// Compares rotations instead of angle triples, since different Euler angles can describe the
    /// same turn. The absolute value is needed because a quaternion and its negative are one
    /// rotation. A dot product above 0.99999 allows about half a degree of difference.
    /// </summary>
    private sealed class RotationComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) =>
            Quaternion.Dot(Engine.Rotations.FromEuler(a), Engine.Rotations.FromEuler(b)) is var d && MathF.Abs(d) > 0.99999f;

        /// <summary>
        /// Values that are equal within a tolerance must share a hash, so one constant serves them
        /// all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
