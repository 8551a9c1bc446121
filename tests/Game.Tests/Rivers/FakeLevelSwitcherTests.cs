/*
 * Follows the level switch from its locked state at start to the point where it can be pressed.
 * Buying the last station clears the lock and sets IsAvailable in the model; after that,
 * Interactable depends on the money at hand. The view is looked up through the static GameView on
 * each use, so Play must come first or the lookup throws.
 */
using Game.Tests.Harness;
using Game.Tests.Economy;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;

namespace Game.Tests.Rivers;

/// <summary>The level switch beside the last station of the real world: registered at start, locked until that station is bought.</summary>
public class FakeLevelSwitcherTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private static FakeLevelSwitcherView View => GameView.FakeLevelSwitcher ?? throw new InvalidOperationException("no level switch registered");

    [Fact]
    public void It_stands_beside_the_last_station_with_its_price_locked_until_that_station_is_bought()
    {
        game.Play();
        var last = StationsSystem.LastStation()!;
        var chunk = game.Game.World.Generator.Chunks.OfType<Quenmoor.Gen2.WorldGeneration.StationProxyChunk>().Single(c => c.StationIndex == last.ID);
        // The switch's place is checked against the spawn point of the chunk that carries the last
        // station's ID, with a tolerance of 20 units.
        Assert.True(global::System.Numerics.Vector3.Distance(chunk.StationSpawnPoint.Position, View.Transform.Position) < 20f);

        Assert.Equal("$" + Utils.MoneyFormat(GameModel.FakeLevelSwitcher.Cost), View.button._textField!.Value);
        Assert.True(View.button.Locked);
        Assert.False(View.button.Interactable);
        Assert.False(GameModel.FakeLevelSwitcher.IsAvailable.Value);

        game.BuyStation(last.ID);

        Assert.False(View.button.Locked);
        Assert.True(GameModel.FakeLevelSwitcher.IsAvailable.Value);
    }

    [Fact]
    public void Once_available_it_follows_the_money_against_its_price()
    {
        game.Play();
        game.BuyStation(StationsSystem.LastStation()!.ID);
        double cost = GameModel.FakeLevelSwitcher.Cost;

        // Half the price leaves the button unlocked yet not interactable, so the two states are
        // separate. Exactly the price is enough.
        game.Money.Value = cost / 2;
        game.RunFrame();
        Assert.False(View.button.Interactable);
        Assert.False(View.button.Locked);

        game.Money.Value = cost;
        game.RunFrame();
        Assert.True(View.button.Interactable);
    }
}
