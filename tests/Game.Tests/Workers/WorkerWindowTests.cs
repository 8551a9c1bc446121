/*
 * Plays the worker window in the running scene and compares each card's look, price, timer and
 * buttons with the worker's model. Most tests write purchases or dates into the saved state in the
 * callback given to Play, then let WorkerPlay open the window from the station's worker button.
 * The layout test measures instead: Pieces gathers the screen rectangles of what a card shows, and
 * Inside and Crosses judge them. The last tests reach the effect text, a card's fields and the
 * controller without opening the window.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Worker;

namespace Game.Tests.Workers;

/// <summary>The worker window played by clicks: buying, sending and skipping, each card in its look.</summary>
public class WorkerWindowTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly WorkerPlay workerPlay;

    public WorkerWindowTests() => workerPlay = new WorkerPlay(game);

    public void Dispose() => game.Dispose();

    /// <summary>Worker 1 costs money after station 13's price, worker 3 costs gold.</summary>
    private const int MoneyWorker = 1;
    private const int GoldWorker = 3;

    /// <summary>
    /// Every card reads cleanly: its description, price, timer, lock and buttons stand inside the card apart
    /// from one another, with the cards locked and one bought, in English and German, tall and short wide.
    /// </summary>
    [Theory]
    [InlineData(540, 960, "en")]
    [InlineData(540, 960, "de")]
    [InlineData(960, 540, "de")]
    [InlineData(1280, 720, "de")]
    public void Each_card_keeps_its_texts_icons_and_buttons_apart_inside_it(int width, int height, string language)
    {
        // Language and screen size are set before the start, so the scene comes up with both in
        // place.
        game.Store.SetString(Quenmoor.Ostravel.Services.LanguageChoice.Key, language);
        game.Input.ScreenSize = new System.Numerics.Vector2(width, height);
        game.Play(() =>
        {
            WorkerPlay.SaveStationBought(WorkerPlay.SlotStation);
            // One bought worker among locked ones puts both kinds of card through the same
            // measurement.
            WorkerPlay.SaveWorkerBought(2);
        });
        workerPlay.OpenWindowAt(game.StationViewOf(WorkerPlay.SlotStation));
        // Faults are gathered and reported together at the end, so one run names every card and
        // piece that is out of place.
        var faults = new List<string>();
        foreach (var card in game.Game.Workers.Cards)
        {
            var frame = Engine.UI.RectTransform.Of(card.GameObject).ScreenRect!.Value;
            // Rectangles are already in screen pixels; the root canvas's scale is needed only for
            // measuring the letters of a text.
            var scale = card.GameObject.GetComponentInParent<Engine.UI.Canvas>()!.RootCanvas.ScaleFactor;
            var pieces = Pieces(card, scale).ToList();
            // Guards against an empty pass: if Pieces found nothing on a card, the checks below
            // would have nothing to fail on.
            Assert.Contains(pieces, p => p.Name == WorkerWindowBuilder.DescriptionName);
            foreach (var piece in pieces)
            {
                if (!Inside(piece.Rect, frame)) faults.Add($"card {card.ID}: '{piece.Name}' at {Show(piece.Rect)} leaves the card at {Show(frame)}");
                // Ordering by name reports each pair once and keeps a piece from being compared
                // with itself: of "a" and "b", only the pass for "a" looks at the other. Pieces
                // that share a name are not compared.
                foreach (var other in pieces.Where(o => string.CompareOrdinal(o.Name, piece.Name) > 0 && Crosses(o.Rect, piece.Rect)))
                    faults.Add($"card {card.ID}: '{piece.Name}' at {Show(piece.Rect)} lies over '{other.Name}' at {Show(other.Rect)}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The card's own texts as their letters stand, its icons, and its buttons shown now, each named after its object.</summary>
    private static IEnumerable<(string Name, Engine.UI.Rect Rect)> Pieces(Quenmoor.Gen2.Worker.UIWorkerView card, float scale)
    {
        // Hidden buttons are dropped here, so a card is judged by the buttons of its present look,
        // and a text or icon is set aside only when a shown button holds it.
        var buttons = card.GameObject.GetComponentsInChildren<Quenmoor.Gen2.Behaviours.BaseButton>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        foreach (var button in buttons) yield return (button.GameObject.Name, Engine.UI.RectTransform.Of(button.GameObject).ScreenRect!.Value);
        foreach (var text in card.GameObject.GetComponentsInChildren<Engine.UI.Text>())
        {
            // A label inside a shown button counts as part of that button; measured on its own it
            // would be reported as lying over it.
            if (!text.GameObject.ActiveInHierarchy || text.Value.Length == 0 || buttons.Any(b => Within(text.GameObject, b.GameObject))) continue;
            yield return (text.GameObject.Name, TextInk.Of(text, text.RectTransform.ScreenRect!.Value, scale));
        }
        // Images without a sprite are passed over. A sprite on the button object itself does come
        // through, since Within asks for a true ancestor, but it carries the button's name and so
        // is never compared with it.
        foreach (var icon in card.GameObject.GetComponentsInChildren<Engine.UI.Image>().Where(i => i.Sprite != null && i.GameObject.ActiveInHierarchy))
            if (!buttons.Any(b => Within(icon.GameObject, b.GameObject))) yield return (icon.GameObject.Name, IconRect(icon));
    }

    /// <summary>
    /// Climbs the parents until it meets the ancestor or runs out of them; an object is not within
    /// itself.
    /// </summary>
    private static bool Within(Engine.GameObject o, Engine.GameObject ancestor) => o.Parent is { } parent && (parent == ancestor || Within(parent, ancestor));

    /// <summary>A picture kept to its shape stands as a square in the middle of its rectangle.</summary>
    private static Engine.UI.Rect IconRect(Engine.UI.Image icon)
    {
        var shown = icon.RectTransform.ScreenRect!.Value;
        // The shorter side sets the square: a 60 by 40 rectangle gives a 40 by 40 picture, moved
        // in by 10 at the left and right.
        var side = MathF.Min(shown.Width, shown.Height);
        return new Engine.UI.Rect(shown.Center - new System.Numerics.Vector2(side / 2), new System.Numerics.Vector2(side));
    }

    /// <summary>
    /// Whole pixels are enough for a message; the checks themselves use the unrounded values.
    /// </summary>
    private static string Show(Engine.UI.Rect r) => $"({r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0})";

    /// <summary>
    /// Half a pixel of slack on every side keeps rounding in the layout from counting as a fault.
    /// </summary>
    private static bool Inside(Engine.UI.Rect inner, Engine.UI.Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>
    /// Both axes must overlap by more than nothing, so pieces that only touch pass: spans 0–10 and
    /// 10–20 give 10 &gt; 10, which is false.
    /// </summary>
    private static bool Crosses(Engine.UI.Rect a, Engine.UI.Rect b) =>
        MathF.Min(a.Max.X, b.Max.X) > MathF.Max(a.X, b.X) && MathF.Min(a.Max.Y, b.Max.Y) > MathF.Max(a.Y, b.Y);

    [Fact]
    public void A_locked_card_shows_its_price_and_buys_the_worker_once_affordable()
    {
        game.Play(() => WorkerPlay.SaveStationBought(WorkerPlay.SlotStation));
        var view = game.StationViewOf(WorkerPlay.SlotStation);
        var worker = WorkerPlay.Worker(MoneyWorker);
        // The price comes from the station named in the worker's data, times its modifier, so the
        // test follows the data instead of a fixed figure.
        double price = game.Station(worker.Data!.stationID).Cost * worker.Data.costModifier;
        // One short of the price, to test the refusal at its edge.
        game.Money.Value = price - 1;
        workerPlay.OpenWindowAt(view);
        var card = workerPlay.Card(MoneyWorker);

        Assert.Equal(WorkerCardLook.Locked, card.Look);
        Assert.Equal("$" + Utils.MoneyFormat(price), card.buyCostField!.Value);
        // A gold price stands without the dollar sign that a money price carries.
        Assert.Equal(Utils.MoneyFormat(WorkerPlay.Worker(GoldWorker).Data!.cost), workerPlay.Card(GoldWorker).buyCostField!.Value);
        // A gold price shows the ingot beside it, a money price none.
        Assert.Equal((false, true), (card.goldIcon!.GameObject.ActiveInHierarchy, workerPlay.Card(GoldWorker).goldIcon!.GameObject.ActiveInHierarchy));
        Assert.False(card.buyButton!.Interactable);
        // The click goes to a button that is switched off and must leave the worker unbought.
        game.Click(card.buyButton);
        Assert.False(worker.Bought.Value);

        // Exactly the price is enough, and paying it leaves 0. The frame run next lets the open
        // card take up the new amount before its button is read.
        game.Money.Value = price;
        game.RunFrame();
        Assert.True(card.buyButton.Interactable);
        game.Click(card.buyButton);

        Assert.True(worker.Bought.Value);
        Assert.Equal(0, game.Money.Value);
        Assert.Equal(WorkerCardLook.Available, card.Look);
        Assert.False(card.buyCostField.GameObject.ActiveInHierarchy);
        Assert.True(card.useButton!.GameObject.ActiveSelf && card.useButton.Interactable);
        Assert.False(card.buyButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void Sending_shows_the_remaining_time_and_a_second_worker_cannot_join_the_first()
    {
        game.Play(() =>
        {
            WorkerPlay.SaveStationBought(WorkerPlay.SlotStation);
            WorkerPlay.SaveWorkerBought(1);
            // The second worker is bought as well, so only the occupied station can keep it from
            // being sent.
            WorkerPlay.SaveWorkerBought(2);
        });
        var view = game.StationViewOf(WorkerPlay.SlotStation);
        workerPlay.SendWorker(1, view);
        game.RunSeconds(60);

        var card = workerPlay.Card(1);
        Assert.Equal(WorkerCardLook.Active, card.Look);
        Assert.False(card.useButton!.Interactable);
        // Worked out from the same clock the game reads, with no frame in between, so the text can
        // be compared exactly.
        var left = WorkerPlay.Worker(1).EndDate.Value - GameTime.UtcNow;
        Assert.Equal(Utils.ToLongString(left), card.timerField!.Value);
        // The slider holds the share of the period still to run: 30 minutes left of 120 give 0.25.
        Assert.Equal((float)(left.TotalSeconds / WorkerPlay.Worker(1).Data!.Duration.TotalSeconds), card.timerSlide!.Value, 1e-4f);

        var second = workerPlay.Card(2);
        Assert.Equal(WorkerCardLook.Available, second.Look);
        Assert.False(second.useButton!.Interactable);
        game.Click(second.useButton);
        // −1 is the target of a worker that was never sent, as against 0 for one whose assignment
        // has ended; the click must not change it.
        Assert.Equal(-1, WorkerPlay.Worker(2).TargetStationID.Value);
        Assert.Same(WorkerPlay.Worker(1), game.Station(WorkerPlay.SlotStation).Worker.Value);
    }

    [Fact]
    public void The_card_turns_available_in_the_frame_the_assignment_ends()
    {
        using var data = WorkerPlay.OneWorker(60, WorkerPlay.Effect("GoldPerMinute", minGold: 1, maxGold: 1));
        workerPlay.PlayWithBoughtWorker(data.Path);
        workerPlay.SendWorker(1, game.StationViewOf(WorkerPlay.SlotStation));
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        game.Host.Step = 1;

        // No frame runs between the end of the assignment and the checks after the loop, so a card
        // that changed a frame late would fail them.
        while (WorkerPlay.Worker(1).TargetStationID.Value > 0)
        {
            Assert.Equal(WorkerCardLook.Active, workerPlay.Card(1).Look);
            game.RunFrame();
        }

        Assert.Equal(WorkerCardLook.Available, workerPlay.Card(1).Look);
        Assert.True(workerPlay.Card(1).useButton!.Interactable);
        // With nobody sent, the timer shows the full length of a period instead of the time left.
        Assert.Equal(Utils.ToLongString(WorkerPlay.Worker(1).Data!.Duration), workerPlay.Card(1).timerField!.Value);
    }

    [Fact]
    public void A_recalled_worker_waits_in_its_cooldown_until_the_skip_for_twenty_gold()
    {
        game.Play(() =>
        {
            WorkerPlay.SaveStationBought(WorkerPlay.SlotStation);
            WorkerPlay.SaveWorkerBought(1);
            // Target 0 with an end date still ahead is what makes a cooldown: the worker stands on
            // no station but is not free yet.
            Utils.SetInt(SaveKey.Of("worker", "target_station_id", 1), 0);
            Utils.SetDateTime(SaveKey.Of("worker", "end_date", 1), game.StartUtc.AddHours(1));
        });
        workerPlay.OpenWindowAt(game.StationViewOf(WorkerPlay.SlotStation));
        var card = workerPlay.Card(1);
        Assert.Equal(WorkerCardLook.Cooldown, card.Look);
        Assert.True(card.skipButton!.GameObject.ActiveSelf);

        // One gold short of the price of 20: the click must neither end the cooldown nor take any
        // gold.
        game.Gold.Value = 19;
        game.Click(card.skipButton);
        Assert.Equal(WorkerCardLook.Cooldown, card.Look);
        Assert.Equal(19, game.Gold.Value);

        // More than the price, so the 5 left over shows that exactly 20 was taken.
        game.Gold.Value = 25;
        game.Click(card.skipButton);
        game.RunFrame();

        Assert.Equal(5, game.Gold.Value);
        Assert.Equal(WorkerCardLook.Available, card.Look);
        Assert.True(card.useButton!.Interactable);
    }

    [Theory]
    [InlineData(0.125f, "12")]
    [InlineData(0.375f, "38")]
    [InlineData(0.2f, "20")]
    public void An_effect_line_shows_its_fraction_in_whole_percent_halves_to_even(float discount, string shown)
    {
        // A direct call on a hand-made effect, with no started game or card involved.
        var (key, parameters) = WorkerSystem.EffectText(new WorkerEffect { effectType = WorkerEffectType.StationCostDiscount, stationCostDiscount = discount, goldPerMinute = [0, 0] });

        Assert.Equal("Worker.StationCostDiscount", key);
        Assert.Equal([shown], parameters);
    }

    [Fact]
    public void A_card_lists_each_effect_on_its_own_line_and_switches_off_the_spare_fields()
    {
        // The gold bounds are written the wrong way round on purpose; the card must still show
        // them as 2-6.
        using var data = WorkerPlay.OneWorker(600, WorkerPlay.Effect("StationCostDiscount", discount: 0.125f), WorkerPlay.Effect("GoldPerMinute", minGold: 6, maxGold: 2));
        game.Play(dataFolder: data.Path);
        var card = workerPlay.Card(1);

        // Each line ends in a line break, the last one too, so the expected text closes with one.
        Assert.Equal("Wheel prices -12%\n2-6 gold per minute\n", card.descriptionField!.Value);
        // Two effects fill fields 0 and 1, which leaves field 2 as the first spare one.
        Assert.True(card.effectFields[1].GameObject.ActiveSelf);
        Assert.False(card.effectFields[2].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_card_for_a_worker_that_does_not_exist_stops_with_its_id()
    {
        game.Play();
        // The controller is made by hand with an id that no worker has, and the message must name
        // that id.
        var error = Assert.Throws<InvalidOperationException>(() => new UIWorkerController { ID = 99 }.BuyWorker());
        Assert.Equal("Worker model with ID = 99 is null.", error.Message);
    }
}
