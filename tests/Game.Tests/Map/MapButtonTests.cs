using System.Numerics;
using Quenmoor.UI;

namespace Game.Tests.Map;

public class MapButtonTests : MapViewSceneTest
{
    [Fact]
    public void The_map_button_switches_to_the_map_and_the_game_button_back()
    {
        PlayMap();
        BuyStations(3);

        OpenMapByButton();
        Assert.True(MapModel.Visibility.Value);

        Click(Map.MapButton.goToGameButton!.GameObject);
        RunSeconds(1.5);
        Assert.Equal(UIState.GAME, Windows.State.Value);
        Assert.False(MapModel.Visibility.Value);
    }

    [Fact]
    public void A_tap_on_the_map_button_stops_the_pulse_and_the_tool_returns_to_its_initial_scale()
    {
        PlayMap();
        BuyStations(3);
        RunSeconds(0.3);
        Assert.True(Map.MapButton.IsPulsing);

        OpenMapByButton();

        Assert.False(Map.MapButton.IsPulsing);
        Assert.Equal(Vector3.One, Map.MapButton.goToMapTool!.Transform.LocalScale);
    }

    [Fact]
    public void The_pulse_starts_once_per_life_even_after_it_was_stopped()
    {
        PlayMap();
        var button = Map.MapButton;

        button.BeginPopUp();
        Assert.True(button.IsPulsing);
        button.StopPopUp();
        RunSeconds(0.5);
        button.BeginPopUp();

        Assert.False(button.IsPulsing);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_map_badge_shows_1_while_the_first_institute_waits_to_be_opened(int level, bool shown)
    {
        PlayMap(() =>
        {
            SaveInstitute(1, level);
            if (level >= 0) SaveCity(1, 2);
        });

        Assert.Equal(level, Institute(1).Level.Value);
        Assert.Equal(shown, Map.MapButton.mapNotificator!.ActiveSelf);
        if (shown) Assert.Equal("1", Map.MapButton.mapNotificatorCounter!.Value);
    }
}
