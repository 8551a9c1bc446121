/*
 * Pushes the map to its scroll limits by repeated drags, then projects the cities and institutes
 * to the screen and counts those inside it. The cases cover sides and corners in a portrait and a
 * landscape size.
 */
using System.Numerics;
using Game.Tests.Harness;
using Quenmoor.UI;

namespace Game.Tests.Map;

/// <summary>Dragged as far as it goes to any side or corner, the map keeps some of its cities or institutes in sight, so a player never ends over empty grass.</summary>
public class MapScrollBoundsTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 960, 1, 0)]
    [InlineData(540, 960, -1, 0)]
    [InlineData(540, 960, 0, 1)]
    [InlineData(540, 960, 0, -1)]
    [InlineData(540, 960, 1, 1)]
    [InlineData(540, 960, 1, -1)]
    [InlineData(540, 960, -1, 1)]
    [InlineData(540, 960, -1, -1)]
    [InlineData(1280, 720, 1, 0)]
    [InlineData(1280, 720, 0, -1)]
    [InlineData(1280, 720, -1, 1)]
    public void Dragged_to_the_end_the_map_still_shows_a_city_or_an_institute(int width, int height, int dx, int dy)
    {
        // Set before the game starts, so the start already runs with this size.
        game.Input.ScreenSize = new Vector2(width, height);
        game.PlayMap(() => Saved.StationBought(1));
        game.Cameras.Mode = UIState.MAP;
        game.RunSeconds(1.5);
        var centre = game.Input.ScreenSize / 2;
        // The shorter side sets the length, which keeps diagonal strokes on the screen too. At 540
        // by 960 it is 216, so x runs from 54 to 486 around the centre at 270.
        var stroke = new Vector2(dx, dy) * MathF.Min(width, height) * 0.4f;
        for (var i = 0; i < 30; i++)
        {
            game.PlayDrag(centre - stroke, centre + stroke, 6);
            game.RunSeconds(0.5);
        }

        var places = game.Map.Cities.Select(c => c.Transform.Position).Concat(game.Map.Institutes.Select(i => i.Transform.Position));
        var inSight = places.Select(p => game.Cameras.mapCamera!.WorldToScreenPoint(p, game.Input.ScreenSize))
            .Count(p => p.Z > 0 && p.X >= 0 && p.X <= width && p.Y >= 0 && p.Y <= height);
        Assert.True(inSight > 0, $"nothing of the map in sight at {game.Cameras.mapScrollObserver!.Transform.Position}");
    }
}
