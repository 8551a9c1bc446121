/*
 * Follows the button's scale frame by frame after city 1 gets its first station. The constructor
 * fixes the host step at 0.02 s, so sample times can be counted in the loop, and the collected
 * samples are then checked by phase: growth, punch and rest.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2.View;

namespace Game.Tests.Cities;

/// <summary>The collect button of a city that opens pops in: it grows from nothing in 0.3 s, then punches and settles at its size.</summary>
public class CityCollectButtonTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    public CityCollectButtonTests() => game.Host.Step = 0.02;

    [Fact]
    public void The_collect_button_of_an_opening_city_grows_in_then_punches_and_settles()
    {
        // Before the purchase the button must be inactive and at scale 0, or the growth would have
        // no clean start.
        game.PlayMap();
        game.RunFrames(2);
        var button = game.CityViews[0]._collectButtonView!.Transform;
        Assert.False(button.GameObject.ActiveSelf);
        Assert.Equal(0f, button.LocalScale.X);

        game.BuyStation(1);
        var scales = new List<(double At, float Scale)>();
        for (double t = game.Host.Step; t < 1.2; t += game.Host.Step)
        {
            game.RunFrames(1);
            scales.Add((t, button.LocalScale.X));
        }

        Assert.True(button.GameObject.ActiveSelf);
        // The samples stop one step short of ScaleDuration, so the frame where the punch may begin
        // cannot upset the check that the scale never falls.
        var growing = scales.Where(s => s.At < CityCollectButtonView.ScaleDuration - game.Host.Step).Select(s => s.Scale).ToList();
        Assert.True(growing[0] < 0.5f, $"starts small, not at {growing[0]}");
        Assert.Equal(growing.Order(), growing);
        Assert.All(growing, s => Assert.True(s <= 1f));
        Assert.True(scales.Where(s => s.At > CityCollectButtonView.ScaleDuration).Max(s => s.Scale) > 1.05f, "the punch swells the button");
        Assert.Equal(1f, scales[^1].Scale, 4);
    }
}
