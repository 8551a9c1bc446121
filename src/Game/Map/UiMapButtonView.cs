using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// The go-to-map and go-to-game tool buttons with the map's badge, and the pulse that calls the player to
/// the map when it first opens.
/// </summary>
public class UiMapButtonView : Component
{
    public CameraController? _cameraController;
    public UITool? goToMapTool;
    public UITool? goToGameTool;
    public BaseButton? goToMapButton;
    public BaseButton? goToGameButton;
    public GameObject? mapNotificator;
    public Text? mapNotificatorCounter;
    public GameObject? gameNotificator;
    public Text? gameNotificatorCounter;
    public SoundPlayer? notificationSound;
    public int _prevCount;
    public Vector3 _initialScale = Vector3.One;
    public float _popUpScale = 1.2f;
    public float _popUpDuration = 0.5f;

    private Sequence? _popUpSequence;

    /// <summary>The pulse was started once in this life of the view.</summary>
    public bool PopUpStarted => _popUpSequence != null;

    public bool IsPulsing => _popUpSequence is { IsActive: true };

    protected override void Awake()
    {
        goToMapButton?.onClick.AddListener(() =>
        {
            StopPopUp();
            Controller.Mode = UIState.MAP;
            MapController.SetVisible(true);
        });
        goToGameButton?.onClick.AddListener(() =>
        {
            Controller.Mode = UIState.GAME;
            MapController.SetVisible(false);
        });
    }

    /// <summary>The badge waits on the first institute: "1" until it is opened.</summary>
    public void UpdateMapNotificator()
    {
        bool waiting = GameModel.GetInstituteById(1).Level.Value == 0;
        mapNotificator?.SetActive(waiting);
        if (waiting && mapNotificatorCounter != null) mapNotificatorCounter.Value = "1";
    }

    public void SetVisibility(bool isVisible)
    {
        goToMapTool?.SetVisible(isVisible);
        goToGameTool?.SetVisible(isVisible);
    }

    /// <summary>Once per life: a pulse made earlier, even a stopped one, blocks a new one.</summary>
    public void BeginPopUp()
    {
        if (_popUpSequence != null || goToMapTool == null) return;
        var tool = goToMapTool.Transform;
        _popUpSequence = Scene.Tweens.Sequence();
        _popUpSequence.Append(tool.TweenLocalScale(new Vector3(_popUpScale), _popUpDuration))
            .SetLoops(-1, LoopType.Yoyo)
            .SetLink(GameObject)
            .OnKill(() => tool.TweenLocalScale(_initialScale, _popUpDuration * 0.5f));
    }

    public void StopPopUp()
    {
        if (_popUpSequence is { IsActive: true }) _popUpSequence.Kill();
    }

    private CameraController Controller =>
        _cameraController ?? throw new InvalidOperationException("the map button has no camera controller");
}
