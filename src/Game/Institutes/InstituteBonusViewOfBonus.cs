using System.Globalization;
using Engine.Services;
using Engine.UI;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Model;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

/// <summary>
/// A card for one kind of institute bonus: the price on its button, the effect of one level, and the
/// purchase of the next level, paid by comparing the balance with the price and subtracting it.
/// </summary>
public abstract class InstituteBonusView<TBonus> : InstituteBonusView where TBonus : InstituteBonusModel
{
    public TBonus? _bonus;
    public Text? buttonText;

    /// <summary>The gold icon at the start of the buy button, shown for a gold price.</summary>
    public Image? goldIcon;
    public BaseButton? _button;
    public TranslatorWithParameters? _bonusDescription;
    public Image? _maxLevelIcon;
    public SoundPlayer? _bonusBoughtSound;
    public IPublisherServices? publisherServices;

    public TBonus? Bonus => _bonus;

    public void SwitchBonusTo(TBonus bonus)
    {
        _bonus = bonus;
        Recalculate();
    }

    /// <summary>A money price reads "$34"; a gold price shows the gold icon beside the bare number.</summary>
    public override void Recalculate()
    {
        if (_bonus is not { } bonus) return;
        var gold = bonus.BonusType == BonusType.GOLD;
        var amount = Utils.MoneyFormat(bonus.Cost.Value);
        if (buttonText != null) buttonText.Value = gold ? amount : "$" + amount;
        if (_button != null && goldIcon != null) PanelLayout.ShowLeadingIcon(_button, goldIcon, gold);
        bool atMax = bonus.Level.Value >= bonus.MaxLevel;
        if (_button != null)
        {
            _button.Interactable = bonus.Available.Value;
            _button.GameObject.SetActive(!atMax);
        }
        _maxLevelIcon?.GameObject.SetActive(atMax);
        _bonusDescription?.SetParam(LevelEffectText(bonus.ModifierByLevel));
    }

    /// <summary>The effect of one level in percent, to two decimals, so float noise never shows.</summary>
    public static string LevelEffectText(double modifierByLevel) =>
        Math.Round(modifierByLevel * 100, 2).ToString(CultureInfo.CurrentCulture);

    protected override void OnEnable() => _button?.onClick.AddListener(Buy);

    protected override void OnDisable() => _button?.onClick.RemoveListener(Buy);

    /// <summary>A tap at the maximum does nothing; otherwise the sound plays whether or not the balance sufficed.</summary>
    public void Buy()
    {
        if (_bonus is not { } bonus || bonus.Level.Value >= bonus.MaxLevel) return;
        var balance = bonus.BonusType switch
        {
            BonusType.GOLD => GameModel.Player.Gold,
            BonusType.MONEY => GameModel.Player.Money,
            _ => null,
        };
        if (balance != null && balance.Value >= bonus.Cost.Value)
        {
            balance.Value = balance.Value - bonus.Cost.Value;
            bonus.Level.Value = bonus.Level.Value + 1;
            publisherServices?.SendEvent(string.Create(CultureInfo.InvariantCulture,
                $"Institute_{bonus.InstituteId}:Bonus_{bonus.ID}:Level_{bonus.Level.Value}"));
        }
        _bonusBoughtSound?.Play();
    }
}
