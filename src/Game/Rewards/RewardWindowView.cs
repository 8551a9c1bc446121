/*
 * Binds the video button and fills in the booster label when the controller's Initialized reports
 * true, and undoes the binding on destruction.
 */
using Quenmoor.Ostravel.Services;
using R3;

namespace Quenmoor.Gen2.Rewards;

/// <summary>The reward window: its button starts the video once the game controller reports the game started.</summary>
public class RewardWindowView : RewardGroupWindow
{
    public const string BoosterRewardParameter = "5";

    public GameController? _gameController;
    public TranslatorWithParameters? _boosterRewardName;

    private readonly CompositeDisposable _disposable = new();

    protected override void Awake()
    {
        _gameController?.Initialized.Subscribe(initialized =>
        {
            if (!initialized) return;
            _rewardButton?.onClick.AddListener(ShowReward);
            // The "5" fits because RewardWindowData.Validate accepts only the x5 booster; the
            // label is null when no group holds one.
            _boosterRewardName?.SetParam(BoosterRewardParameter);
        }).AddTo(_disposable);
    }

    protected override void OnDestroy()
    {
        _rewardButton?.onClick.RemoveListener(ShowReward);
        // Ends the subscription, so a later report cannot bind the button for a destroyed view.
        _disposable.Dispose();
    }
}
