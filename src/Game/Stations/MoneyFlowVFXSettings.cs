namespace Quenmoor.Ostravel.Settings;

/// <summary>Maps the total time-booster factor to the look of the money particles over an earning station.</summary>
public class MoneyFlowVFXSettings
{
    public const string ClassName = "MoneyFlowVFXSettings";
    private const float Tolerance = 0.01f;

    public MoneyFlowVFXSettingsData defaultUnboostedSettings = new();

    /// <summary>One entry per booster threshold; at least one.</summary>
    public MoneyFlowVFXSettingsData[] moneyFlowVFXSettingsData = [];

    /// <summary>Called once the object is loaded: sorts the thresholds upward, equal ones keeping their order.</summary>
    public void OnEnable()
    {
        moneyFlowVFXSettingsData = moneyFlowVFXSettingsData.OrderBy(d => d.MinTotalTimeBoostersModifier).ToArray();
    }

    public void Validate()
    {
    }

    /// <summary>The entry with the highest threshold not above the factor, within the tolerance.</summary>
    public MoneyFlowVFXSettingsData GetSettingsData(float totalBoostersTimeModifier)
    {
        if (Utils.IsLessOrNear(totalBoostersTimeModifier, 1f, Tolerance)) return defaultUnboostedSettings;
        for (int i = moneyFlowVFXSettingsData.Length - 1; i >= 0; i--)
            if (Utils.IsMoreOrNear(totalBoostersTimeModifier, moneyFlowVFXSettingsData[i].MinTotalTimeBoostersModifier, Tolerance))
                return moneyFlowVFXSettingsData[i];
        return moneyFlowVFXSettingsData[0];
    }
}
