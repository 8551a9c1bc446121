using System.Numerics;
using Engine.UI;

namespace Engine.Tests.Core;

/// <summary>Where the game and the bottom strip lie in windows of several shapes: the game fills the window, no bars.</summary>
public class ScreenLayoutTests
{
    private static readonly Vector2 Portrait = new(540, 960);
    private const float StripHeight = 50f;

    [Theory]
    [InlineData(540, 960)]   // the game's own shape
    [InlineData(960, 540)]   // wide
    [InlineData(720, 1000)]  // wider than the game
    [InlineData(540, 1200)]  // tall
    public void The_game_fills_any_window(float width, float height)
    {
        var layout = ScreenLayout.For(new Vector2(width, height), Portrait, strip: null);

        Assert.Equal(new Rect(0, 0, width, height), layout.Frame);
        Assert.Equal(layout.Frame, layout.Game);
        Assert.Null(layout.Strip);
    }

    /// <summary>The strip runs across the window's foot, as tall as the game's shape scaled into the window makes it.</summary>
    [Theory]
    [InlineData(540, 960, 50)]
    [InlineData(960, 540, 28)]
    [InlineData(720, 1000, 52)]
    public void The_strip_takes_the_foot_of_the_window_and_the_game_the_rest_above_it(float width, float height, float stripHeight)
    {
        var layout = ScreenLayout.For(new Vector2(width, height), Portrait, StripHeight);
        var strip = layout.Strip!.Value;

        Assert.Equal(width, strip.Width);
        Assert.Equal(height, strip.Max.Y);
        Assert.Equal(strip.Y, layout.Game.Max.Y);
        Assert.Equal(Vector2.Zero, layout.Game.Min);
        Assert.Equal(stripHeight, strip.Height);
    }
}
