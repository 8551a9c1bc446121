using Quenmoor.Gen2.SOData;

namespace Quenmoor.Gen2.Model;

/// <summary>
/// One time-booster kind: its price and factor, the units in stock and the running period. The period
/// is saved as seconds left, so it does not run while the game is closed.
/// </summary>
public class Booster
{
    private const string Prefix = "booster";

    /// <summary>More units than any play can gather; a saved count above it is damage.</summary>
    public const int MaxQuantity = 1_000_000;

    public readonly int ID;
    public readonly Currency Currency;
    public readonly double Cost;

    /// <summary>Income factor while running.</summary>
    public readonly double Modifier;

    /// <summary>Length of one use.</summary>
    public readonly Period Duration;

    /// <summary>End of the running period; in the past when none runs.</summary>
    public readonly BooledVariable<DateTime> EndDate = new();

    /// <summary>Seconds of the current period with its extensions; the indicators fill from it.</summary>
    public readonly BooledVariable<double> TotalSeconds = new();

    public readonly BooledVariable<int> Quantity = new();
    public readonly BooledVariable<bool> IsAcquired = new();
    public readonly BooledVariable<bool> IsActive = new();

    public Booster(BoosteSettings settings)
    {
        ID = (int)settings.Type;
        Currency = settings.Currency;
        Cost = settings.Cost;
        Modifier = settings.Modifier;
        Duration = new Period(0, 0, 0, settings.Duration);
    }

    /// <summary>The longest period the booster can run: one use for every unit its stock could hold. A saved period beyond it is damage.</summary>
    public int LongestSeconds => (int)Math.Min(int.MaxValue, Duration.TotalSeconds * MaxQuantity);

    private SaveKeys? _keys;

    private string Key(string word) => (_keys ??= new SaveKeys(w => SaveKey.Of(Prefix, w, ID)))[word];

    /// <summary>Keys of an earlier layout, read when the current key is missing and never written.</summary>
    private string EarlierKey(string word) => SaveKey.Of(word, ID);

    /// <summary>A period left longer than LongestSeconds loads as ended, with the log line of a refused value.</summary>
    public void Load()
    {
        int secondsLeft = Utils.Prefs.HasKey(Key("end_date"))
            ? Utils.GetInt(Key("end_date"), 0, int.MinValue, LongestSeconds)
            : (int)Math.Round(Utils.GetFloat(EarlierKey("booster_time"), 0f, int.MinValue, LongestSeconds), MidpointRounding.ToEven);
        EndDate.SetUnevented(GameTime.UtcNow.AddSeconds(secondsLeft));

        Quantity.SetUnevented(Utils.Prefs.HasKey(Key("quantity"))
            ? Utils.GetInt(Key("quantity"), 0, 0, MaxQuantity)
            : Utils.GetInt(EarlierKey("booster_count"), 0, 0, MaxQuantity));

        IsAcquired.SetUnevented(Utils.Prefs.HasKey(Key("is_acquired"))
            ? Utils.GetBool(Key("is_acquired"), false)
            : Utils.GetBool(EarlierKey("booster_recieved"), false));

        TotalSeconds.SetUnevented(Utils.GetDouble(Key("total_seconds"), secondsLeft, 0, LongestSeconds));
    }

    /// <summary>Seconds left are truncated toward zero and negative once the period has ended.</summary>
    public void Save()
    {
        Utils.SetInt(Key("end_date"), (int)Math.Truncate((EndDate.Value - GameTime.UtcNow).TotalSeconds));
        Utils.SetInt(Key("quantity"), Quantity.Value);
        Utils.SetBool(Key("is_acquired"), IsAcquired.Value);
        Utils.SetDouble(Key("total_seconds"), TotalSeconds.Value);
    }

    public void Initialize() => IsActive.SetUnevented(GameTime.UtcNow < EndDate.Value);

    /// <summary>The flag of TotalSeconds is never lowered.</summary>
    public void Clear()
    {
        EndDate.changed = false;
        Quantity.changed = false;
        IsActive.changed = false;
        IsAcquired.changed = false;
    }
}
