using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

/// <summary>
/// The menu button of an opened institute on the map: it opens the institute bonus window on this
/// institute's bonuses, pops in when shown, and carries the count of the bonuses affordable here.
/// </summary>
public class InstituteMenuButtonView : Component
{
    public const float ScaleDuration = 0.3f;

    public Vector3 _punchScale;
    public float _punchDuration;
    public int _punchVibrato;
    public float _punchElasticity;
    public GameObject? _notificator;
    public Text? _notificatorCounter;
    public InstituteView? _instituteView;
    public UIWindow? _uiWindow;
    public InstituteBonusMenuView? _bonusMenu;

    private BaseButton? _button;
    private Vector3 _initialScale;
    private Sequence? _showing;

    /// <summary>The count on the badge; 0 while the badge is off.</summary>
    public int BadgeCount { get; private set; }

    protected override void Awake()
    {
        _initialScale = Transform.LocalScale;
        _button = GameObject.GetComponent<BaseButton>();
        _button?.onClick.AddListener(() =>
        {
            if (_uiWindow != null) Scene.FindComponent<UIManager>()?.RequestOpen(_uiWindow);
        });
        _button?.onClick.AddListener(ShowMenu);
    }

    public void ShowMenu()
    {
        if (_instituteView != null) _bonusMenu?.SwitchBonuses(_instituteView.ID);
    }

    public void Show()
    {
        GameObject.SetActive(true);
        _showing?.Kill();
        _showing = Scene.Tweens.Sequence()
            .Append(Transform.TweenLocalScale(_initialScale, ScaleDuration))
            .Append(Transform.PunchLocalScale(_punchScale, _punchDuration, _punchVibrato, _punchElasticity));
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>The affordable bonuses of an opened institute; the badge stays off before it opens.</summary>
    public void UpdateNotificator(IReadOnlyList<InstituteBonusModel> bonuses)
    {
        int count = bonuses.Count(bonus => bonus.Available.Value);
        bool opened = _instituteView != null && GameModel.GetInstituteById(_instituteView.ID).Level.Value > 0;
        BadgeCount = count > 0 && opened ? count : 0;
        if (_notificatorCounter != null && BadgeCount > 0) _notificatorCounter.Value = count.ToString(CultureInfo.InvariantCulture);
        _notificator?.SetActive(BadgeCount > 0);
    }
}
