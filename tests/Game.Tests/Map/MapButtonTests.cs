/*
 * Tests the button that leads to the map: switching there and back, its pulse, and the badge for
 * an institute waiting to be opened. Three stations are bought first where the button itself is
 * used, since that purchase unlocks the map and starts the pulse. The pulse test calls the
 * button's methods directly, and the badge test sets its state through the save.
 */
using Game.Tests.Harness;
using System.Numerics;
using Quenmoor.UI;

namespace Game.Tests.Map;

public class MapButtonTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_map_button_switches_to_the_map_and_the_game_button_back()
    {
        game.PlayMap();
        game.BuyStations(3);

        game.OpenMapByButton();
        Assert.True(game.MapModel.Visibility.Value);

        game.Click(game.Map.MapButton.goToGameButton!.GameObject);
        game.RunSeconds(1.5);
        Assert.Equal(UIState.GAME, game.Windows.State.Value);
        Assert.False(game.MapModel.Visibility.Value);
    }

    [Fact]
    public void A_tap_on_the_map_button_stops_the_pulse_and_the_tool_returns_to_its_initial_scale()
    {
        game.PlayMap();
        game.BuyStations(3);
        game.RunSeconds(0.3);
        Assert.True(game.Map.MapButton.IsPulsing);

        game.OpenMapByButton();

        Assert.False(game.Map.MapButton.IsPulsing);
        // The pulse changes the scale, so stopping it midway must also put the scale back to one.
        Assert.Equal(Vector3.One, game.Map.MapButton.goToMapTool!.Transform.LocalScale);
    }

    [Fact]
    public void The_pulse_starts_once_per_life_even_after_it_was_stopped()
    {
        game.PlayMap();
        var button = game.Map.MapButton;

        button.BeginPopUp();
        Assert.True(button.IsPulsing);
        button.StopPopUp();
        game.RunSeconds(0.5);
        // This second start must have no effect, although the pulse is no longer running.
        button.BeginPopUp();

        Assert.False(button.IsPulsing);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_map_badge_shows_1_while_the_first_institute_waits_to_be_opened(int level, bool shown)
    {
        game.PlayMap(() =>
        {
            Saved.Institute(1, level);
            // City 1 is saved as open only for levels 0 and 1. With -1 it stays closed, and the
            // institute is expected to stay at -1.
            if (level >= 0) Saved.City(1, 2);
        });

        Assert.Equal(level, game.Institute(1).Level.Value);
        Assert.Equal(shown, game.Map.MapButton.mapNotificator!.ActiveSelf);
        if (shown) Assert.Equal("1", game.Map.MapButton.mapNotificatorCounter!.Value);
    }
}
