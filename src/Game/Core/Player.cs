using R3;

namespace Quenmoor.Gen2.Model;

/// <summary>Money, gold and the play clocks.</summary>
public class Player
{
    public const string MoneyKey = "player_money";
    public const string GoldKey = "player_gold";
    public const string QuitKey = "player_quit";
    public const string PlaytimeKey = "player_playtime";

    public double DefaultMoney;
    public double DefaultGold;

    public readonly BooledVariable<double> Money = new();
    public readonly BooledVariable<double> Gold = new();

    /// <summary>Loaded from the last save; nothing reads it.</summary>
    public readonly BooledVariable<DateTime> QuitDate = new();

    /// <summary>Seconds of play since the first start, kept in double so that small steps still count after long play.</summary>
    public readonly ReactiveProperty<double> GlobalTimer = new(0);

    /// <summary>Whole seconds of the play clock since the application started; not saved.</summary>
    public readonly BooledVariable<int> SessionTimer = new();

    public readonly ReactiveProperty<int> SessionTimerDebug = new(0);
    public readonly ReactiveProperty<bool> IsRewardedVideoAvailable = new(false);

    public Player()
    {
        DefaultMoney = 10;
        DefaultGold = 3;
    }

    public void Load()
    {
        Money.SetUnevented(Utils.GetDouble(MoneyKey, DefaultMoney, 0));
        Gold.SetUnevented(Utils.GetDouble(GoldKey, DefaultGold, 0));
        QuitDate.SetUnevented(Utils.GetDateTime(QuitKey, GameTime.UtcNow));
        GlobalTimer.Value = Utils.GetInt(PlaytimeKey, 0, 0);
    }

    /// <summary>Stamps now as the quit time and rounds the play time up to a whole second, saturating at the int's maximum.</summary>
    public void Save()
    {
        Utils.SetDouble(MoneyKey, Money.Value);
        Utils.SetDouble(GoldKey, Gold.Value);
        Utils.SetDateTime(QuitKey, GameTime.UtcNow);
        Utils.SetInt(PlaytimeKey, (int)Math.Min(Math.Ceiling(GlobalTimer.Value), int.MaxValue));
    }

    public void Initialize()
    {
    }

    public void Clear()
    {
        Money.changed = false;
        Gold.changed = false;
        SessionTimer.changed = false;
    }
}
