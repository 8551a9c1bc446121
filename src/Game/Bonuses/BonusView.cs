using Engine;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.Gen2.View;

/// <summary>One global-bonus card: level bar, effect, price, buy button and the max mark.</summary>
public class BonusView : Component
{
    public int ID;
    public Slider? progressbar;
    public BaseButton? buttonBuy;

    /// <summary>Optional: offered instead of a buy button the balance cannot pay.</summary>
    public BaseButton? buttonGet;

    public Text? costText;
    public Text? modifierText;
    public GameObject? maxIcon;
    public TranslatorWithParameters? description;

    private Tween? _progressing;

    protected override void Awake() => GameView.Bonuses.Add(this);

    protected override void OnDestroy() => GameView.Bonuses.Remove(this);

    public void SetProgressAnimation(float value)
    {
        if (progressbar is not { } slider) return;
        _progressing?.Kill();
        _progressing = Scene.Tweens.To(() => slider.Value, v => slider.Value = v, value, Utils.DefaultActionDuration).SetLink(GameObject);
    }
}
