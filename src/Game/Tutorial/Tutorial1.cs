using Engine;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.CameraScroll;

namespace Quenmoor.Ostravel;

/// <summary>
/// The first-run hint: a hand that moves back and forth over the stations view until the player first
/// drags the camera. Done once per save, under "tutorial_1".
/// </summary>
public class Tutorial1 : Component
{
    public const string TUTORIAL_STAGE_KEY = "tutorial_1";

    public ScrollListener? scrollListener;
    public RectTransform? hand;
    public RectTransform? startPoint;
    public RectTransform? endPoint;
    public float moveDuration = 1f;

    /// <summary>The saves at quit and destroy wait for the game's start and stop after a reset, which leaves the store empty.</summary>
    public GameController? gameController;

    private Sequence? _movingHand;

    public bool Complete { get; set; }

    protected override void Awake() => Load();

    protected override void Start() => Initialize();

    protected override void Update()
    {
        if (Complete || scrollListener?.HasDragged != true) return;
        Complete = true;
        Save();
        Finish();
    }

    public void Save() => Utils.SetInt(TUTORIAL_STAGE_KEY, Complete ? 1 : 0);

    /// <summary>Starts the hint again from the beginning; objects switched off earlier stay off.</summary>
    public void Resetting()
    {
        Utils.Prefs.DeleteKey(TUTORIAL_STAGE_KEY);
        Load();
        Initialize();
    }

    protected override void OnApplicationQuit() => SaveWhileStarted();

    protected override void OnDestroy()
    {
        _movingHand?.Kill();
        SaveWhileStarted();
    }

    private void SaveWhileStarted()
    {
        if (gameController?.IsInitialized != false) Save();
    }

    private void Load() => Complete = Utils.GetInt(TUTORIAL_STAGE_KEY, 0) == 1;

    private void Initialize()
    {
        if (Complete)
        {
            Finish();
            return;
        }
        if (hand == null || startPoint == null || endPoint == null) return;
        var moved = hand;
        moved.AnchoredPosition = startPoint.AnchoredPosition;
        _movingHand?.Kill();
        _movingHand = Scene.Tweens.Sequence()
            .Append(Scene.Tweens.To(() => moved.AnchoredPosition, p => moved.AnchoredPosition = p, endPoint.AnchoredPosition, moveDuration))
            .Append(Scene.Tweens.To(() => moved.AnchoredPosition, p => moved.AnchoredPosition = p, startPoint.AnchoredPosition, moveDuration))
            .SetLoops(-1)
            .SetLink(GameObject);
    }

    private void Finish()
    {
        _movingHand?.Kill();
        hand?.GameObject.SetActive(false);
        GameObject.SetActive(false);
    }
}
