using System.Globalization;
using Engine;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.UI;

/// <summary>
/// A button that pays a fixed amount of gold for a rewarded video, a limited number of times per local
/// calendar day. The uses and their day are saved under keys made from the short name, so several offers
/// can live side by side. Once the day's uses are spent it shows a lock and the time left until midnight,
/// and unlocks by itself in the first frame of the next local day.
/// </summary>
public class UIRewardedAd : Component
{
    public const string Placement = AdPlacements.ClaimGold;
    public const string SuccessEvent = "Coins_Reward_Success";
    public const string FailureEvent = "Coins_Reward_Failure";

    public string shortName = "";
    public int maxUses;
    public double reward;
    public BaseButton? button;
    public SoundPlayer? purchaseClickSound;
    public Text? timer;
    public GameObject? adIcon;
    /// <summary>The uses-of-maximum text, "{0}/{1}" in the tables.</summary>
    public TranslatorWithParameters? counter;
    public GameObject? lockIcon;
    public GameObject? noWiFiIcon;
    public readonly UiEvent onReward = new();
    public IPublisherServices? publisherServices;

    /// <summary>The saves at quit, focus, pause and destroy wait for the game's start and stop after a reset, which leaves the store empty.</summary>
    public GameController? gameController;

    private int _uses;
    private DateTime _day;
    private Action? _playClickSound;

    public string UsesKey => shortName + "_uses";
    public string DayKey => shortName + "_day";
    public DateTime Day => _day;

    private DateTime Today => Time.Now.Date;

    protected override void Awake() => Load();

    protected override void Start()
    {
        Subscribe();
        if (_day < Today) ResetDay();
        UpdateButtonState();
    }

    protected override void Update()
    {
        if (_uses < maxUses) return;
        if (timer != null) timer.Value = TimeLeftText(Time.Now);
        if (_day < Today)
        {
            ResetDay();
            UpdateButtonState();
        }
    }

    public void ShowAd()
    {
        if (publisherServices?.IsRewardedVideoAvailable != true)
        {
            UpdateButtonState();
            return;
        }
        AdsManager.ShowDefaultRewardedVideo(OnReward, Placement);
    }

    public void OnReward(bool success)
    {
        if (success)
        {
            publisherServices?.NotifyRewardButtonShown(Placement);
            GameModel.Player.Gold.Value += reward;
            _uses++;
            Save();
            onReward.Invoke();
            publisherServices?.SendEvent(SuccessEvent);
        }
        else
        {
            publisherServices?.SendEvent(FailureEvent);
        }
        UpdateButtonState();
    }

    public void Load()
    {
        _uses = Utils.GetInt(UsesKey, 0);
        _day = Utils.GetDateTime(DayKey, Today).Date;
    }

    public void Save()
    {
        Utils.SetInt(UsesKey, _uses);
        Utils.SetDateTime(DayKey, _day);
    }

    public void UpdateButtonState()
    {
        bool exhausted = _uses >= maxUses;
        bool video = !exhausted && publisherServices?.IsRewardedVideoAvailable == true;
        if (button != null) button.Interactable = video;
        if (counter != null)
        {
            counter.GameObject.SetActive(video);
            counter.SetParams([_uses.ToString(CultureInfo.InvariantCulture), maxUses.ToString(CultureInfo.InvariantCulture)]);
        }
        timer?.GameObject.SetActive(exhausted);
        lockIcon?.SetActive(exhausted);
        adIcon?.SetActive(video);
        noWiFiIcon?.SetActive(!exhausted && !video);
    }

    /// <summary>Time to the next local midnight: "hh:mm" from an hour up, else "mm:ss".</summary>
    public static string TimeLeftText(DateTime localNow)
    {
        var left = localNow.Date.AddDays(1) - localNow;
        return left.TotalHours >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)left.TotalHours, left.Minutes)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", left.Minutes, left.Seconds);
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        SaveWhileStarted();
    }

    protected override void OnApplicationQuit() => SaveWhileStarted();
    protected override void OnApplicationFocus(bool focused) => SaveWhileStarted();
    protected override void OnApplicationPause(bool paused) => SaveWhileStarted();

    private void SaveWhileStarted()
    {
        if (gameController?.IsInitialized != false) Save();
    }

    private void ResetDay()
    {
        _uses = 0;
        _day = Today;
    }

    private void Subscribe()
    {
        if (button == null || purchaseClickSound == null || _playClickSound != null) return;
        _playClickSound = purchaseClickSound.Play;
        button.onClick.AddListener(_playClickSound);
    }

    private void Unsubscribe()
    {
        if (button == null || _playClickSound == null) return;
        button.onClick.RemoveListener(_playClickSound);
        _playClickSound = null;
    }
}
