using Game.Tests.Economy;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;

namespace Game.Tests.UI;

/// <summary>The heads-up money counter in the real scene, while income arrives.</summary>
public sealed class MoneyCounterTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(10f)]
    [InlineData(100f)]
    public void The_counter_shows_the_money_within_one_count_at_any_time_scale(float timeScale)
    {
        using var data = new DataCopy();
        data.Edit("balance.json", balance => balance["rivers"]![0]!["WheelSettings"]![0]!["BaseIncome"] = 50);
        game.Play(dataFolder: data.Path);
        game.BuyStation(1);
        game.Money.Value = game.Wheel(1).Cost.Value;
        game.WheelControl(1).IncreaseLevel();
        game.RunSeconds(1);
        game.Host.Scene.Time.TimeScale = timeScale;
        var label = GameView.TopPanel!.money!;
        // The money of the frames of one count: the label shows one of them or a value between them.
        int countFrames = (int)Math.Ceiling(Utils.DefaultActionDuration / timeScale / game.Host.Step) + 1;
        var recent = new Queue<double>();

        for (var frame = 0; frame < 60 * 20; frame++)
        {
            game.RunFrame();
            recent.Enqueue(game.Money.Value);
            if (recent.Count > countFrames + 1) recent.Dequeue();
            if (frame <= countFrames) continue;
            double low = Math.Floor(recent.Min()), high = game.Money.Value;
            Assert.True(InRange(label.Value, low, high), $"frame {frame}: the counter shows {label.Value}, the money is {Utils.MoneyFormat(high)}");
        }
        Assert.True(game.Money.Value > 1000, $"the money grew only to {game.Money.Value}");
    }

    /// <summary>Whether the money text lies between the texts of the two amounts (the money text only ever rounds down).</summary>
    private static bool InRange(string text, double low, double high)
    {
        double shown = ParseMoney(text);
        return shown >= ParseMoney(Utils.MoneyFormat(low)) && shown <= ParseMoney(Utils.MoneyFormat(high));
    }

    private static double ParseMoney(string text)
    {
        string[] suffixes = ["", "K", "M", "B", "T"];
        var suffix = text.TrimStart('.', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
        var number = text[..^suffix.Length];
        return double.Parse(number, System.Globalization.CultureInfo.InvariantCulture) * Math.Pow(1000, Array.IndexOf(suffixes, suffix));
    }
}
