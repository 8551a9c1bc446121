/*
 * Creates the offline window's objects in one pass, hidden rows included, and returns the view and
 * the window. Build lays down the tap-catching block, then the panel with its labels, then four
 * button rows through one Rows instance, which collects the buttons as they are made. Those lists
 * are copied into the view once the last button exists. Taps go straight from the buttons to the
 * controller, which is given the manager and the window here and has its slow motion tied to
 * showing and hiding.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Offline;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// Builds the offline window: the amount, the time away and four rows of claim buttons, each button
/// bound to the controller with its own multiplier; the window turns inert as soon as it starts to hide.
/// </summary>
public static class OfflineIncomeWindowBuilder
{
    public const string WindowName = "OfflineIncomeWindow";
    public const string CloseBlockName = "OfflineCloseBlock";
    public const string IncomeName = "Income";
    public const string TimeName = "TimeAway";
    public const string ClaimName = "Claim";
    public const string AdvertClaimName = "ClaimAdvert";
    public const string GoldClaimPrefix = "ClaimGold_";
    public const string GoldIconName = "GoldIcon";
    public const string AdvertIconName = "AdvertIcon";

    public static (OfflineIncomeView View, UIWindow Window) Build(UIManager manager, WindowsData windows, ButtonsData buttons,
        ButtonSounds sounds, OfflineIncomeSettings settings, OfflineIncomeController controller)
    {
        // Stretched over the whole window layer, the block starts both inactive and deaf to taps;
        // SetCloseBlock on the view flips the two together.
        var block = UIManagerBuilder.WindowLayer(manager).CreateChild(CloseBlockName);
        var blockRect = RectTransform.Of(block);
        blockRect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        blockRect.SizeDelta = Vector2.Zero;
        var closeBlock = block.AddComponent(new Image { Color = Color.Clear, RaycastTarget = false });
        block.SetActive(false);

        var style = windows.window;
        var window = WindowBuilder.Build(manager, WindowName, style, "");
        var panel = window.GameObject;
        Translate(panel.Find(WindowBuilder.TitleName)!, "Window.Offline.Title");
        Translate(WindowBuilder.AddLabel(panel, "Text", "", style.bodyFontSize, style.textColor, top: 0.28f, height: 0.1f).GameObject,
            "Window.Offline.Text");
        var income = WindowBuilder.AddLabel(panel, IncomeName, "", style.titleFontSize, style.textColor, top: 0.4f, height: 0.15f);
        var time = WindowBuilder.AddLabel(panel, TimeName, "", style.bodyFontSize, style.textColor, top: 0.55f, height: 0.1f);

        // One Rows serves all four rows, so its lists run on across them: the gold claims of the
        // base row come first, then those of x2, x4 and x8.
        var rows = new Rows(panel, buttons, sounds, controller);
        var baseRow = rows.Build("BaseButtons", settings.baseRow);
        var view = panel.AddComponent(new OfflineIncomeView
        {
            incomeText = income,
            timeSinceLastSession = time.GameObject.AddComponent(new UITimeText()),
            closeBlock = closeBlock,
            adIcon = SpriteShape.Video,
            noWiFiIcon = SpriteShape.Lock,
            baseButtons = baseRow,
            x2Buttons = rows.Build("X2Buttons", settings.x2Row),
            x4Buttons = rows.Build("X4Buttons", settings.x4Row),
            x8Buttons = rows.Build("X8Buttons", settings.x8Row),
        });
        // Must follow the base row, as the advert takes its next free slot, and precede the
        // copying of the lists, or SetClaimsInteractable would miss this button. The multiplier
        // comes from the settings, whatever the X2 in the view's field names suggests.
        var advert = rows.Advert(baseRow, settings.advertMultiplier);
        view.claimX2Button = advert;
        view.claimX2Icon = PanelLayout.LeadingIcon(advert, AdvertIconName, SpriteShape.Video, Color.White);
        view.goldButtons = rows.Gold.ToArray();
        view.claimButtons = rows.All.ToArray();

        controller.manager = manager;
        controller.window = window;
        window.onShow.AddListener(controller.SlowMotion);
        // The claims are switched off here and the show handler above does not switch them on, so
        // code that shows the window again has to call SetClaimsInteractable(true) before a claim
        // can be tapped.
        window.onHide.AddListener(() =>
        {
            view.SetClaimsInteractable(false);
            view.SetCloseBlock(false);
            controller.EndSlowMotion();
        });
        return (view, window);
    }

    private static void Translate(GameObject label, string key, params string[] parameters)
    {
        if (parameters.Length == 0)
        {
            label.AddComponent(new LocalizedText { key = key, translateOnEnable = true });
            return;
        }
        label.AddComponent(new TranslatorWithParameters { key = key, translateOnEnable = true }).SetParams(parameters);
    }

    /// <summary>
    /// Formats in the culture current when the window is built: 1.5 becomes "1,5" under a German
    /// culture and keeps that form if the culture changes later.
    /// </summary>
    private static string Number(double value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>The claim rows, stacked in one place at the foot of the panel; one shows at a time.</summary>
    private sealed class Rows(GameObject panel, ButtonsData buttons, ButtonSounds sounds, OfflineIncomeController controller)
    {
        private const float Top = 0.66f;
        private const float Height = 0.16f;
        private const float Width = 0.28f;
        private const float Gap = 0.04f;

        public List<BaseButton> All { get; } = new();
        public List<BaseButton> Gold { get; } = new();

        /// <summary>
        /// The rows share one band, 0.66 to 0.82 of the panel's height, and each starts inactive,
        /// so whoever shows the window must switch one on and keep the others off.
        /// </summary>
        public GameObject Build(string name, OfflineIncomeSettings.ClaimRow row)
        {
            var holder = panel.CreateChild(name);
            var rect = RectTransform.Of(holder);
            rect.SetAnchors(new Vector2(0f, Top), new Vector2(1f, Top + Height), new Vector2(0.5f));
            rect.SizeDelta = Vector2.Zero;
            holder.SetActive(false);

            var plain = Button(holder, ClaimName, slot: 0);
            // A multiplier of 1 takes the key without a number; 2 takes the other key, with "2" as
            // its parameter.
            if (row.multiplier == 1) Translate(LabelOf(plain), "Button.Claim");
            else Translate(LabelOf(plain), "Offline.Claim", Number(row.multiplier));
            plain.onClick.AddListener(() => controller.Claim(plain.Transform, row.multiplier));

            for (int i = 0; i < row.goldClaims.Length; i++)
            {
                // Declared inside the loop so that each tap handler keeps its own claim; a
                // variable shared by the whole loop would leave the buttons with the last claim's
                // price.
                var claim = row.goldClaims[i];
                var gold = Button(holder, GoldClaimPrefix + i, slot: i + 1);
                Translate(LabelOf(gold), "Offline.ClaimGold", Number(claim.multiplier), Number(claim.gold));
                PanelLayout.LeadingIcon(gold, GoldIconName, SpriteShape.Ingot, Color.White);
                gold.onClick.AddListener(() => controller.ClaimForGold(gold.Transform, claim.multiplier, claim.gold));
                Gold.Add(gold);
            }
            return holder;
        }

        /// <summary>The claim doubled by a rewarded video, placed last in its row.</summary>
        public BaseButton Advert(GameObject row, double multiplier)
        {
            // The child count is the next free slot because the row holds nothing but its buttons:
            // with one plain and one gold claim it is 2, the third place.
            var advert = Button(row, AdvertClaimName, slot: row.Transform.ChildCount);
            Translate(LabelOf(advert), "Offline.ClaimAdvert", Number(multiplier));
            advert.onClick.AddListener(() => controller.ClaimByAdvert(advert.Transform, multiplier));
            return advert;
        }

        private const float RowFontScale = 0.7f;

        private SimpleButton Button(GameObject row, string name, int slot)
        {
            var button = ButtonBuilder.BuildSimpleButton(row, name, buttons, sounds);
            // Three buttons share a row, so their labels are set smaller than a lone button's.
            if (button.textField != null) button.textField.FontSize = buttons.button.fontSize * RowFontScale;
            var rect = RectTransform.Of(button.GameObject);
            // Slots start at 0.04, 0.36 and 0.68 of the row's width and the third ends at 0.96.
            // Slot 3 would start at 1, outside the panel, so a row has room for three buttons, the
            // advert included.
            float left = Gap + slot * (Width + Gap);
            rect.SetAnchors(new Vector2(left, 0f), new Vector2(left + Width, 1f), new Vector2(0.5f));
            rect.SizeDelta = Vector2.Zero;
            All.Add(button);
            return button;
        }

        private static GameObject LabelOf(BaseButton button) => button.GameObject.Find(ButtonBuilder.TextName)!;
    }
}
