/*
 * Drives taps and drags on the map and checks which window, if any, they open. A closed city or
 * locked institute answers with its lock window, an open city with nothing, and an institute ready
 * to build is built by the tap. Tests start the game with PlayMap, switch the camera through
 * ShowMap, and only then tap, because the screen point of a target comes from the map camera. The
 * last test compares the marker icons with the same closed and open states.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.UI;

namespace Game.Tests.Map;

public class LockWindowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case runs its own
    /// game and disposes it afterwards.
    /// </summary>
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, "City 5", "Build station 13 to open this city")]
    [InlineData(12, "City 12", "Build station 34 to open this city")]
    public void A_tap_on_a_closed_city_opens_its_lock_window_with_the_city_and_its_station(int city, string title, string text)
    {
        game.PlayMap();
        ShowMap();

        // Ids count from 1 and the list from 0, so city 5 is at index 4. The point tapped lies one
        // unit above the city's position.
        game.TapOnMap(game.Map.Cities[city - 1].Transform.Position + new Vector3(0, 1, 0));

        Assert.Same(game.Map.CityLock.Window, game.Windows.OpenWindow);
        Assert.Equal("CityLockedCanvas", game.Map.CityLock.Window.GameObject.Name);
        Assert.Equal(title, Label("CityLockedLabel"));
        Assert.Equal(text, Label("CityLockedWarning"));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(200, false)]
    public void A_drag_that_starts_on_a_closed_city_pans_the_map_and_opens_its_window_only_when_it_was_a_tap(int distance, bool opens)
    {
        game.PlayMap();
        ShowMap();
        // Index 4 is city 5, which is still closed in a fresh game.
        var city = game.Map.Cities[4].Transform.Position + new Vector3(0, 1, 0);
        var observer = game.Cameras.mapScrollObserver!;
        // Brings the city under the camera while keeping the observer's height, so the drag starts
        // at a point on the screen. The frame that follows lets the camera take up the new place
        // before the point is projected.
        observer.WarpTo(city with { Y = observer.Transform.Position.Y });
        game.RunFrame();
        var start = game.Cameras.mapCamera!.WorldToScreenPoint(city, game.Input.ScreenSize);
        var from = new Vector2(start.X, start.Y);

        game.PlayDrag(from, from + new Vector2(distance, 0), 6);
        game.RunFrames(3);

        var moved = game.Cameras.mapCamera.WorldToScreenPoint(city, game.Input.ScreenSize).X - start.X;
        // The city must move across the screen with the finger, within half to one and a half
        // times the stroke: 3 to 9 pixels for a stroke of 6, and 100 to 300 for a stroke of 200.
        // The short stroke therefore both pans and counts as a tap.
        Assert.InRange(moved, distance * 0.5f, distance * 1.5f);
        Assert.Equal(opens, game.Windows.OpenWindow == game.Map.CityLock.Window);
        // The comparison above would also pass with some other window open, so a long drag has to
        // leave none at all.
        if (!opens) Assert.Null(game.Windows.OpenWindow);
    }

    [Fact]
    public void A_tap_on_an_open_city_opens_nothing()
    {
        game.PlayMap(BuyFirstStationSaved);
        ShowMap();

        game.TapOnMap(game.Map.Cities[0].Transform.Position + new Vector3(0, 1, 0));

        Assert.Null(game.Windows.OpenWindow);
    }

    /// <summary>On its lock marker, or on the empty plot under it.</summary>
    [Theory]
    [InlineData(2, true, "Institute 2", "Open city 5 to unlock this institute")]
    [InlineData(3, true, "Institute 3", "Open city 9 to unlock this institute")]
    [InlineData(2, false, "Institute 2", "Open city 5 to unlock this institute")]
    public void A_tap_on_a_locked_institute_opens_its_lock_window_with_the_institute_and_its_city(int institute, bool onMarker, string title, string text)
    {
        game.PlayMap();
        ShowMap();

        var view = game.Map.Institutes[institute - 1];
        game.TapOnMap(onMarker ? view._lock!.Transform.Position : view.Transform.Position);

        Assert.Same(game.Map.InstituteLock.Window, game.Windows.OpenWindow);
        Assert.Equal("InstituteLockedCanvas", game.Map.InstituteLock.Window.GameObject.Name);
        Assert.Equal(title, Label("InstituteLockedLabel"));
        Assert.Equal(text, Label("InstituteLockedWarning"));
    }

    /// <summary>On its marker, or on the empty plot under it where the institute will stand.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_unlock_marker_of_the_first_institute_opens_it_and_no_lock_window(bool onMarker)
    {
        game.PlayMap(BuyFirstStationSaved);
        ShowMap();
        // Level 0 is the state the test depends on: unlocked but not yet built. Without it, the
        // level 1 expected after the tap would prove nothing.
        Assert.Equal(0, game.Institute(1).Level.Value);

        game.TapOnMap(onMarker ? game.Map.Institutes[0]._unlock!.Transform.Position : game.Map.Institutes[0].Transform.Position);

        Assert.Null(game.Windows.OpenWindow);
        Assert.Equal(1, game.Institute(1).Level.Value);
        Assert.False(game.Map.Institutes[0]._unlock!.ActiveSelf);
    }

    [Fact]
    public void The_city_lock_window_leads_back_to_the_stations()
    {
        game.PlayMap();
        ShowMap();
        game.TapOnMap(game.Map.Cities[4].Transform.Position + new Vector3(0, 1, 0));
        game.RunSeconds(1);

        // The button is looked up below the window's own object, so a button of the same name
        // elsewhere in the scene cannot be clicked by mistake.
        game.Click(game.Map.CityLock.Window.GameObject.Find("ToStationsButton")!);
        game.RunSeconds(1.5);

        Assert.Equal(UIState.GAME, game.Windows.State.Value);
        Assert.Null(game.Windows.OpenWindow);
        Assert.False(game.MapModel.Visibility.Value);
    }

    /// <summary>Station 1 bought and city 1 open, and the first institute waiting for its tap.</summary>
    private static void BuyFirstStationSaved()
    {
        Saved.StationBought(1);
        Saved.City(1, 2);
        Saved.Institute(1, 0);
    }

    /// <summary>
    /// What a tap answers with a lock window is marked with a lock; only an institute that a tap builds
    /// shows the arrow that invites it. Fresh, and after the first city opened (city 1 open, institute 1 to build).
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_closed_city_and_institute_shows_a_lock_and_only_one_a_tap_builds_shows_the_arrow(bool firstCityOpen)
    {
        game.PlayMap();
        if (firstCityOpen) game.BuyStation(1);
        ShowMap();

        // Cities and institutes are brought to one shape, so that a single rule can be checked
        // over both. Marker is null when neither the lock nor the arrow is active.
        var markers = game.Map.Cities.Select(c => (Name: $"city {c.ID}", Closed: !game.City(c.ID).Unlocked.Value, Marker: Shown(c._lock, c._unlock)))
            .Concat(game.Map.Institutes.Select(i => (Name: $"institute {i.ID}", Closed: !game.Institute(i.ID).Unlocked.Value, Marker: Shown(i._lock, i._unlock))))
            .ToList();

        // Makes sure the loop below meets at least one closed place and so really tests the lock.
        Assert.Contains(markers, m => m.Closed);
        foreach (var (name, closed, marker) in markers)
        {
            // A closed place must show the lock. An open one may show no marker, but if it shows
            // one, that must be the arrow; an open city without a marker passes as null against
            // null.
            var expected = closed ? SpriteShape.Lock : marker == null ? null : SpriteShape.Arrow;
            Assert.True(expected == marker, $"{name} ({(closed ? "closed" : "open")}) shows '{marker}'");
        }
        // The loop accepts an open place without a marker, so it would not notice a missing arrow.
        // This line demands one once station 1 is bought, and none in a fresh game.
        Assert.Equal(firstCityOpen, markers.Any(m => m.Marker == SpriteShape.Arrow));
    }

    /// <summary>The icon of the marker shown, if one is.</summary>
    private static string? Shown(params GameObject?[] markers) =>
        markers.FirstOrDefault(m => m is { ActiveInHierarchy: true })?.GetComponent<SpriteRenderer>()?.Sprite?.Shape;

    /// <summary>
    /// Sets the camera mode directly instead of clicking the map button, which is not visible until
    /// the third station is bought, while many of these tests start with fewer. The wait lets the
    /// switch finish before anything is projected or tapped.
    /// </summary>
    private void ShowMap()
    {
        game.Cameras.Mode = UIState.MAP;
        game.RunSeconds(1.5);
    }

    private string Label(string name) => game.Host.Scene.Find(name)!.GetComponent<Text>()!.Value;
}
