/*
 * Drives RewardPuller in the running scene. Pull splits a reward into icons, listed in InFlight
 * until they land, and each landing credits its share to the player's money, gold or booster
 * stock. Tests call PlayWithPuller first, then move time on and compare the balance before, during
 * and after the flight, or quit the host to see the remainder credited.
 */
using Engine;
using Engine.UI;
using Game.Tests.Economy;
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.SOData;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Settings;
using Quenmoor.Startup;
using Quenmoor.UI;

namespace Game.Tests.Rewards;

/// <summary>The fly-in over the real scene: shares credited on arrival, spacing of the icons, and the quit credit.</summary>
public class RewardFlyInTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private RewardPuller Puller { get; set; } = null!;

    private void PlayWithPuller()
    {
        game.Play();
        Puller = RewardPuller.Instance ?? throw new InvalidOperationException("the scene has no reward puller");
    }

    private Transform Origin => game.Host.Scene.Find("Gold")!.Transform;

    /// <summary>
    /// A flight has at most ten icons, at least one, and otherwise one per whole unit: 1000 gives
    /// 10, 3.5 gives 3 and 0.25 gives 1.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Money, 1000.0, 10)]
    [InlineData(RewardType.Money, 3.5, 3)]
    [InlineData(RewardType.Money, 0.25, 1)]
    [InlineData(RewardType.Gold, 7.9, 7)]
    [InlineData(RewardType.Gold, 23, 10)]
    public void Each_arriving_icon_credits_its_share_and_the_flight_adds_up_to_the_value(RewardType reward, double value, int icons)
    {
        PlayWithPuller();
        var cell = reward == RewardType.Money ? GameModel.Player.Money : GameModel.Player.Gold;
        double start = cell.Value;
        // Money keeps its fraction, while gold is cut to whole units, so 7.9 gold pays 7.
        double whole = reward == RewardType.Money ? value : Math.Truncate(value);

        Puller.Pull(Origin, reward, value, fromWorld: false);
        Assert.Equal(icons, Puller.InFlight.Count);
        // Stops a tenth of a second before the first icon can land, when nothing may be credited
        // yet.
        game.RunSeconds(RewardPuller.ScaleDuration + RewardPuller.MoveDuration - 0.1);
        Assert.Equal(start, cell.Value);

        // Leaves one spawn delay per icon, plus the tenth held back above and a small margin.
        game.RunSeconds(icons * RewardPuller.SpawnDelay + 0.3);
        Assert.Empty(Puller.InFlight);
        Assert.Equal(start + whole, cell.Value, 9);
    }

    [Fact]
    public void Icons_leave_one_after_another_and_money_arrives_in_equal_parts()
    {
        PlayWithPuller();
        var arrivals = new List<double>();
        double last = game.Money.Value;

        Puller.Pull(Origin, RewardType.Money, 500, fromWorld: false);
        for (int frame = 0; frame < 180; frame++)
        {
            game.RunFrame();
            // Two icons landing in one frame would merge into a single step of 100, so ten steps
            // of 50 also prove that the arrivals are spaced.
            if (game.Money.Value != last) arrivals.Add(game.Money.Value - last);
            last = game.Money.Value;
        }

        Assert.Equal(10, arrivals.Count);
        Assert.All(arrivals, share => Assert.Equal(50, share, 9));
        Assert.DoesNotContain(game.Host.Scene.FindComponents<Image>(), i => i.GameObject.Name == RewardPuller.IconName);
    }

    [Fact]
    public void Booster_rewards_go_to_the_stock_of_their_kind_with_the_remainder_on_the_last_icon()
    {
        PlayWithPuller();

        Puller.Pull(Origin, RewardType.BoosterX10, 7, fromWorld: false);
        var shares = Puller.InFlight.Select(s => s.Amount).ToArray();
        game.RunSeconds(2);

        // Seven boosters fly on five icons: 7 / 5 gives 1 each, and the 2 left over join the last
        // one, making 3.
        Assert.Equal([1, 1, 1, 1, 3], shares);
        Assert.Equal(7, GameModel.GetBoosterById((int)BoosterType.Time10X).Quantity.Value);
        Assert.Equal(0, GameModel.GetBoosterById((int)BoosterType.Time2X).Quantity.Value);
    }

    [Fact]
    public void Quitting_mid_flight_credits_what_is_still_flying_and_saves_it()
    {
        PlayWithPuller();
        double gold = GameModel.Player.Gold.Value;
        Puller.Pull(Origin, RewardType.Gold, 10, fromWorld: false);
        Puller.Pull(Origin, RewardType.Money, 400, fromWorld: true);
        // The moment must fall mid-flight, with some gold landed and some icons still under way;
        // the next two checks confirm it.
        game.RunSeconds(1.2);
        Assert.NotEmpty(Puller.InFlight);
        Assert.True(GameModel.Player.Gold.Value > gold);
        double money = game.Money.Value;

        game.Host.Quit();

        Assert.Empty(Puller.InFlight);
        Assert.Equal(gold + 10, GameModel.Player.Gold.Value, 9);
        // Reads the stored value, so the credit must come before the quit save. The NaN default
        // makes a missing key fail.
        Assert.Equal(gold + 10, Quenmoor.Utils.GetDouble(Quenmoor.Gen2.Model.Player.GoldKey, double.NaN), 9);
        Assert.True(game.Money.Value > money);
    }

    [Fact]
    public void Shares_are_credited_once_even_when_the_game_quits_after_they_arrived()
    {
        PlayWithPuller();
        double gold = GameModel.Player.Gold.Value;
        Puller.Pull(Origin, RewardType.Gold, 6, fromWorld: false);
        game.RunSeconds(2);

        game.Host.Quit();

        // Crediting the landed shares again on quit would give 12 gold more instead of 6.
        Assert.Equal(gold + 6, GameModel.Player.Gold.Value);
    }
}
