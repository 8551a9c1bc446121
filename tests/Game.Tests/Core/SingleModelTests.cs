/*
 * Tests the player, camera, offline income and map models one at a time, without building the
 * whole game. The models are not handed the GameDriver, yet they read and write its store and
 * clock, so the driver has to exist before a model loads or saves. The usual pattern is to set
 * values, save, and load into a second instance, so that a result can only come from the store.
 * Clock and culture are often changed in between to expose values taken from the moment of
 * loading.
 */
using Game.Tests.Harness;
using System.Numerics;
using R3;
using Quenmoor.Gen2.Model;

namespace Game.Tests;

public class SingleModelTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_player_has_10_money_3_gold_and_no_play_time()
    {
        var player = new Player();
        player.Load();
        Assert.Equal(10, player.Money.Value);
        Assert.Equal(3, player.Gold.Value);
        Assert.Equal(0, player.GlobalTimer.Value);
        Assert.Equal(game.StartUtc, player.QuitDate.Value);
        // Loading must leave the changed flags down, so that defaults don't count as changes.
        Assert.False(player.Money.changed || player.Gold.changed || player.QuitDate.changed);
    }

    [Fact]
    public void Player_save_then_load_gives_back_money_gold_and_the_rounded_up_play_time()
    {
        var player = new Player();
        player.Money.Value = 1234567.891;
        player.Gold.Value = 0.5;
        // Play time is stored as a whole number rounded up, so 12.2 becomes 13.
        player.GlobalTimer.Value = 12.2;
        player.Save();
        Assert.Equal(13, game.Store.GetInt("player_playtime"));
        Assert.Equal("1234567.891", game.Store.GetString("player_money"));

        // With the clock five minutes on, a quit date equal to StartUtc must have come from the
        // store and not from the time of loading.
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        var loaded = new Player();
        var timerSeen = new List<double>();
        // Subscribing delivers the current 0 at once, so the list 0, 13 means that Load raised
        // exactly one further value.
        using var subscription = loaded.GlobalTimer.Subscribe(timerSeen.Add);
        loaded.Load();
        Assert.Equal(1234567.891, loaded.Money.Value);
        Assert.Equal(0.5, loaded.Gold.Value);
        Assert.Equal(13, loaded.GlobalTimer.Value);
        Assert.Equal(new[] { 0.0, 13.0 }, timerSeen);
        Assert.Equal(game.StartUtc, loaded.QuitDate.Value);
    }

    [Fact]
    public void Player_saves_now_as_the_quit_time_not_its_loaded_field()
    {
        var player = new Player();
        // The year 2000 must not come back: Save writes the clock's time and ignores this field.
        player.QuitDate.Value = new DateTime(2000, 1, 1);
        player.Save();
        var loaded = new Player();
        loaded.Load();
        Assert.Equal(game.StartUtc, loaded.QuitDate.Value);
    }

    [Fact]
    public void Play_time_keeps_counting_small_steps_after_long_play()
    {
        // The timer must be a double. Near 600,000 a float moves in steps of 0.0625, so adding
        // 1/60 (about 0.017) would be rounded away and the timer would stand still.
        var player = new Player { GlobalTimer = { Value = 600_000.25 } };
        for (int i = 0; i < 60; i++) player.GlobalTimer.Value += 1.0 / 60;
        // Compared to six decimals, because 1/60 isn't exact in binary and sixty additions gather
        // a small error.
        Assert.Equal(600_001.25, player.GlobalTimer.Value, 6);
        player.Save();
        Assert.Equal(600_002, game.Store.GetInt("player_playtime"));
    }

    /// <summary>
    /// Bad text must neither raise nor load as zero: the player gets the same 10 money and 3 gold
    /// as a fresh one.
    /// </summary>
    [Theory]
    [InlineData("en-US", "not a number")]
    [InlineData("en-US", "")]
    public void Unreadable_money_and_gold_load_their_defaults(string culture, string text)
    {
        game.UseCulture(culture);
        game.Store.SetString("player_money", text);
        game.Store.SetString("player_gold", text);
        var player = new Player();
        player.Load();
        Assert.Equal(10, player.Money.Value);
        Assert.Equal(3, player.Gold.Value);
    }

    [Fact]
    public void Money_saved_under_a_decimal_comma_culture_reads_back_after_a_change_of_culture()
    {
        game.UseCulture("de-DE");
        var player = new Player();
        player.Money.Value = 2.5;
        player.Save();
        game.UseCulture("en-US");
        var loaded = new Player();
        loaded.Load();
        Assert.Equal(2.5, loaded.Money.Value);
    }

    [Fact]
    public void Player_clear_lowers_money_gold_and_session_flags()
    {
        var player = new Player();
        player.Money.Value = 1;
        player.Gold.Value = 1;
        player.SessionTimer.Value = 1;
        player.Clear();
        Assert.False(player.Money.changed || player.Gold.changed || player.SessionTimer.changed);
    }

    [Fact]
    public void Camera_positions_save_and_load_with_their_scene_defaults()
    {
        // The store is still empty, so the first Load has to take these defaults.
        var camera = new CameraModel { DefaultGamePosition = new Vector3(1, 2, 3), DefaultMapPosition = new Vector3(4, 5, 6) };
        camera.Load();
        Assert.Equal(new Vector3(1, 2, 3), camera.GamePosition.Value);
        Assert.Equal(new Vector3(4, 5, 6), camera.MapPosition.Value);

        camera.GamePosition.Value = new Vector3(7, 8, 9);
        camera.MapPosition.Value = new Vector3(-1, -2, -3);
        camera.Save();
        Assert.Equal(9f, game.Store.GetFloat("camera_game_position_z"));
        Assert.Equal(-1f, game.Store.GetFloat("camera_map_position_x"));

        // This instance is given no scene defaults, so the positions can only come from the saved
        // entries.
        var loaded = new CameraModel();
        loaded.Load();
        Assert.Equal(new Vector3(7, 8, 9), loaded.GamePosition.Value);
        Assert.Equal(new Vector3(-1, -2, -3), loaded.MapPosition.Value);
    }

    [Fact]
    public void Offline_dates_default_to_the_time_of_loading_and_round_trip()
    {
        var fresh = new OfflineIncome();
        fresh.Load();
        Assert.Equal(game.StartUtc, fresh.QuitDate.Value);
        Assert.Equal(game.StartUtc, fresh.DoubleEndDate.Value);
        Assert.Equal(game.StartUtc, fresh.QuadroEndDate.Value);

        game.UseCulture("de-DE");
        fresh.QuitDate.Value = game.StartUtc.AddHours(-3);
        fresh.DoubleEndDate.Value = game.StartUtc.AddMinutes(10);
        fresh.QuadroEndDate.Value = game.StartUtc.AddDays(2);
        fresh.Save();
        game.UseCulture("en-US");
        // An hour passes before loading, so a date that fell back to the current time would be
        // StartUtc plus one hour, which matches none of the three.
        game.Clock.Advance(TimeSpan.FromHours(1));

        var loaded = new OfflineIncome();
        loaded.Load();
        Assert.Equal(game.StartUtc.AddHours(-3), loaded.QuitDate.Value);
        Assert.Equal(game.StartUtc.AddMinutes(10), loaded.DoubleEndDate.Value);
        Assert.Equal(game.StartUtc.AddDays(2), loaded.QuadroEndDate.Value);
        // The keys are compared as a complete sorted list, so an extra entry fails as much as a
        // missing one.
        Assert.Equal(new[] { "offline_double", "offline_quadro", "offline_quit" }, game.Store.Keys.Order());
    }

    [Fact]
    public void Map_model_saves_nothing_and_clears_its_three_flags()
    {
        var map = new MapModel(1);
        map.Unlocked.Value = true;
        map.UnlockedFirstTime.Value = true;
        map.Visibility.Value = true;
        // Save runs while all three values are set, so the empty store below shows that it writes
        // nothing.
        map.Save();
        map.Clear();
        Assert.Empty(game.Store.Keys);
        Assert.False(map.Unlocked.changed || map.UnlockedFirstTime.changed || map.Visibility.changed);
        // Clear lowers the changed flags only; the value itself stays.
        Assert.True(map.Unlocked.Value);
    }
}
