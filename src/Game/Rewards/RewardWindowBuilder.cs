/*
 * Assembles the reward window from loaded data and wires it for use. Build lays out the frame,
 * turns each group into a hidden display through Display, which takes the picture and amount text
 * of each line from Look, then adds the button and hands everything to a RewardWindowView.
 * Displays and groups must stay in the same order, because the view uses one drawn index for both
 * lists. No group is visible until the window's show event runs GenerateRewards.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Rewards;

/// <summary>
/// Builds the reward window: one display per group, of which the drawn one shows, a button that pays
/// the group for a rewarded video, and the close button. Each showing of the window draws a group.
/// </summary>
public static class RewardWindowBuilder
{
    public const string WindowName = "RewardWindow";
    public const string DisplayPrefix = "RewardGroup_";
    public const string RewardButtonName = "GetReward";
    public const string BoosterNameKey = "Booster.Name";

    private const float DisplayTop = 0.3f;
    private const float DisplayBottom = 0.72f;

    public static RewardWindowView Build(UiKit ui, RewardWindowData data, GameController controller)
    {
        var style = ui.Windows.window;
        var window = PanelLayout.Window(ui.Manager, WindowName, ui.Windows, style.size, "Window.Reward.Title", ui.Buttons, ui.Sounds);
        var panel = window.GameObject;

        TranslatorWithParameters? boosterName = null;
        // ToList runs Display for every group here, which sets boosterName before the view below
        // reads it; a lazy sequence would still leave it null there.
        var displays = data.groups.Select((group, g) => Display(panel, g, group, style, ref boosterName)).ToList();

        var get = ButtonBuilder.BuildSimpleButton(panel, RewardButtonName, ui.Buttons, ui.Sounds);
        PanelLayout.Place(get.GameObject, 0.2f, 0.76f, 0.8f, 0.87f);
        PanelLayout.Translate(get.textField!.GameObject, "Button.GetForVideo");

        // The initialiser sets these fields before AddComponent receives the view, so its Awake
        // finds the controller, button and booster label in place.
        var view = panel.AddComponent(new RewardWindowView
        {
            _gameController = controller,
            _rewardButton = get,
            _rewardsUI = displays,
            _boosterRewardName = boosterName,
            _rewards = data.groups,
        });
        view.Construct(ui.Manager);
        window.onShow.AddListener(view.GenerateRewards);
        return view;
    }

    /// <summary>The group's rewards one under another, each an icon and its amount; hidden until drawn.</summary>
    private static GameObject Display(GameObject panel, int index, List<IRewardResolver> group, WindowsData.WindowStyle style,
        ref TranslatorWithParameters? boosterName)
    {
        var display = panel.CreateChild(DisplayPrefix + index);
        PanelLayout.Place(display, 0.1f, DisplayTop, 0.9f, DisplayBottom);
        float height = 1f / group.Count;
        for (int i = 0; i < group.Count; i++)
        {
            var line = display.CreateChild("Reward_" + i);
            PanelLayout.Place(line, 0f, i * height, 1f, (i + 1) * height);
            var (icon, amount) = Look(group[i]);
            var iconObject = line.CreateChild("Icon");
            PanelLayout.Place(iconObject, 0f, 0.1f, 0.2f, 0.9f);
            iconObject.AddComponent(new Image { Sprite = icon, Color = Color.White, RaycastTarget = false, PreserveAspect = true });
            var label = WindowBuilder.AddLabel(line, "Amount", amount, style.titleFontSize, style.textColor, top: 0f, height: 1f);
            RectTransform.Of(label.GameObject).SetAnchors(new Vector2(0.22f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f));
            label.Alignment = Engine.UI.TextAlignment.Left;
            if (group[i] is not BoosterRewardData) continue;
            var name = WindowBuilder.AddLabel(line, "Name", "", style.bodyFontSize, style.textColor, top: 0f, height: 1f);
            RectTransform.Of(name.GameObject).SetAnchors(new Vector2(0.5f, 0f), new Vector2(1f, 1f), new Vector2(0.5f));
            var translator = name.GameObject.AddComponent(new TranslatorWithParameters { key = BoosterNameKey, translateOnEnable = true });
            // Keeps the first booster translator met across all groups, as the view sets the
            // parameter of one label only; RewardWindowData.Validate rejects a second booster.
            boosterName ??= translator;
        }
        display.SetActive(false);
        return display;
    }

    /// <summary>
    /// A booster count of 3 reads "+3". A resolver of another kind passes RewardWindowData.Validate
    /// unchecked and stops the build here with an exception.
    /// </summary>
    private static (string Icon, string Amount) Look(IRewardResolver reward) => reward switch
    {
        GoldRewardData gold => (SpriteShape.Ingot, "+" + Utils.MoneyFormat(gold.Gold)),
        MoneyRewardData money => (SpriteShape.Coin, "+$" + Utils.MoneyFormat(money.Money)),
        BoosterRewardData booster => (SpriteShape.Clock, "+" + booster.Count.ToString(CultureInfo.InvariantCulture)),
        _ => throw new ArgumentOutOfRangeException(nameof(reward), reward, "not a reward of the window"),
    };
}
