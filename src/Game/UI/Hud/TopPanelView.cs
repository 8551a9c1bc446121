using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// The heads-up panel: money, gold and income per second. The first money and gold values show at once,
/// every later one counts from the value shown at that moment, within the default action duration; a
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
    private double _moneyCountEnds;
    private double _goldCountEnds;

    public void SetMoney(double value) => CountTo(ref _lerpMoney, ref _moneyCountEnds, value, () => _oldMoney, v => _oldMoney = v, money);

    public void SetGold(double value) => CountTo(ref _lerpGold, ref _goldCountEnds, value, () => _oldGold, v => _oldGold = v, gold);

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

    /// <summary>
    /// Only the very first value, while the remembered one is still the lowest double, shows without counting.
    /// A new value during a count carries on from the value shown but keeps the count's end, so values that
    /// arrive every frame (a raised time scale) never hold the counter back for longer than one count.
    /// </summary>
    private void CountTo(ref Tween? count, ref double countEnds, double value, Func<double> shown, Action<double> remember, Text? label)
    {
        bool counting = count is { IsActive: true };
        count?.Kill();
        count = null;
        double now = Time.ScaledTime;
        if (!counting) countEnds = now + Utils.DefaultActionDuration;
        double left = countEnds - now;
        if (shown() < 0 || left <= 0)
        {
            remember(value);
            if (label != null) label.Value = Utils.MoneyFormat(value);
            return;
        }
        count = Scene.Tweens.To(shown, v =>
        {
            remember(v);
            if (label != null) label.Value = Utils.MoneyFormat(v);
        }, value, (float)left).SetLink(GameObject);
    }
}
