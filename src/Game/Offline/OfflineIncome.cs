namespace Quenmoor.Gen2.Model;

/// <summary>When the player last left, the claim offers' end dates and the income earned while away.</summary>
public class OfflineIncome
{
    public const string QuitKey = "offline_quit";
    public const string DoubleKey = "offline_double";
    public const string QuadroKey = "offline_quadro";

    public readonly BooledVariable<DateTime> QuitDate = new();
    public readonly BooledVariable<DateTime> DoubleEndDate = new();
    public readonly BooledVariable<DateTime> QuadroEndDate = new();

    /// <summary>The offline income of this start has been handled; not saved.</summary>
    public readonly BooledVariable<bool> Collected = new();

    /// <summary>The offline income computed at start; not saved.</summary>
    public readonly BooledVariable<double> Income = new();

    /// <summary>A missing date reads as now, so a first start counts no time away.</summary>
    public void Load()
    {
        DateTime now = GameTime.UtcNow;
        QuitDate.SetUnevented(Utils.GetDateTime(QuitKey, now));
        DoubleEndDate.SetUnevented(Utils.GetDateTime(DoubleKey, now));
        QuadroEndDate.SetUnevented(Utils.GetDateTime(QuadroKey, now));
    }

    public void Save()
    {
        Utils.SetDateTime(QuitKey, QuitDate.Value);
        Utils.SetDateTime(DoubleKey, DoubleEndDate.Value);
        Utils.SetDateTime(QuadroKey, QuadroEndDate.Value);
    }

    public void Initialize()
    {
    }
}
