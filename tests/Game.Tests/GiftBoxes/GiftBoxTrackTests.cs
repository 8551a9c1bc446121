/*
 * Runs the real game scene with gift boxes switched on and checks how boxes arrive on the track,
 * wait there, get restored from a save and leave. Each test starts play through GiftBoxPlay on
 * data whose boxes hold one known reward, moves virtual time with the driver, then compares the
 * boxes in the scene with the model's count. The two must agree, because the model's count feeds
 * the counter widget while the track's destinations hold the boxes as children. Child 0 of a
 * destination is the moored box and child 1 the one queued behind it.
 */
using Game.Tests.Harness;
using System.Numerics;
using Quenmoor.Gen2;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.View;

namespace Game.Tests.GiftBoxes;

public class GiftBoxTrackTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly GiftBoxPlay giftBoxes;

    /// <summary>
    /// GiftBoxPlay needs a driver that already exists; the field initializer for game has run by
    /// the time this body does.
    /// </summary>
    public GiftBoxTrackTests() => giftBoxes = new GiftBoxPlay(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_box_comes_each_interval_while_the_station_runs_and_the_first_carries_the_pointer()
    {
        using var data = GiftBoxPlay.Data(GiftBoxPlay.Money30);
        giftBoxes.PlayWithBoxes(data);
        // One second short of the interval, so the track must still be empty; the 1.2 seconds that
        // follow end 0.2 past it, enough for one box and too little for two.
        game.RunSeconds(GiftBoxPlay.IntervalSeconds - 1);
        Assert.Empty(giftBoxes.Boxes);

        game.RunSeconds(1.2);
        var first = Assert.Single(giftBoxes.Boxes);
        Assert.Equal(1, GiftBoxPlay.Model.Count.Value);
        Assert.True(GiftBoxPlay.Model.Shown.Value);
        Assert.NotNull(first.GameObject.Find(GiftBoxBuilder.ArrowName));
        Assert.Equal(GiftBoxPlay.Money30, first.reward);

        giftBoxes.RunInterval();
        Assert.Equal(2, giftBoxes.Boxes.Count());
        Assert.Equal(2, GiftBoxPlay.Model.Count.Value);
    }

    [Fact]
    public void No_box_comes_before_the_station_is_bought()
    {
        using var data = GiftBoxPlay.Data(GiftBoxPlay.Money30);
        giftBoxes.PlayWithBoxes(data, giftStationBought: false);
        // Three intervals would have brought three boxes with the station bought, so an empty
        // track here is not a matter of waiting too briefly.
        game.RunSeconds(3 * GiftBoxPlay.IntervalSeconds);
        Assert.Empty(giftBoxes.Boxes);
        Assert.Equal(0, GiftBoxPlay.Model.Count.Value);
        Assert.False(game.Game.Widgets.GoToDam.goToDamTool.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_full_track_drops_the_due_box_and_a_forced_one_queues_behind_the_least_occupied_point()
    {
        using var data = GiftBoxPlay.Data(GiftBoxPlay.Money30);
        giftBoxes.PlayWithBoxes(data);
        // Three intervals put one box on each destination, which leaves no free point for the
        // fourth.
        for (int i = 0; i < 3; i++) giftBoxes.RunInterval();
        Assert.All(giftBoxes.Track.destinations, d => Assert.Equal(1, d.ChildCount));

        giftBoxes.RunInterval();
        Assert.Equal(3, giftBoxes.Boxes.Count());
        Assert.Equal(3, GiftBoxPlay.Model.Count.Value);

        // A forced box is let in although the track is full, taking the count from 3 to 4. All
        // points hold one box, so the tie goes to the first destination, which ends with two
        // children.
        GiftBoxPlay.Model.ForcedGiftBoxes.Value = 1;
        game.RunSeconds(20);
        Assert.Equal(4, GiftBoxPlay.Model.Count.Value);
        var first = giftBoxes.Track.destinations[0];
        Assert.Equal(2, first.ChildCount);
        var moored = first.GetChild(0).Position - first.Position;
        var queued = first.GetChild(1).Position - first.Position;
        // Flat leaves height out of the comparison, so the box may ride above or below its point
        // but not beside it.
        Assert.True(GiftBoxPlay.Flat(moored).Length() < 0.01f, $"the moored box stands {moored} off its point");
        // The second place is one queue offset back along the approach, on the water line.
        float offset = first.GetChild(1).GameObject.GetComponent<GiftBoxController>()!.queueOffset;
        Assert.Equal(offset, GiftBoxPlay.Flat(queued).Length(), 2);
        Assert.True(Math.Abs(queued.Y) < 0.2f, $"the second place left the water line: {queued}");
    }

    /// <summary>
    /// Counts inside the bounds come back unchanged, -3 is raised to 0, and 100000 is cut to
    /// MaxSavedCount.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 4)]
    [InlineData(-3, 0)]
    [InlineData(100000, GiftBoxModel.MaxSavedCount)]
    public void The_saved_count_is_put_back_on_the_track_within_its_bounds(int saved, int restored)
    {
        using var data = GiftBoxPlay.Data(GiftBoxPlay.Money30);
        giftBoxes.PlayWithBoxes(data, saved);
        Assert.Equal(restored, GiftBoxPlay.Model.Count.Value);
        Assert.Equal(restored, giftBoxes.Boxes.Count());
        // As many as fit are moored at once; the rest queue behind the least occupied points.
        int moored = Math.Min(restored, giftBoxes.Track.destinations.Length);
        Assert.Equal(moored, giftBoxes.Track.destinations.Count(d => d.ChildCount > 0));
        foreach (var d in giftBoxes.Track.destinations.Where(d => d.ChildCount > 0))
            Assert.True(GiftBoxPlay.Flat(d.GetChild(0).Position - d.Position).Length() < 0.01f);
        // The boxes and the count are in place as soon as play starts; the counter text and icon
        // are read after one more frame.
        game.RunFrame();
        Assert.Equal(restored.ToString(), game.Game.Widgets.GoToDam.goToDamCounter.Value);
        Assert.Equal(restored > 0, game.Game.Widgets.GoToDam.goToDamIcon.ActiveSelf);
    }

    [Fact]
    public void A_saved_box_tapped_but_not_yet_gone_is_not_saved_again()
    {
        using var data = GiftBoxPlay.Data(GiftBoxPlay.Money30);
        giftBoxes.PlayWithBoxes(data, savedCount: 2);
        game.Click(giftBoxes.Boxes.First().GameObject);
        // The click has played only two frames, so the tapped box may still be on its way out.
        // Saving now must write 1 of the 2 boxes, or a reload would hand out the collected one
        // again.
        GameModel.Save();
        Assert.Equal(1, game.Store.GetInt("gift_box_count"));
    }

    [Fact]
    public void Collecting_the_front_box_moves_the_one_behind_it_up()
    {
        using var data = GiftBoxPlay.Data(GiftBoxPlay.Money30);
        giftBoxes.PlayWithBoxes(data, savedCount: 4);
        // Four boxes over three points leave exactly one point with two; Single fails the test if
        // the spread is any different.
        var crowded = giftBoxes.Track.destinations.Single(d => d.ChildCount == 2);
        // The queued box is held by reference before the tap, since its child index changes once
        // the front box goes, and Assert.Same later needs that very object.
        var behind = crowded.GetChild(1).GameObject.GetComponent<GiftBoxController>()!;
        game.Click(crowded.GetChild(0).GameObject);
        game.RunSeconds(10);
        Assert.Same(behind, Assert.Single(GiftBoxView.Boxes(crowded)));
        Assert.True(GiftBoxPlay.Flat(behind.Transform.Position - crowded.Position).Length() < 0.01f);
        Assert.Equal(3, GiftBoxPlay.Model.Count.Value);
    }
}
