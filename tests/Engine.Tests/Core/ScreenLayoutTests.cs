using System.Numerics;
using Engine.UI;

namespace Engine.Tests.Core;

/// <summary>Where the portrait game and the bottom strip lie in windows of several shapes.</summary>
public class ScreenLayoutTests
{
    private static readonly Vector2 Portrait = new(540, 960);
    private const float StripHeight = 50f;

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // the game's own shape fills the window
    [InlineData(960, 540, 328, 0, 304, 540)]    // wide: bars left and right
    [InlineData(720, 1000, 79, 0, 562, 1000)]   // wider than the game: narrow bars beside it
    [InlineData(540, 1200, 0, 120, 540, 960)]   // tall: bars above and below
    public void The_game_keeps_its_shape_centred_in_any_window(float width, float height, float x, float y, float frameWidth, float frameHeight)
    {
        var layout = ScreenLayout.For(new Vector2(width, height), Portrait, strip: null);

        Assert.Equal(new Rect(x, y, frameWidth, frameHeight), layout.Frame);
        Assert.Equal(layout.Frame, layout.Game);
        Assert.Null(layout.Strip);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(720, 1000)]
    public void The_strip_takes_the_foot_of_the_frame_and_the_game_the_rest_above_it(float width, float height)
    {
        var layout = ScreenLayout.For(new Vector2(width, height), Portrait, StripHeight);
        var strip = layout.Strip!.Value;

        Assert.Equal(layout.Frame.Width, strip.Width);
        Assert.Equal(layout.Frame.Max.Y, strip.Max.Y);
        Assert.Equal(strip.Y, layout.Game.Max.Y);
        Assert.Equal(layout.Frame.Min, layout.Game.Min);
        Assert.Equal(StripHeight * layout.Frame.Height / Portrait.Y, strip.Height, 0.5f);
    }
}
