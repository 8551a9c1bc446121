using System.Globalization;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.View;

/// <summary>
/// A booster card with its use button and countdown: while the kind is running the background takes
/// the active colour and the timer counts down; with no stock the card offers a unit for gold, or for a
/// rewarded video when it is an advert card.
/// </summary>
public class UseBoosterView : BoosterView
{
    public const string IdleTimer = "00:00";

    public BaseButton? useBoosterButton;
    public Text? timer;
    public Image? boosterPanel;
    public Color baseColor;
    public Color activeColor;
    public bool haveAdButton;
    public BaseButton? boosterByAdButton;
    public Image? AdIcon;
    public Image? NoWiFiIcon;
    public IPublisherServices? publisherServices;

    public override void SetPanel(Booster booster)
    {
        base.SetPanel(booster);
        ShowActivity(booster);
    }

    public override void UpdatePanel(Booster booster)
    {
        base.UpdatePanel(booster);
        ShowActivity(booster);
    }

    public override void SetButtons(Booster booster)
    {
        bool usable = booster.Quantity.Value > 0;
        useBoosterButton?.GameObject.SetActive(usable);
        if (haveAdButton)
        {
            bool available = !usable && VideoAvailable;
            boosterByAdButton?.GameObject.SetActive(!usable);
            if (boosterByAdButton != null) boosterByAdButton.Interactable = available;
            AdIcon?.GameObject.SetActive(!usable && available);
            NoWiFiIcon?.GameObject.SetActive(!usable && !available);
        }
        else
        {
            buyForGoldButton?.GameObject.SetActive(!usable && CanAfford(booster));
            if (!usable) ShowPrice(booster);
        }
    }

    /// <summary>Hours are shown once the time left reaches one, so a long run never reads as a short one.</summary>
    public static string TimeLeft(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return left.TotalHours >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", left.Minutes, left.Seconds);
    }

    /// <summary>An advert card without stock follows the video's availability from the frame it changes.</summary>
    protected override void LateUpdate()
    {
        if (!GameModel.IsInitialized || !haveAdButton || boosterByAdButton == null) return;
        if (!boosterByAdButton.GameObject.ActiveSelf) return;
        if (VideoAvailable != boosterByAdButton.Interactable) SetButtons(GameModel.GetBoosterById((int)boosterType));
    }

    private bool VideoAvailable => publisherServices?.IsRewardedVideoAvailable ?? false;

    private void ShowActivity(Booster booster)
    {
        if (booster.IsActive.Value)
        {
            if (timer != null) timer.Value = TimeLeft(booster.EndDate.Value - GameTime.UtcNow);
            if (boosterPanel != null) boosterPanel.Color = activeColor;
        }
        else
        {
            ShowPrice(booster);
            if (timer != null) timer.Value = IdleTimer;
            if (boosterPanel != null) boosterPanel.Color = baseColor;
        }
    }
}
