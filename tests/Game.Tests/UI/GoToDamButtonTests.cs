/*
 * Checks the go-to-dam button of the running game: when it appears, what its badge, counter and
 * sound do, and where its click moves the stations camera. PlayWithCount replaces the feed's two
 * delegates and the button's sound during start-up, so a test steers the button by setting waiting
 * and running a frame. The scroll tests instead set river levels in GameModel and compare the
 * observer's position with the expected point.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine.UI;
using Game.Tests.Economy;
using Quenmoor.Gen2;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.UI;

namespace Game.Tests.UI;

/// <summary>The go-to-dam button of the real scene: its badge and counter follow the boxes waiting, and a click takes the camera to the newest river.</summary>
public class GoToDamButtonTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The feed reads this through a delegate, so a new value reaches the button on the next frame.
    /// </summary>
    private int waiting;
    private readonly RecordingSound notification = new();

    private UIGoToDamButtonView Button => game.Game.Widgets.GoToDam;

    private void PlayWithCount()
    {
        // The replacements are made in the callback given to Play, and the second that follows
        // lets the button finish growing in.
        game.Play(() =>
        {
            game.Game.Widgets.GoToDamFeed.waitingBoxes = () => waiting;
            game.Game.Widgets.GoToDamFeed.boxShown = () => true;
            Button.GameObject.AddComponent(notification);
            Button.notificationSound = notification;
        });
        game.RunSeconds(1);
    }

    private Text Counter => Button.goToDamCounter;

    private bool BadgeShown => Button.goToDamIcon.ActiveInHierarchy;

    [Fact]
    public void The_button_is_shown_with_no_badge_and_0_while_no_box_waits()
    {
        PlayWithCount();

        Assert.True(Button.goToDamTool.IsVisible);
        Assert.Equal(Vector2.One, new Vector2(Button.Transform.LocalScale.X, Button.Transform.LocalScale.Y));
        Assert.False(BadgeShown);
        Assert.Equal("0", Counter.Value);
        Assert.Equal(0, notification.Plays);
    }

    [Fact]
    public void The_badge_and_counter_follow_the_count_and_only_a_rising_count_rings()
    {
        PlayWithCount();

        (int Count, bool Badge, int Plays)[] steps = [(3, true, 1), (2, true, 1), (3, true, 2), (0, false, 2), (1, true, 3)];
        // Plays is a running total. Going 3, 2, 3, 0, 1 the count rises from 0 to 3, from 2 to 3
        // and from 0 to 1, so the sound has played three times at the end.
        foreach (var (count, badge, plays) in steps)
        {
            waiting = count;
            game.RunFrame();
            Assert.Equal(count.ToString(), Counter.Value);
            Assert.Equal(badge, BadgeShown);
            Assert.Equal(plays, notification.Plays);
        }
    }

    [Fact]
    public void The_button_stays_away_until_a_box_has_been_shown_then_grows_in()
    {
        bool shown = false;
        game.Play(() => game.Game.Widgets.GoToDamFeed.boxShown = () => shown);
        game.RunSeconds(1);
        // A second has passed with boxShown false, so the button is being held back and is not
        // merely late.
        Assert.False(Button.GameObject.ActiveSelf);
        Assert.False(Button.goToDamTool.IsVisible);

        shown = true;
        game.RunSeconds(1);

        Assert.True(Button.GameObject.ActiveSelf);
        Assert.True(Button.goToDamTool.IsVisible);
        Assert.Equal(1f, Button.Transform.LocalScale.X);
    }

    [Fact]
    public void A_click_scrolls_the_stations_camera_to_the_head_of_the_newest_open_river()
    {
        PlayWithCount();
        // With river 1 at level 1 and river 2 at 0, river 1 is the newest open one, and its chunk
        // is the target looked up below.
        GameModel.GetRiverById(1).Level.Value = 1;
        GameModel.GetRiverById(2).Level.Value = 0;
        game.RunFrame();
        var observer = game.Game.Cameras.GameScrollObserver;
        var chunk = game.Game.World.Generator.Chunks.OfType<RiverProxyChunk>().Single(chunk => chunk.RiverIndex == 1);
        // The dam's centre is the target when the chunk has a river view; otherwise the chunk's
        // start point stands in.
        var riverStart = chunk.riverView?.DamCentre ?? chunk.ChunkStartPoint.Position;
        // Makes sure the camera is not at the target already, or the check after the click would
        // prove nothing.
        Assert.NotEqual(ScrollGeometry.Project(riverStart, observer.Axis), observer.Transform.Position);

        game.Click(Button);
        game.RunSeconds(1);

        var landed = observer.Transform.Position;
        // The observer moves along one axis only, so the river's point is projected onto that axis
        // before comparing.
        Assert.Equal(ScrollGeometry.Project(riverStart, observer.Axis), landed);
    }

    [Fact]
    public void With_no_river_open_the_scroll_goes_to_the_origin()
    {
        PlayWithCount();
        foreach (var river in GameModel.Rivers.Values) river.Level.Value = 0;
        game.RunFrame();

        // Called directly, so this covers the choice of target and not the click.
        Button.ScrollToDam();
        game.RunSeconds(1);

        Assert.Equal(Vector3.Zero, game.Game.Cameras.GameScrollObserver.Transform.Position);
    }
}
