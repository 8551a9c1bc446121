using System.Globalization;
using Engine;
using Engine.UI;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;
using R3;

namespace Quenmoor.Gen2.View;

/// <summary>
/// The global-bonus window's badges (affordable money bonuses, affordable gold bonuses, their sum on the
/// opening button) and the order of its cards.
/// </summary>
public class BonusWindowView : Component, IHaveNotificator
{
    public GameObject? moneyNotificatorIcon;
    public GameObject? goldNotificatorIcon;
    public GameObject? buttonNotificatorIcon;
    public Text? moneyNotificatorCounter;
    public Text? goldNotificatorCounter;
    public Text? buttonNotificatorCounter;

    /// <summary>Places the cards after each sort; cards that are not moved keep their place in front.</summary>
    public Action<IReadOnlyList<BonusView>>? layOut;

    /// <summary>The sum on the opening button, for badges that add up several windows.</summary>
    public ReactiveProperty<int> NotificationCount { get; } = new(0);

    protected override void Awake() => GameView.BonusWindows.Add(this);

    protected override void OnDestroy()
    {
        GameView.BonusWindows.Remove(this);
        NotificationCount.Dispose();
    }

    public void SetMoneyNotificator(int count) => Show(moneyNotificatorIcon, moneyNotificatorCounter, count);

    public void SetGoldNotificator(int count) => Show(goldNotificatorIcon, goldNotificatorCounter, count);

    public void SetButtonNotificator(int count)
    {
        Show(buttonNotificatorIcon, buttonNotificatorCounter, count);
        NotificationCount.Value = count;
    }

    /// <summary>
    /// Money bonuses below their maximum by price, finished money bonuses, gold bonuses below their
    /// maximum by price, finished gold bonuses; each group moved behind the cards before it.
    /// </summary>
    public void SortBonuses()
    {
        var cards = GameView.Bonuses
            .Select(card => (Card: card, Bonus: GameModel.GetBonusById(card.ID)))
            .OrderBy(pair => pair.Bonus.Cost.Value)
            .ToList();
        var groups = new[]
        {
            cards.Where(pair => pair.Bonus.Currency == Currency.Money && !IsMax(pair.Bonus)),
            cards.Where(pair => pair.Bonus.Currency == Currency.Money && IsMax(pair.Bonus)),
            cards.Where(pair => pair.Bonus.Currency == Currency.Gold && !IsMax(pair.Bonus)),
            cards.Where(pair => pair.Bonus.Currency == Currency.Gold && IsMax(pair.Bonus)),
        };
        foreach (var group in groups)
            foreach (var pair in group.ToList()) pair.Card.Transform.SetAsLastSibling();
        layOut?.Invoke(GameView.Bonuses.OrderBy(card => card.Transform.SiblingIndex).ToList());
    }

    private static bool IsMax(Bonus bonus) => bonus.Level.Value >= bonus.MaxLevel;

    /// <summary>The icon shows exactly above 0; the text is written all the same.</summary>
    private static void Show(GameObject? icon, Text? text, int count)
    {
        icon?.SetActive(count > 0);
        if (text != null) text.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
