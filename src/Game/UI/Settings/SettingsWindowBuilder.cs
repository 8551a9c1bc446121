/*
 * Builds the settings window under the UI manager and, on the heads-up canvas, the button that
 * toggles it. Build creates the window first, because the nested Row helper hangs captions and
 * controls on its object and the toggle needs a finished window. Row only lays out and styles;
 * behaviour comes from the components and listeners that Build attaches to the buttons it returns.
 * Vertical places are fractions of the window's height, counted from the top.
 */
using System.Numerics;
using Engine;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;
using UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// The settings window: sound and vibration switches, the language, the privacy screen and a close
/// button; and the button on the heads-up canvas that toggles it.
/// </summary>
public static class SettingsWindowBuilder
{
    public const string WindowName = "SettingsWindow";
    public const string OpenButtonName = "SettingsButton";
    public const string SoundName = "Sound";
    public const string HapticsName = "Haptics";
    /// <summary>
    /// Row appends to this name, so the objects made are "Language Caption" and "Language Button";
    /// the same holds for the privacy row.
    /// </summary>
    public const string LanguageName = "Language";
    public const string PrivacyName = "Privacy";
    public const string CloseName = "Close";
    public const string OnSuffix = " On";
    public const string OffSuffix = " Off";

    public static UIWindow Build(UiKit ui, Canvas hud, GameAudio audio)
    {
        var (manager, windows, buttons, _, publisher) = ui;
        var window = WindowBuilder.Build(manager, WindowName, windows.window, "");
        // The window is built with an empty title, and the translated one comes from the component
        // added here. The title object must exist, since the lookup result is used without a null
        // check.
        PanelLayout.Translate(window.GameObject.Find(WindowBuilder.TitleName)!, "Window.Settings.Title");
        var style = new Row(window.GameObject, windows.window, buttons.button, audio);

        var (soundOn, soundOff) = style.Switch(SoundName, "Settings.Sound", top: 0.22f);
        // No click listeners are added here, unlike for the haptics pair below; the switcher only
        // receives the two buttons.
        window.GameObject.AddComponent(new AudioSwitcher { buttonOn = soundOn, buttonOff = soundOff });

        var (hapticsOn, hapticsOff) = style.Switch(HapticsName, "Settings.Haptics", top: 0.355f);
        var haptics = window.GameObject.AddComponent(new HapticActivator { buttonOn = hapticsOn.GameObject, buttonOff = hapticsOff.GameObject });
        // Each face names the current state, so clicking the "on" face switches haptics off and
        // clicking the "off" face switches them on.
        hapticsOn.OnClick.AddListener(() => haptics.SetActive(false));
        hapticsOff.OnClick.AddListener(() => haptics.SetActive(true));

        // The empty label key makes Face skip the translation component, leaving the label's text
        // to the language list.
        var language = style.Button(LanguageName, "Settings.Language", top: 0.49f, "");
        // The text search finds the face's own label, because the row's caption is a sibling of
        // the button and not its child. The languages are read once, here, so the scene needs its
        // Localization service before Build runs.
        language.GameObject.AddComponent(new UILanguageList
        {
            _button = language,
            _text = language.GameObject.GetComponentInChildren<Text>(),
            _languages = LanguageCatalog.Read(manager.Scene.GetService<Localization>()),
        });

        var privacy = style.Button(PrivacyName, "Settings.Privacy", top: 0.625f, "Settings.Open");
        privacy.GameObject.AddComponent(new PrivacyPolicy { publisherServices = publisher });

        var close = style.Wide(CloseName, "Button.Close", top: 0.82f);
        close.OnClick.AddListener(() => manager.CloseIfOpen(window));
        // BackAction invokes this on Escape, so the key and the close button end in the same call,
        // which acts only while this window is the open one.
        window.GameObject.AddComponent(new BackCloses { close = () => manager.CloseIfOpen(window) });

        var open = ButtonBuilder.BuildSimpleButton(hud.GameObject, OpenButtonName, buttons, ButtonSounds.From(audio));
        var openRect = RectTransform.Of(open.GameObject);
        // Y runs downwards in these anchors, so (0, 1) is the bottom left corner; the offset then
        // moves the button 16 right and 16 up from it.
        openRect.SetAnchors(Vector2.UnitY, Vector2.UnitY, Vector2.UnitY);
        openRect.AnchoredPosition = new Vector2(16, -16);
        if (open.textField != null) PanelLayout.Translate(open.textField.GameObject, "Window.Settings.Title");
        // UISettings adds its own click listener in Awake, so adding another here would toggle
        // twice per click.
        open.GameObject.AddComponent(new UISettings { settingsButton = open, settingsPanel = window, manager = manager });
        return window;
    }

    /// <summary>One row of the window: a caption on the left, its control on the right.</summary>
    private sealed class Row(GameObject panel, WindowsData.WindowStyle window, ButtonsData.ButtonLook look, GameAudio audio)
    {
        /// <summary>Rows start 0.135 apart, so neighbours keep a gap.</summary>
        private const float Height = 0.115f;

        /// <summary>
        /// Both faces fill the same rectangle, so whatever receives the pair has to show one at a
        /// time.
        /// </summary>
        public (Button On, Button Off) Switch(string name, string captionKey, float top)
        {
            Caption(name, captionKey, top);
            return (Face(name + OnSuffix, "Settings.On", top, 0.55f, 0.95f), Face(name + OffSuffix, "Settings.Off", top, 0.55f, 0.95f));
        }

        public Button Button(string name, string captionKey, float top, string labelKey)
        {
            Caption(name, captionKey, top);
            return Face(name + " Button", labelKey, top, 0.55f, 0.95f);
        }

        public Button Wide(string name, string labelKey, float top) => Face(name, labelKey, top, 0.25f, 0.75f);

        private void Caption(string name, string key, float top)
        {
            var caption = panel.CreateChild(name + " Caption");
            var rect = RectTransform.Of(caption);
            rect.SetAnchors(new Vector2(0.05f, top), new Vector2(0.5f, top + Height), new Vector2(0.5f));
            rect.SizeDelta = Vector2.Zero;
            caption.AddComponent(new Text { FontSize = window.bodyFontSize, Color = window.textColor, Alignment = TextAlignment.Left, RaycastTarget = false });
            PanelLayout.Translate(caption, key);
        }

        private Button Face(string name, string labelKey, float top, float left, float right)
        {
            var face = panel.CreateChild(name);
            var rect = RectTransform.Of(face);
            rect.SetAnchors(new Vector2(left, top), new Vector2(right, top + Height), new Vector2(0.5f));
            // A zero size delta makes the rectangle exactly the anchored fractions, so the face
            // scales with the window.
            rect.SizeDelta = Vector2.Zero;
            var image = face.AddComponent(new Image { Color = Engine.Rendering.Color.White });
            var button = face.AddComponent(new Button
            {
                TargetGraphic = image,
                Colors = new ColorBlock(look.normal, look.normal, look.pressed, look.disabled),
            });
            face.AddComponent(new UISoundButton { normalSound = audio.Player("click"), notInteractableSound = audio.Player("unavailable") });

            var label = face.CreateChild("Text");
            var labelRect = RectTransform.Of(label);
            labelRect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
            labelRect.SizeDelta = Vector2.Zero;
            // The label covers the whole face, so it must not be a raycast target or it could take
            // the clicks meant for the button.
            label.AddComponent(new Text { FontSize = look.fontSize, Color = look.textColor, Alignment = TextAlignment.Center, RaycastTarget = false });
            if (labelKey.Length > 0) PanelLayout.Translate(label, labelKey);
            return button;
        }
    }
}
