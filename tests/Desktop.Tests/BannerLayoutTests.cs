/*
 * Builds the whole game scene in a real window of three shapes and measures whether the settings
 * button, the map button and its counter badge stay inside the window and off the banner's strip.
 * A prepared preference store brings the game to the point where both banner and map button
 * appear; frames then run until they do. GameModel and GameView hold state shared by the whole
 * process, so it is reset around each case.
 */
using System.Numerics;
using Engine;
using Engine.Services;
using Engine.Storage;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.View;
using Quenmoor.Startup;
using static Raylib_cs.Raylib;
using Rect = Engine.UI.Rect;

namespace Desktop.Tests;

/// <summary>The heads-up buttons in windows of several shapes while the advert banner has its strip.</summary>
[Collection(WindowCollection.Name)]
public sealed class BannerLayoutTests : IDisposable
{
    private readonly TempFiles files = new();

    /// <summary>
    /// xUnit creates a new instance for each window size, so this reset and the one in Dispose keep
    /// a case from inheriting or leaving game state.
    /// </summary>
    public BannerLayoutTests()
    {
        GameModel.Reset();
        GameView.Reset();
    }

    public void Dispose()
    {
        GameModel.Reset();
        GameView.Reset();
        files.Dispose();
    }

    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(720, 1000)]
    public void With_the_banner_showing_the_settings_and_map_buttons_lie_inside_the_window_and_clear_of_its_strip(int width, int height)
    {
        // A player past the banner's delay, with the three stations that open the map.
        var store = new MemoryPreferenceStore();
        store.SetInt("player_playtime", 700);
        for (var id = 1; id <= 3; id++) store.SetInt($"station_active_{id}", 1);
        var scene = new Scene();
        // The services run on the scene's own clock, so their time is the same one the frames
        // below move forward.
        GameSceneBuilder.Build(scene, GameLauncher.AuthoredDataFolder, store,
            new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Never, Clock = scene.Time.Clock }));
        using var host = DesktopHost.Open(scene, GameWindow.Options with { Audio = false, Width = width, Height = height });
        // Looked up anew at each call, because the button may be missing or inactive during the
        // first frames.
        var mapButton = () => scene.Find(MapButtonBuilder.MapButtonName);
        // Stops as soon as both strip and map button are there, or after 600 frames. Running out
        // of frames raises nothing here; the checks that follow do.
        for (var i = 0; i < 600 && !(ScreenStrip.Of(scene).IsShown && mapButton() is { ActiveInHierarchy: true }); i++) host.RunFrame();
        // Another 60 frames pass before measuring, so the positions are not taken from the very
        // frame in which the strip appears.
        for (var i = 0; i < 60; i++) host.RunFrame();
        Assert.True(ScreenStrip.Of(scene).IsShown, "the banner did not show");
        // The rectangles are judged against the requested size, so the window must really have it.
        Assert.Equal(new Vector2(width, height), new Vector2(GetScreenWidth(), GetScreenHeight()));

        var window = new Rect(0, 0, width, height);
        var strip = host.Layout.Strip!.Value;
        Assert.True(Inside(strip, window), $"the strip {strip} leaves the window");
        var map = scene.Find(MapButtonBuilder.MapButtonName)!;
        var badge = map.GetComponent<Quenmoor.Gen2.Behaviours.SimpleButtonWithCounter>()!.counterContainer!;
        foreach (var shown in new[] { scene.Find(SettingsWindowBuilder.OpenButtonName)!, map, badge })
        {
            var rect = WindowRect.Of(host, shown);
            Assert.True(Inside(rect, window), $"'{shown.Name}' at {rect} leaves the window {window}");
            Assert.False(Overlap(rect, strip), $"'{shown.Name}' at {rect} lies under the banner's strip {strip}");
        }
        // The checks above only compare rectangles and would pass on an empty picture; counting
        // colours shows that something was drawn.
        var picture = Frame.Capture(host, files.File($"banner-{width}x{height}.png"));
        Assert.True(picture.DistinctColours > 20, "the window looks blank");
    }

    /// <summary>
    /// Edges may touch: a button flush with the window border counts as inside.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>
    /// Strict comparisons mean a shared edge is no overlap: a strip from y 0 to 50 and a button
    /// starting at y 50 give 50 &gt; 50, which is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.Max.X, b.Max.X) > MathF.Max(a.X, b.X) && MathF.Min(a.Max.Y, b.Max.Y) > MathF.Max(a.Y, b.Y);
}
