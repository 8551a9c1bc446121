/*
 * Extends the shared card refresh with a level counter, which is rewritten after the base part and
 * left untouched while no bonus is set.
 */
using System.Globalization;
using Quenmoor.Gen2.Model;
using Quenmoor.Ostravel.Services;

/// <summary>The auto-take card: the level bought.</summary>
public class InstituteLevelBonusView : InstituteBonusView<AutoTakeBonusModel>
{
    public TranslatorWithParameters? levelCounter;

    public override void Recalculate()
    {
        base.Recalculate();
        if (_bonus is { } bonus) levelCounter?.SetParam(bonus.Level.Value.ToString(CultureInfo.InvariantCulture));
    }
}
