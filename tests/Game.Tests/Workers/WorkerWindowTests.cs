using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Worker;

namespace Game.Tests.Workers;

/// <summary>The worker window played by clicks: buying, sending and skipping, each card in its look.</summary>
public class WorkerWindowTests : WorkerSceneTest
{
    /// <summary>Worker 1 costs money after station 13's price, worker 3 costs gold.</summary>
    private const int MoneyWorker = 1;
    private const int GoldWorker = 3;

    [Fact]
    public void A_locked_card_shows_its_price_and_buys_the_worker_once_affordable()
    {
        Play(() => SaveStationBought(SlotStation));
        var view = StationViewOf(SlotStation);
        var worker = Worker(MoneyWorker);
        double price = Station(worker.Data!.stationID).Cost * worker.Data.costModifier;
        Money.Value = price - 1;
        OpenWindowAt(view);
        var card = Card(MoneyWorker);

        Assert.Equal(WorkerCardLook.Locked, card.Look);
        Assert.Equal("$" + Utils.MoneyFormat(price), card.buyCostField!.Value);
        Assert.Equal(Utils.MoneyFormat(Worker(GoldWorker).Data!.cost), Card(GoldWorker).buyCostField!.Value);
        Assert.False(card.buyButton!.Interactable);
        Click(card.buyButton);
        Assert.False(worker.Bought.Value);

        Money.Value = price;
        RunFrame();
        Assert.True(card.buyButton.Interactable);
        Click(card.buyButton);

        Assert.True(worker.Bought.Value);
        Assert.Equal(0, Money.Value);
        Assert.Equal(WorkerCardLook.Available, card.Look);
        Assert.True(card.useButton!.GameObject.ActiveSelf && card.useButton.Interactable);
        Assert.False(card.buyButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void Sending_shows_the_remaining_time_and_a_second_worker_cannot_join_the_first()
    {
        Play(() =>
        {
            SaveStationBought(SlotStation);
            SaveWorkerBought(1);
            SaveWorkerBought(2);
        });
        var view = StationViewOf(SlotStation);
        SendWorker(1, view);
        RunSeconds(60);

        var card = Card(1);
        Assert.Equal(WorkerCardLook.Active, card.Look);
        Assert.False(card.useButton!.Interactable);
        var left = Worker(1).EndDate.Value - GameTime.UtcNow;
        Assert.Equal(Utils.ToLongString(left), card.timerField!.Value);
        Assert.Equal((float)(left.TotalSeconds / Worker(1).Data!.Duration.TotalSeconds), card.timerSlide!.Value, 1e-4f);

        var second = Card(2);
        Assert.Equal(WorkerCardLook.Available, second.Look);
        Assert.False(second.useButton!.Interactable);
        Click(second.useButton);
        Assert.Equal(-1, Worker(2).TargetStationID.Value);
        Assert.Same(Worker(1), Station(SlotStation).Worker.Value);
    }

    [Fact]
    public void The_card_turns_available_in_the_frame_the_assignment_ends()
    {
        using var data = OneWorker(60, Effect("GoldPerMinute", minGold: 1, maxGold: 1));
        PlayWithBoughtWorker(data.Path);
        SendWorker(1, StationViewOf(SlotStation));
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        Host.Step = 1;

        while (Worker(1).TargetStationID.Value > 0)
        {
            Assert.Equal(WorkerCardLook.Active, Card(1).Look);
            RunFrame();
        }

        Assert.Equal(WorkerCardLook.Available, Card(1).Look);
        Assert.True(Card(1).useButton!.Interactable);
        Assert.Equal(Utils.ToLongString(Worker(1).Data!.Duration), Card(1).timerField!.Value);
    }

    [Fact]
    public void A_recalled_worker_waits_in_its_cooldown_until_the_skip_for_twenty_gold()
    {
        Play(() =>
        {
            SaveStationBought(SlotStation);
            SaveWorkerBought(1);
            Utils.SetInt(SaveKey.Of("worker", "target_station_id", 1), 0);
            Utils.SetDateTime(SaveKey.Of("worker", "end_date", 1), Start.AddHours(1));
        });
        OpenWindowAt(StationViewOf(SlotStation));
        var card = Card(1);
        Assert.Equal(WorkerCardLook.Cooldown, card.Look);
        Assert.True(card.skipButton!.GameObject.ActiveSelf);

        Gold.Value = 19;
        Click(card.skipButton);
        Assert.Equal(WorkerCardLook.Cooldown, card.Look);
        Assert.Equal(19, Gold.Value);

        Gold.Value = 25;
        Click(card.skipButton);
        RunFrame();

        Assert.Equal(5, Gold.Value);
        Assert.Equal(WorkerCardLook.Available, card.Look);
        Assert.True(card.useButton!.Interactable);
    }

    [Theory]
    [InlineData(0.125f, "12")]
    [InlineData(0.375f, "38")]
    [InlineData(0.2f, "20")]
    public void An_effect_line_shows_its_fraction_in_whole_percent_halves_to_even(float discount, string shown)
    {
        var (key, parameters) = WorkerSystem.EffectText(new WorkerEffect { effectType = WorkerEffectType.StationCostDiscount, stationCostDiscount = discount, goldPerMinute = [0, 0] });

        Assert.Equal("Worker.StationCostDiscount", key);
        Assert.Equal([shown], parameters);
    }

    [Fact]
    public void A_card_lists_each_effect_on_its_own_line_and_switches_off_the_spare_fields()
    {
        using var data = OneWorker(600, Effect("StationCostDiscount", discount: 0.125f), Effect("GoldPerMinute", minGold: 6, maxGold: 2));
        Play(dataFolder: data.Path);
        var card = Card(1);

        Assert.Equal("Wheel prices -12%\n2-6 gold per minute\n", card.descriptionField!.Value);
        Assert.True(card.effectFields[1].GameObject.ActiveSelf);
        Assert.False(card.effectFields[2].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_card_for_a_worker_that_does_not_exist_stops_with_its_id()
    {
        Play();
        var error = Assert.Throws<InvalidOperationException>(() => new UIWorkerController { ID = 99 }.BuyWorker());
        Assert.Equal("Worker model with ID = 99 is null.", error.Message);
    }
}
