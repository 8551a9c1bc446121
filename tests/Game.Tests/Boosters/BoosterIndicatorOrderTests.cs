/*
 * Checks the order of the running-booster indicators on screen and in the store. Most tests start
 * from UseTenThenTwo, which uses two boosters from their cards so that the x2 is the latest. Each
 * indicator's place is its sibling index, stored under KeyOf(i) for the indicator at position i of
 * the locator's array. The order is written on pause, read at start, and can be applied again
 * through the booster system.
 */
using Game.Tests.Boosters;
using Game.Tests.Harness;
using Engine.UI;
using Quenmoor;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Game.Tests.BoosterPanels;

/// <summary>The running-booster row: the latest started first, and its order saved and restored.</summary>
public class BoosterIndicatorOrderTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly BoosterPlay boosterPlay;

    public BoosterIndicatorOrderTests() => boosterPlay = new BoosterPlay(game);

    public void Dispose() => game.Dispose();

    /// <summary>Starts the x10 booster, then the x2, from their cards.</summary>
    private void UseTenThenTwo()
    {
        boosterPlay.PlayWithPanel(() =>
        {
            BoosterPlay.Booster(BoosterType.Time10X).Quantity.Value = 1;
            BoosterPlay.Booster(BoosterType.Time2X).Quantity.Value = 1;
        });
        game.RunFrame();
        boosterPlay.OpenWindow();

        // The order of these two clicks is what the tests rely on: the booster started last moves
        // to the front.
        game.Click(boosterPlay.Card(BoosterType.Time10X).useBoosterButton!);
        game.Click(boosterPlay.Card(BoosterType.Time2X).useBoosterButton!);
        game.RunFrame();
    }

    [Fact]
    public void The_latest_started_stands_first_and_the_order_is_saved_on_pause()
    {
        UseTenThenTwo();
        // Pausing the host is what writes the order to the store.
        game.Host.Pause(true);

        var order = boosterPlay.Panel.Indicators._boosterIndicators.OrderBy(view => view.Transform.SiblingIndex).Select(view => view.BoosterType).ToArray();
        // The x5 booster was never started, so it stands last and, as checked below, stays hidden.
        Assert.Equal([BoosterType.Time2X, BoosterType.Time10X, BoosterType.Time5X], order);
        Assert.True(boosterPlay.Panel.Indicators._boosterIndicators.Single(view => view.BoosterType == BoosterType.Time2X).GameObject.ActiveSelf);
        Assert.False(boosterPlay.Panel.Indicators._boosterIndicators.Single(view => view.BoosterType == BoosterType.Time5X).GameObject.ActiveSelf);
        // A key that was not written reads as -1 and fails the comparison below.
        var saved = Enumerable.Range(0, 3).Select(i => Utils.GetInt(BoosterIndicatorsLocator.KeyOf(i), -1)).ToArray();
        Assert.Equal(boosterPlay.Panel.Indicators._boosterIndicators.Select(view => view.Transform.SiblingIndex), saved);
        // The saved places are a permutation: no two indicators share one and none is skipped.
        Assert.Equal([0, 1, 2], saved.Order());
    }

    [Fact]
    public void A_saved_order_is_restored_at_start()
    {
        // Written before the game starts, because the row reads its order then. The first
        // indicator goes to place 2, the second to 0 and the third to 1.
        game.Store.SetInt(BoosterIndicatorsLocator.KeyOf(0), 2);
        game.Store.SetInt(BoosterIndicatorsLocator.KeyOf(1), 0);
        game.Store.SetInt(BoosterIndicatorsLocator.KeyOf(2), 1);
        boosterPlay.PlayWithPanel();

        Assert.Equal([2, 0, 1], boosterPlay.Panel.Indicators.CalculateSiblingIndexes());
    }

    [Fact]
    public void The_booster_system_can_put_the_row_back_in_its_saved_order()
    {
        UseTenThenTwo();
        game.Store.SetInt(BoosterIndicatorsLocator.KeyOf(0), 2);
        game.Store.SetInt(BoosterIndicatorsLocator.KeyOf(1), 0);
        game.Store.SetInt(BoosterIndicatorsLocator.KeyOf(2), 1);
        // Changing the store alone does not move the row, so the match below comes from the call.
        Assert.NotEqual([2, 0, 1], boosterPlay.Panel.Indicators.CalculateSiblingIndexes());

        game.Game.Boosters.System.SetIndicatorsLocator();

        Assert.Equal([2, 0, 1], boosterPlay.Panel.Indicators.CalculateSiblingIndexes());
    }

    [Fact]
    public void The_shown_indicators_line_up_from_the_right_end_of_the_row_latest_first()
    {
        UseTenThenTwo();

        var row = RectTransform.Of(boosterPlay.Panel.Indicators.GameObject).CanvasRect;
        var group = boosterPlay.Panel.Indicators.GameObject.GetComponent<UIHorizontalRuntimeGroup>()!;
        Rect Place(BoosterType type) => RectTransform.Of(boosterPlay.Panel.Indicators._boosterIndicators.Single(view => view.BoosterType == type).GameObject).CanvasRect;
        var latest = Place(BoosterType.Time2X);
        var earlier = Place(BoosterType.Time10X);
        // The latest indicator ends at the row's right edge less the group's right padding.
        Assert.Equal(row.Max.X - group.right, latest.Max.X, 3);
        // The earlier one ends one spacing to the left of where the latest begins.
        Assert.Equal(latest.X - group.spacing, earlier.Max.X, 3);
        Assert.Equal(latest.Y, earlier.Y, 3);
    }
}
