using System.Globalization;
using Quenmoor.Gen2.Model;
using Quenmoor.Ostravel.Services;

/// <summary>The city-progress-time card: the seconds a city's bar now takes to fill.</summary>
public class InstituteTimeBonusView : InstituteBonusView<CityProgressTimeBonusModel>
{
    public TranslatorWithParameters? timeCounter;

    public override void Recalculate()
    {
        base.Recalculate();
        if (_bonus is { } bonus) timeCounter?.SetParam(bonus.CurrentTime.ToString(CultureInfo.InvariantCulture));
    }
}
