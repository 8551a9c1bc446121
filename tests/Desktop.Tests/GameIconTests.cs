namespace Desktop.Tests;

/// <summary>The window's icon, painted in code: a water wheel over a river in a rounded square.</summary>
public sealed class GameIconTests
{
    [Theory]
    [InlineData(0.01, 0.01, "clear")]   // a rounded corner
    [InlineData(0.99, 0.99, "clear")]
    [InlineData(0.5, 0.46, "wood")]     // the wheel's hub
    [InlineData(0.5, 0.93, "water")]    // the river at the foot
    [InlineData(0.08, 0.15, "sky")]
    public void The_icon_shows_a_wheel_in_water_under_the_sky(double x, double y, string expected)
    {
        var icon = GameIcon.Paint(GameWindow.IconSize);
        var at = ((int)(y * icon.Size) * icon.Size + (int)(x * icon.Size)) * 4;
        var (r, g, b, a) = (icon.Rgba[at], icon.Rgba[at + 1], icon.Rgba[at + 2], icon.Rgba[at + 3]);

        var seen = a == 0 ? "clear"
            : a < 255 ? "edge"
            : r > g && g > b ? "wood"
            : b > 150 && r < 60 ? "water"
            : b > 200 && r > 90 ? "sky"
            : $"rgb({r}, {g}, {b})";
        Assert.Equal(expected, seen);
    }
}
