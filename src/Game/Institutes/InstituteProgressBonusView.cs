using System.Globalization;
using Engine.UI;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;

/// <summary>The city-income card: a bar of the levels bought and the whole percent the cities earn more.</summary>
public class InstituteProgressBonusView : InstituteBonusView<CityIncomeBonusModel>
{
    public Slider? _progressBar;
    public Text? _progressCounter;

    public override void Recalculate()
    {
        base.Recalculate();
        if (_bonus is not { } bonus) return;
        if (_progressBar != null)
        {
            _progressBar.MaxValue = bonus.MaxLevel;
            _progressBar.Value = bonus.Level.Value;
        }
        if (_progressCounter != null)
            _progressCounter.Value = string.Format(CultureInfo.InvariantCulture, "+{0}%", BonusTexts.WholePercent(bonus.Modifier.Value));
    }
}
