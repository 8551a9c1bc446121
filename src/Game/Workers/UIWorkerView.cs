using Engine;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.Gen2.Worker;

/// <summary>
/// One worker card of the worker window: the worker's effects, and one of four looks: locked (buy with its
/// price), available (use), active (remaining time) or cooldown (skip). The worker system fills it.
/// </summary>
public class UIWorkerView : Component
{
    public int ID;
    public Image? iconFade;
    public Image? iconLock;
    public Text? descriptionField;
    public TranslatorWithParameters[] effectFields = [];
    public BaseButton? buyButton;
    public Text? buyCostField;

    /// <summary>Beside the price when the worker costs gold.</summary>
    public Image? goldIcon;

    /// <summary>The price with its ingot: part of the locked look, so a bought worker shows none.</summary>
    public GameObject? pricePlace;
    public BaseButton? useButton;
    public Text? timerField;
    public Slider? timerSlide;
    public BaseButton? skipButton;
    public Text? skipCostField;

    /// <summary>The look shown now; none before the first set-up.</summary>
    public WorkerCardLook Look { get; private set; }

    protected override void Awake() => GameView.UIWorkers.Add(this);

    public void ShowLook(WorkerCardLook look, bool buy, bool use, bool skip, bool locked, bool faded)
    {
        Look = look;
        buyButton?.GameObject.SetActive(buy);
        useButton?.GameObject.SetActive(use);
        skipButton?.GameObject.SetActive(skip);
        iconLock?.GameObject.SetActive(locked);
        pricePlace?.SetActive(locked);
        iconFade?.GameObject.SetActive(faded);
    }

    /// <summary>A full slider and the length of one assignment.</summary>
    public void ShowFullTimer(Period duration)
    {
        if (timerSlide != null) timerSlide.Value = 1;
        if (timerField != null) timerField.Value = Utils.ToLongString(duration);
    }
}
