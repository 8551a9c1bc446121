using Engine;
using Engine.Storage;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Startup;

namespace Game.Tests.Income;

/// <summary>The headless host's step per frame changes how many frames a run takes, not what the game does in it.</summary>
public sealed class HeadlessStepTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private const int PlaySeconds = 240;
    private const int SecondsBetweenPurchases = 5;

    private sealed record Outcome(double Money, double Gold, IReadOnlyList<string> Purchases, int[] WheelLevels, int[] CityLevels);

    [Fact]
    public void A_run_at_a_one_second_step_ends_with_the_money_and_the_purchases_of_a_run_at_a_sixtieth()
    {
        var fine = Play(HeadlessHost.DefaultStep);
        var coarse = Play(1);

        Assert.True(fine.Purchases.Count >= 10, $"the buyer bought only {fine.Purchases.Count} times");
        Assert.Equal(fine.Purchases, coarse.Purchases);
        Assert.Equal(fine.Money, coarse.Money);
        Assert.Equal(fine.Gold, coarse.Gold);
        Assert.Equal(fine.WheelLevels, coarse.WheelLevels);
        Assert.Equal(fine.CityLevels, coarse.CityLevels);
    }

    /// <summary>
    /// The real scene from a fresh save with some money. Every few seconds of play a buyer takes the cheapest station or
    /// wheel level it can afford, between the frames, in the last frame before the play clock's tick: the
    /// only frame of that second at a one-second step, so both runs act at the same point of play.
    /// </summary>
    private Outcome Play(double step)
    {
        GameStatics.Reset();
        var store = new MemoryPreferenceStore();
        // Money for a first round of stations and wheel levels, so the buyer buys often from the start.
        store.SetString(Quenmoor.Gen2.Model.Player.MoneyKey, "1000");
        Utils.Prefs = store;
        var clock = new ManualClock(game.StartUtc);
        GameTime.Clock = clock;
        var host = new HeadlessHost(new Scene(new Time(clock)), clock, step);
        game.Host = host;
        var publisher = new ScriptedPublisher();
        try
        {
            var built = GameSceneBuilder.Build(host.Scene, DataFolder.Path, store, publisher);
            publisher.FinishInit();
            var buyer = built.Root.CreateChild("buyer");
            var purchases = new List<string>();
            for (var due = SecondsBetweenPurchases; GameModel.Player.SessionTimer.Value < PlaySeconds; game.RunFrame())
            {
                // Just before the frame that brings the play clock's tick: at a one-second step every frame does.
                if (host.Scene.Time.RealtimeSinceStartup + step < due - 1e-9) continue;
                if (BuyCheapest(buyer) is { } bought) purchases.Add($"before {due} s: {bought}");
                due += SecondsBetweenPurchases;
            }
            host.Quit();
            return new Outcome(GameModel.Player.Money.Value, GameModel.Player.Gold.Value, purchases,
                GameModel.Wheels.Values.Select(w => w.Level.Value).ToArray(), GameModel.Cities.Values.Select(c => c.Level.Value).ToArray());
        }
        finally
        {
            foreach (var root in host.Scene.Roots.ToList()) root.Destroy();
        }
    }

    /// <summary>Buys the cheapest open station or wheel level the money covers; null when there is none.</summary>
    private static string? BuyCheapest(GameObject buyer)
    {
        var money = GameModel.Player.Money.Value;
        var station = GameModel.Stations.Values
            .Where(s => s.Available.Value && !s.Active.Value && s.Cost <= money).MinBy(s => s.Cost);
        var wheel = GameModel.Wheels.Values
            .Where(w => w.Available.Value && w.Level.Value > 0 && w.Level.Value < w.MaxLevel && w.Cost.Value <= money).MinBy(w => w.Cost.Value);
        if (station != null && (wheel == null || station.Cost <= wheel.Cost.Value))
        {
            buyer.AddComponent(new StationController { ID = station.ID }).Buy();
            return $"station {station.ID}";
        }
        if (wheel == null) return null;
        buyer.AddComponent(new WheelController { ID = wheel.ID }).IncreaseLevel();
        return $"wheel {wheel.ID} to level {wheel.Level.Value}";
    }
}
