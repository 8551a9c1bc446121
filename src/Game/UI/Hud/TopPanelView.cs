using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// The heads-up panel: money, gold and income per second. The first money and gold values show at once,
/// every later one counts from the value shown at that moment over the default action duration; a
/// rising income pulses its icon.
/// </summary>
public class TopPanelView : Component
{
    public const string IncomeSuffix = "$/s";

    public Text? money;
    public Text? gold;
    public Text? income;
    public Transform? incomeIcon;
    public float incomeEffectScale = 1f;
    public float incomeEffectDuration;

    private Tween? _lerpMoney;
    private Tween? _lerpGold;
    private Sequence? _incomePopupEffect;
    private double _oldMoney = double.MinValue;
    private double _oldGold = double.MinValue;
    private double _oldIncome = double.MinValue;

    public void SetMoney(double value) => CountTo(ref _lerpMoney, value, () => _oldMoney, v => _oldMoney = v, money);

    public void SetGold(double value) => CountTo(ref _lerpGold, value, () => _oldGold, v => _oldGold = v, gold);

    public void SetIncome(double value)
    {
        if (income != null && value != _oldIncome) income.Value = Utils.MoneyFormat(value) + IncomeSuffix;
        if (value > _oldIncome && incomeIcon is { } icon)
        {
            _incomePopupEffect?.Kill();
            icon.LocalScale = Vector3.One;
            var half = incomeEffectDuration * 0.5f;
            _incomePopupEffect = Scene.Tweens.Sequence()
                .Append(icon.TweenLocalScale(new Vector3(incomeEffectScale), half))
                .Append(icon.TweenLocalScale(Vector3.One, half));
        }
        _oldIncome = value;
    }

    protected override void Awake() => GameView.TopPanel = this;

    protected override void OnDestroy()
    {
        if (GameView.TopPanel == this) GameView.TopPanel = null;
    }

    /// <summary>Only the very first value, while the remembered one is still the lowest double, shows without counting.</summary>
    private void CountTo(ref Tween? count, double value, Func<double> shown, Action<double> remember, Text? label)
    {
        count?.Kill();
        if (shown() < 0)
        {
            remember(value);
            if (label != null) label.Value = Utils.MoneyFormat(value);
            return;
        }
        count = Scene.Tweens.To(shown, v =>
        {
            remember(v);
            if (label != null) label.Value = Utils.MoneyFormat(v);
        }, value, Utils.DefaultActionDuration).SetLink(GameObject);
    }
}
