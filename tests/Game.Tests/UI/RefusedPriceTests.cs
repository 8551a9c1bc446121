using System.Numerics;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2.Behaviours;

namespace Game.Tests.UI;

/// <summary>
/// A price in the world the player cannot pay yet: a click buys nothing, and the button shakes sideways a few
/// pixels, a small share of its width, and comes back to its place, in a tall window and a short wide one.
/// </summary>
public sealed class RefusedPriceTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    public enum Price { RiverLevel, RiverWidth, FirstWheel, SecondStation }

    [Theory]
    [InlineData(Price.RiverLevel, 540, 960)]
    [InlineData(Price.RiverWidth, 960, 540)]
    [InlineData(Price.FirstWheel, 540, 960)]
    [InlineData(Price.SecondStation, 960, 540)]
    public void A_click_on_a_price_out_of_reach_buys_nothing_and_shakes_the_button_in_place(Price price, int width, int height)
    {
        game.Input.ScreenSize = new Vector2(width, height);
        game.Play();
        game.BuyStation(1);
        game.Money.Value = 1;
        var button = ButtonOf(price);
        game.RunFrame();
        Assert.False(button.Interactable);
        var home = RectTransform.Of(button.GameObject).ScreenRect!.Value;
        var before = (game.Money.Value, game.River(0).Level.Value, game.River(0).Width.Value, game.Wheel(1).Level.Value, game.Station(2).Active.Value);

        game.Click(button);
        var sideways = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            game.RunFrame();
            var now = RectTransform.Of(button.GameObject).ScreenRect!.Value;
            Assert.Equal(home.Y, now.Y, 0.01f);
            sideways = MathF.Max(sideways, MathF.Abs(now.X - home.X));
        }

        Assert.InRange(sideways, 2f, BaseButton.RefusalShake * home.Width);
        Assert.Equal(home.X, RectTransform.Of(button.GameObject).ScreenRect!.Value.X, 0.01f);
        Assert.Equal(before, (game.Money.Value, game.River(0).Level.Value, game.River(0).Width.Value, game.Wheel(1).Level.Value, game.Station(2).Active.Value));
    }

    private BaseButton ButtonOf(Price price) => price switch
    {
        Price.RiverLevel => game.RiverViewOf(0).levelButton,
        Price.RiverWidth => game.RiverViewOf(0).widthButton,
        Price.FirstWheel => game.StationViewOf(1).wheels[0].button!,
        _ => game.StationViewOf(2).button,
    };
}
