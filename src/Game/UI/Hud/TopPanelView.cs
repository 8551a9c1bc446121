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

    private CountingLabel? _moneyCount;
    private CountingLabel? _goldCount;
    private Sequence? _incomePopupEffect;
    private double _oldIncome = double.MinValue;

    public void SetMoney(double value) => (_moneyCount ??= new CountingLabel(money)).CountTo(value, Utils.DefaultActionDuration, Time.ScaledTime);

    public void SetGold(double value) => (_goldCount ??= new CountingLabel(gold)).CountTo(value, Utils.DefaultActionDuration, Time.ScaledTime);

    public void SetIncome(double value)
    {
        if (income != null && value != _oldIncome) Utils.ShowMoney(income, value, IncomeSuffix);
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

    protected override void LateUpdate()
    {
        _moneyCount?.Advance(Time.ScaledTime);
        _goldCount?.Advance(Time.ScaledTime);
    }
}
