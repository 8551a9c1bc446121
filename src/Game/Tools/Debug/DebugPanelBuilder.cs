/*
 * Assembles the testers' panel from code in a single call to Build, with positions given as
 * fractions of the parent's area. Labels and entry fields are created first, because the
 * components that write to them take them as references; the buttons come after the component
 * whose methods they call. The widgets sit under the panel object, while the three components sit
 * on a separate host object beside it. Build hands those components back so the caller can show
 * the panel or restore the stored language.
 */
using Engine;
using Engine.Services;
using Engine.UI;
using Quenmoor.Ostravel.Services;
using Quenmoor.Ostravel.Tools;
using Quenmoor.Startup;

namespace Quenmoor.Ostravel.Debugger;

/// <summary>The debug panel: the cheat buttons, the offline-seconds entry, the play clocks, the language drop-down and the font debugger; hidden at start.</summary>
public static class DebugPanelBuilder
{
    public const string PanelName = "DebugPanel";
    public const string OfflineFieldName = "Offline Seconds";

    public static (DebugScreenNew Screen, DebugLanguageSwitcher Languages, FontDebugger Fonts) Build(GameObject root, GameScene game, Localization localization)
    {
        // The host hangs from the root, not from the menu, so hiding the menu leaves the
        // components' own object active.
        var host = root.CreateChild("DebugScreen");
        var menu = ToolsUi.Panel(root, PanelName, 0.03f, 0f, 0.97f, 0.92f, ToolsUi.PanelColor);
        ToolsUi.Label(menu, "Title", "Debug", 30f, 0.05f, 0.01f, 0.95f, 0.07f, TextAlignment.Center);
        var session = ToolsUi.Label(menu, "Session", "", 22f, 0.05f, 0.07f, 0.5f, 0.12f);
        var global = ToolsUi.Label(menu, "Global", "", 22f, 0.5f, 0.07f, 0.95f, 0.12f, TextAlignment.Right);
        var status = ToolsUi.Label(menu, "Status", "", 20f, 0.05f, 0.12f, 0.95f, 0.17f, TextAlignment.Center);
        var offlineField = ToolsUi.Field(menu, OfflineFieldName, "Seconds away", 0.05f, 0.55f, 0.48f, 0.62f);

        // The references are set before AddComponent receives the object, since Awake subscribes
        // the play clocks through _gameController and would skip them if it were null.
        var screen = host.AddComponent(new DebugScreenNew
        {
            _gameController = game.Controller,
            giftBoxSystem = game.GiftBoxes.System,
            _cameraScroller = game.Cameras.GameScrollObserver,
            _debugMenu = menu,
            _sessionTimeCounter = session,
            _globalTimeCounter = global,
            _offlineSecondsField = offlineField,
            _status = status,
        });

        var actions = new (string Caption, Action Act)[]
        {
            ("Money x10", screen.MoneyX10), ("Money x100", screen.MoneyX100), ("Money x100000", screen.MoneyX100000),
            ("Gold +5", screen.AddGold5), ("Gold x50", screen.Goldx50), ("x2 booster +1", screen.AddTimeBooster),
            ("Gift box", screen.SpawnBooster), ("Flying bonus", screen.SpawnFlyBonus),
        };
        for (var i = 0; i < actions.Length; i++)
        {
            // Two columns, filled row by row: i = 7 gives column 1, row 3, so left 0.51 and top
            // 0.46, ending at 0.53. A ninth action would start at 0.55, on top of the
            // offline-seconds field.
            var (column, row) = (i % 2, i / 2);
            var top = 0.19f + row * 0.09f;
            var left = 0.05f + column * 0.46f;
            ToolsUi.Button(menu, actions[i].Caption, actions[i].Caption, left, top, left + 0.44f, top + 0.07f).OnClick.AddListener(actions[i].Act);
        }
        ToolsUi.Button(menu, "Set Offline", "Set offline", 0.51f, 0.55f, 0.95f, 0.62f).OnClick.AddListener(screen.SetOfflineSecondsFromField);
        ToolsUi.Button(menu, "Reset Progress", "Wipe progress and quit", 0.05f, 0.9f, 0.95f, 0.97f, ToolsUi.DangerColor)
            .OnClick.AddListener(screen.ResetProgress);

        ToolsUi.Label(menu, "Language Caption", "Language", 22f, 0.05f, 0.65f, 0.48f, 0.72f);
        var dropdown = ToolsUi.Area(menu, "Language", 0.51f, 0.65f, 0.95f, 0.72f);
        var dropdownImage = dropdown.AddComponent(new Image { Color = ToolsUi.FieldColor });
        var caption = ToolsUi.Label(dropdown, "Caption", "", 22f, 0.05f, 0f, 0.95f, 1f);
        caption.Color = Engine.Rendering.Color.Black;
        var languageDropdown = dropdown.AddComponent(new Dropdown { TargetGraphic = dropdownImage, Caption = caption });
        // The drop-down is still empty here; the switcher's Start fills it from this list, in this
        // order. The choice is looked up by display name, so of two equal names the first one's
        // code is used.
        var languages = host.AddComponent(new DebugLanguageSwitcher
        {
            languageDropdown = languageDropdown,
            languageDictionary = LanguageCatalog.Read(localization).Select(l => new KeyValuePair<string, string>(l.Text, l.Code)).ToList(),
        });

        var sample = ToolsUi.Label(menu, "Font Sample", "", 18f, 0.05f, 0.74f, 0.95f, 0.8f, TextAlignment.Center);
        // ToList takes a copy, so a test run covers the languages known at build time.
        var fonts = host.AddComponent(new FontDebugger { translator = sample, languagesToTest = localization.Languages.ToList() });
        var codes = ToolsUi.Label(menu, "Font Codes", "", 18f, 0.05f, 0.8f, 0.95f, 0.83f, TextAlignment.Center);
        ToolsUi.Button(menu, "Font Test", "Test fonts", 0.05f, 0.83f, 0.48f, 0.89f).OnClick.AddListener(fonts.RunTest);
        ToolsUi.Button(menu, "Copy Codes", "Copy missing", 0.51f, 0.83f, 0.95f, 0.89f).OnClick.AddListener(() =>
        {
            fonts.CopyCodes();
            codes.Value = $"Copied: {fonts.GetCodes()}";
        });

        // This hides the menu directly, without SetDebugVisibility, so the camera scroller's
        // Active flag stays as it was.
        menu.SetActive(false);
        return (screen, languages, fonts);
    }
}
