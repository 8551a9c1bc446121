using Engine;
using Engine.Services;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Rewards;

/// <summary>
/// A window that offers one of its reward groups for a rewarded video: the drawn group is shown, and a
/// successful video grants the whole group at once and closes the window.
/// </summary>
public abstract class RewardGroupWindow : Component
{
    public BaseButton? _rewardButton;

    /// <summary>One display per group, in the order of the groups.</summary>
    public List<GameObject> _rewardsUI = new();

    public List<List<IRewardResolver>> _rewards = new();
    public UIManager? _uiManager;

    /// <summary>The group on offer; 0 until the first draw.</summary>
    public int _rewardsIndex;

    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    /// <summary>Draws the group on offer and shows its display alone.</summary>
    public void GenerateRewards()
    {
        _rewardsIndex = RandomNumbers.Range(0, _rewards.Count);
        foreach (var display in _rewardsUI) display.SetActive(false);
        _rewardsUI[_rewardsIndex].SetActive(true);
    }

    /// <summary>Asks for a video with no placement; without one nothing comes back and the window stays.</summary>
    public void ShowReward() => AdsManager.ShowDefaultRewardedVideo(OnRewardComplete, null);

    /// <summary>
    /// Grants the group on offer in list order and closes the window. A completion that arrives while the
    /// window is no longer shown grants nothing, so one showing pays its group once.
    /// </summary>
    public void OnRewardComplete(bool success)
    {
        if (!success) return;
        var window = GameObject.GetComponent<UIWindow>();
        if (window is { IsVisible: false }) return;
        foreach (var resolver in _rewards[_rewardsIndex]) resolver.Resolve();
        if (window == null) return;
        if (_uiManager != null && _uiManager.OpenWindow == window) _uiManager.Close();
        else window.IsVisible = false;
    }
}
