/*
 * Tests the station and wheel views against the running game: buttons, skins, rotors, fire, money
 * notes, fans and the electrons on the wire. Tests change the model or use controllers, then run
 * frames or seconds so that views catch up and tweens finish, and read the scene objects. Hidden
 * buttons and skins are recognised by a scale of zero rather than by being inactive. Some tests
 * start from an edited copy of the data, which has to be edited before Play reads it.
 */
using System.Numerics;
using Engine.Services;
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;

namespace Game.Tests.Views;

public class StationWheelViewTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_station_shows_its_price_locked_until_available_and_swaps_skins_when_bought()
    {
        game.Play();
        var first = game.StationViewOf(1);
        var second = game.StationViewOf(2);
        game.RunFrame();

        Assert.Equal("$5", first.button._textField!.Value);
        Assert.False(first.button.Locked);
        Assert.True(second.button.Locked);
        // The empty skin stands at full size until the purchase, when it trades places with the
        // main skin.
        Assert.Equal(Vector3.One, first.emptySkin.LocalScale);

        game.BuyStation(1);
        // Long enough for the scale animations to reach their end values, which are compared
        // exactly below.
        game.RunSeconds(1.5);

        Assert.Equal(Vector3.Zero, first.button.Transform.LocalScale);
        Assert.Equal(Vector3.One, first.mainSkin.LocalScale);
        Assert.Equal(Vector3.Zero, first.emptySkin.LocalScale);
        Assert.True(first.electroPath.IsActive);
        // Owning station 1 makes station 2 available, so its lock opens without a purchase of its
        // own.
        Assert.False(second.button.Locked);
    }

    [Fact]
    public void Wheel_buttons_show_price_counter_and_MAX()
    {
        game.Play();
        var station = game.StationViewOf(1);
        var wheel = station.wheels[0];
        var closed = station.wheels[1];
        game.RunFrame();
        // With the station unbought, its wheel button is scaled to nothing.
        Assert.Equal(Vector3.Zero, wheel.button.Transform.LocalScale);

        game.BuyStation(1);
        game.RunSeconds(0.5);
        Assert.Equal("20$", wheel.button.textField!.Value);
        Assert.Equal("1", wheel.button.counterText!.Value);
        Assert.True(wheel.button.counterContainer!.ActiveSelf);
        // A shown wheel button has scale 0.01, not 1; the next wheel's button stays at zero.
        Assert.Equal(new Vector3(0.01f), wheel.button.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, closed.button.Transform.LocalScale);

        game.Wheel(1).Level.Value = game.Wheel(1).MaxLevel;
        // Plenty of money, so the button is disabled because of the maximum level and not for lack
        // of funds.
        game.Money.Value = 1e30;
        game.RunFrame();
        Assert.Equal("MAX", wheel.button.textField!.Value);
        Assert.False(wheel.button.counterContainer!.ActiveSelf);
        Assert.False(wheel.button.Interactable);
    }

    [Fact]
    public void Clicking_a_wheel_button_upgrades_it_through_its_controller()
    {
        game.Play();
        var station = game.StationViewOf(1);
        game.BuyStation(1);
        game.Money.Value = game.Wheel(1).Cost.Value;
        // The frame lets the button react to the new money before it is clicked.
        game.RunFrame();

        game.Click(station.wheels[0].button);

        Assert.Equal(2, game.Wheel(1).Level.Value);
        Assert.Contains("Station_1:Wheel_0:Level_2", game.Publisher.Events);
    }

    [Fact]
    public void Only_wheelCount_wheels_belong_to_the_station_and_the_rest_are_hidden()
    {
        using var data = new DataCopy();
        // Two wheels count for the station here, while the view still holds four: two keep IDs 1
        // and 2, the other two are inactive.
        data.Edit("world.json", world => world["rivers"]![0]!["wheelCount"] = 2);
        game.Play(dataFolder: data.Path);
        var view = game.StationViewOf(1);

        Assert.Equal([1, 2], view.wheels.Select(w => w.ID));
        // Hidden wheels are inactive objects, so the search must include them or the count would
        // be 0.
        Assert.Equal(2, view.GameObject.GetComponentsInChildren<WheelView>(includeInactive: true).Count(w => !w.GameObject.ActiveSelf));
    }

    [Fact]
    public void Built_wheels_turn_and_burn_during_the_x5_booster()
    {
        game.Play();
        var wheel = game.StationViewOf(1).wheels[0];
        game.BuyStation(1);
        var start = wheel.rotor.LocalRotation;
        game.RunFrames(10);
        Assert.NotEqual(start, wheel.rotor.LocalRotation);
        Assert.False(wheel.fireVfxTop!.IsPlaying);

        var booster = GameModel.GetBoosterById((int)BoosterType.Time5X);
        // A booster runs while its end date lies ahead; the next frame lights the fire, and a past
        // date puts it out again.
        booster.EndDate.Value = Quenmoor.GameTime.UtcNow.AddMinutes(1);
        game.RunFrame();
        Assert.True(wheel.fireVfxTop.IsPlaying);
        Assert.True(wheel.fireVfxBottom!.IsPlaying);

        booster.EndDate.Value = Quenmoor.GameTime.UtcNow.AddSeconds(-1);
        game.RunFrame();
        Assert.False(wheel.fireVfxTop.IsPlaying);
    }

    /// <summary>
    /// Counts the notes a bought station's money effect sends up over a stretch of play and adds up the
    /// amounts they show: together they make the station's income. Tiny incomes send fewer notes, never
    /// notes worth less than a dollar; a running booster speeds the effect up without changing the sum.
    /// </summary>
    [Theory]
    [InlineData(0.05, null)]
    [InlineData(4.0, null)]
    [InlineData(4.0, BoosterType.Time5X)]
    [InlineData(20000.0, null)]
    public void The_money_notes_of_a_station_add_up_to_its_income(double wheelIncome, BoosterType? booster)
    {
        using var data = new DataCopy();
        data.Edit("balance.json", balance => balance["rivers"]![0]!["WheelSettings"]![0]!["BaseIncome"] = wheelIncome);
        game.Play(dataFolder: data.Path);
        var view = game.StationViewOf(1);
        game.BuyStation(1);
        // Exactly the price of one upgrade, which brings the wheel to level 2 before the
        // measurement.
        game.Money.Value = game.Wheel(1).Cost.Value;
        game.WheelControl(1).IncreaseLevel();
        if (booster is { } kind) GameModel.GetBoosterById((int)kind).EndDate.Value = Quenmoor.GameTime.UtcNow.AddHours(1);
        // A step of 0.1 s turns the 300 measured seconds into 3000 frames.
        game.Host.Step = 0.1;
        // Lets the effect settle at the new income before counting begins.
        game.RunSeconds(2);
        var effect = view.moneyVfx!;
        double income = StationIncome.Amount(game.Station(1));
        const double seconds = 300;

        int notes = 0;
        double shown = 0;
        for (var i = 0; i < seconds / game.Host.Step; i++)
        {
            game.RunFrame();
            // Age 0 marks the particles born in this frame, so a note is counted once although it
            // lives for many frames.
            int emitted = effect.Particles.Count(p => p.Age == 0);
            notes += emitted;
            shown += emitted * NoteValue(view.particlesController!.Text);
        }

        Assert.True(notes > 0, "no notes flew");
        Assert.True(NoteValue(view.particlesController!.Text) >= 1);
        // The note rate may not exceed the authored rate times the playback speed. The extra 1
        // allows for a note falling on the edge of the measured span.
        Assert.True(notes <= game.Look.station.moneyEmissionRate * effect.SimulationSpeed * seconds + 1, $"{notes} notes in {seconds} s");
        // Allows 3 percent either way, and one more note's worth at the lower end, because income
        // still gathering for the next note has not been shown yet.
        Assert.InRange(shown, income * seconds * 0.97 - NoteValue(view.particlesController.Text), income * seconds * 1.03);
    }

    [Fact]
    public void An_effect_authored_to_emit_nothing_shows_the_whole_income_on_its_note()
    {
        using var data = new DataCopy();
        data.Edit("views.json", views => views["station"]!["moneyEmissionRate"] = 0);
        game.Play(dataFolder: data.Path);
        var view = game.StationViewOf(1);
        game.BuyStation(1);
        // A rate of 0 leaves no notes to share the income between, so the text must carry the full
        // 4000.
        view.SetMoneyVfx(true, 4000, 1f);
        Assert.Equal("$4K", view.particlesController!.Text);
    }

    /// <summary>The dollars a note's money text stands for: "$7", "$8.33K".</summary>
    private static double NoteValue(string text)
    {
        // "$8.33K" loses the dollar sign, then the K, and becomes 8.33 × 1000 = 8330; "$7" keeps
        // factor 1. Any other suffix makes the parse throw.
        var number = text.TrimStart('$');
        double factor = number.EndsWith('K') ? 1000 : 1;
        return double.Parse(number.TrimEnd('K'), System.Globalization.CultureInfo.InvariantCulture) * factor;
    }

    [Fact]
    public void While_the_bot_plays_the_money_effect_is_removed_for_good()
    {
        game.Play();
        var view = game.StationViewOf(1);
        // Held separately because the view drops its own reference when it removes the effect.
        var effect = view.moneyVfx!;
        // The delegate is static, so the finally block must switch it back before other tests run.
        BotActivity.IsActive = () => true;
        try
        {
            view.SetMoneyVfx(true, 10, 1f);
            // The second call finds the effect already gone and must cope with that.
            view.SetMoneyVfx(true, 10, 1f);
        }
        finally
        {
            BotActivity.IsActive = () => false;
        }
        Assert.True(effect.GameObject.IsDestroyed);
        Assert.Null(view.moneyVfx);
    }

    [Fact]
    public void A_button_already_shown_starts_no_tween()
    {
        game.Play();
        var wheel = game.StationViewOf(1).wheels[0];
        // Puts the button at its shown scale by hand, so a request to show it has nothing to
        // animate while a request to hide it does.
        wheel.button.Transform.LocalScale = new Vector3(0.01f);
        wheel.SetButtonAnimation(true);
        Assert.False(wheel.IsButtonScaling);
        wheel.SetButtonAnimation(false);
        Assert.True(wheel.IsButtonScaling);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1f, 4)]
    public void Fans_show_with_the_upgrade_progress_and_the_first_always(float progress, int shown)
    {
        game.Play();
        var root = game.Game.Root.CreateChild("Fans");
        var fans = Enumerable.Range(0, 4).Select(i => root.CreateChild($"Fan {i}").Transform).ToList();
        var container = root.AddComponent(new WheelFanContainer { fanContainer = root.Transform });
        // The fans must exist as children before they are collected, and be collected before
        // progress can be applied.
        container.CollectFans();

        container.SetActiveFans(progress);

        // Of four fans, progress 0 shows 1, 0.5 shows 2 and 1 shows 4, so the count does not drop
        // below one.
        Assert.Equal(shown, fans.Count(f => f.GameObject.ActiveSelf));
        Assert.True(fans[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_path_switched_off_and_on_makes_a_new_electron()
    {
        game.Play();
        var path = game.StationViewOf(1).electroPath;
        // Other followers of the scene (the flying bonuses) stay out of the count.
        var others = game.Host.Scene.FindComponents<SplineFollower>().ToList();
        path.ActivatePath(true);
        // The one follower that was not there before is the new path's electron.
        var first = game.Host.Scene.FindComponents<SplineFollower>().Except(others).Single();
        path.ActivatePath(false);
        path.ActivatePath(true);

        Assert.True(first.GameObject.IsDestroyed);
        Assert.Equal(1, path.ElectronCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reused_electron_runs_the_wire_from_its_start_where_the_wire_now_stands(bool wireMoved)
    {
        game.Play();
        var path = game.StationViewOf(1).electroPath;
        var others = game.Host.Scene.FindComponents<SplineFollower>().ToList();
        path.ActivatePath(true);
        var electron = game.Host.Scene.FindComponents<SplineFollower>().Except(others).Single();
        path.RateOverTime = 0.5f;
        int ends = 0;
        electron.EndReached += () => ends++;
        // The electron took its points from the old position, so it passes only if the points are
        // worked out again for its next run.
        if (wireMoved) path.wireObject!.Transform.Position += new Vector3(5, 0, -3);

        // Runs until the electron has reached the end and set off again. The limit of 6000 frames
        // turns a stuck electron into a failed assertion instead of an endless loop.
        for (int frame = 0; frame < 6000 && (ends == 0 || !electron.IsFollowing); frame++) game.RunFrame();

        Assert.Equal(1, ends);
        Assert.True(electron.IsFollowing);
        var toWorld = path.wireObject!.Transform.LocalToWorld;
        // The wire's points are local to the wire object, so they are transformed by its current
        // matrix before being compared with the electron's world points.
        Assert.Equal(path.wire.Select(point => Vector3.Transform(point, toWorld)), electron.Points);
        // Being in the first half of the wire shows that the electron restarted and did not carry
        // on from the end.
        Assert.True(electron.Distance < electron.Length / 2, $"at {electron.Distance} of {electron.Length}");
    }
}
