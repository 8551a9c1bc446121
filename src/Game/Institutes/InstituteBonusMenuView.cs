/*
 * Hands the chosen institute's three bonus models to the cards and counts the bonuses that can be
 * bought. UpdateNotificator recounts from the models' Available flags at each call, then feeds the
 * badge here and NotificationCount, which other badges can add up. Switching the cards does not
 * recount.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using R3;

/// <summary>
/// The institute bonus window's three cards, switched to the institute whose menu button was tapped, and
/// the badge that counts the bonuses affordable in every unlocked institute.
/// </summary>
public class InstituteBonusMenuView : Component, IHaveNotificator
{
    public GameObject? moneyPageNotificator;
    public Text? moneyPageNotificatorCounter;
    public InstituteProgressBonusView? _cityIncomeBonusView;
    public InstituteLevelBonusView? _autoTakeBonusView;
    public InstituteTimeBonusView? _cityProgressTimeBonusView;

    /// <summary>The largest count so far.</summary>
    public int _previousNotificationCount;

    /// <summary>
    /// Null until the first update, so even a first count of 0 is written to the text.
    /// </summary>
    private int? shownCount;

    public ReactiveProperty<int> NotificationCount { get; } = new(0);

    public void SwitchBonuses(int instituteId)
    {
        _cityIncomeBonusView?.SwitchBonusTo(GameModel.GetCityIncomeBonusByInstituteId(instituteId));
        _autoTakeBonusView?.SwitchBonusTo(GameModel.GetCityAutoTakeBonusByInstituteId(instituteId));
        _cityProgressTimeBonusView?.SwitchBonusTo(GameModel.GetCityProgressTimeBonusByInstituteId(instituteId));
    }

    public void UpdateNotificator()
    {
        int count = 0;
        // A locked institute adds nothing, whatever its bonuses' flags say: 2 available in an
        // unlocked one and 3 in a locked one count as 2.
        foreach (InstituteModel institute in GameModel.Institutes.Values)
            if (institute.Unlocked.Value) count += AvailableCount(GameModel.GetBonusesByInstituteId(institute.ID));
        NotificationCount.Value = count;
        moneyPageNotificator?.SetActive(count > 0);
        if (moneyPageNotificatorCounter != null && count != shownCount)
            moneyPageNotificatorCounter.Value = count.ToString(CultureInfo.InvariantCulture);
        shownCount = count;
        _previousNotificationCount = Math.Max(_previousNotificationCount, count);
    }

    private static int AvailableCount(List<InstituteBonusModel> bonuses)
    {
        int count = 0;
        foreach (var bonus in bonuses)
            if (bonus.Available.Value) count++;
        return count;
    }

    /// <summary>
    /// Ends the count's stream together with the menu, so subscribers get nothing more from it.
    /// </summary>
    protected override void OnDestroy() => NotificationCount.Dispose();
}
