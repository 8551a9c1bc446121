using System.Numerics;
using Engine;
using Engine.Services;
using Engine.Storage;
using Engine.UI;
using Quenmoor.Gen2.Bot;
using Quenmoor.Ostravel.Debugger;
using Quenmoor.Ostravel.Saves;
using Quenmoor.Ostravel.Services;
using Quenmoor.Startup;

namespace Quenmoor.Ostravel.Tools;

/// <summary>The tester tools in their own canvas over the game, built only for a tester's run.</summary>
public sealed record TesterTools(PrefsSavesStorage Storage, UiPrefsSavesStorage SlotList, GameObject SlotWindow, UiAddSaveWindow AddWindow,
    DebugScreenNew Debug, DebugLanguageSwitcher Languages, FontDebugger Fonts, Button DebugButton, Button SlotsButton);

/// <summary>
/// Builds the tester tools: the save slots with their list and add window, the debug panel with the
/// language switcher and the font debugger, and the two buttons that open them, in the gap of the
/// heads-up column's first row between the free-gold and booster buttons.
/// In the bot's scene the bot, its clock and its charts keep their state in every slot and take it back
/// when one is played.
/// </summary>
public static class TesterToolsBuilder
{
    public const string CanvasName = "TesterTools";
    public const string StorageName = "PrefsSavesStorage";
    public const string DebugButtonName = "Tools Debug";
    public const string SlotsButtonName = "Tools Slots";
    public const int SortOrder = 50;

    /// <summary>The buttons' top and size in canvas units, from the column's top centre; the panels open below them.</summary>
    private const float ButtonsTop = 100f;
    private const float ButtonWidth = 100f;
    private const float ButtonHeight = 26f;
    private const float ButtonGap = 3f;
    private const float PanelsTop = ButtonsTop + 2 * ButtonHeight + ButtonGap + 4f;

    public static TesterTools Build(Scene scene, GameScene game, IPreferenceStore store, BotScene? bot = null)
    {
        scene.Application.IsEditor = true;
        // Over the bot's charts, which would otherwise cover the lower half of the slot windows; in the column
        // like the heads-up display, so a wide window does not stretch the panels across the world.
        var canvas = scene.CreateObject(CanvasName).AddComponent(new Canvas
        {
            SortOrder = bot == null ? SortOrder : bot.Canvas.SortOrder + 1,
            InColumn = true,
        });
        var root = canvas.GameObject;

        var storageObject = scene.CreateObject(StorageName);
        var storage = storageObject.AddComponent(new PrefsSavesStorage
        {
            _gameSaveLoad = new GameSaveLoadService(store, game.Controller),
        });
        if (bot != null)
        {
            storage._progressReaders.AddRange([bot.Time, bot.Bot, bot.Upgrades, bot.Income]);
            storage._progressWriters.AddRange([bot.Upgrades, bot.Income, bot.Time, bot.Bot]);
        }
        storageObject.AddComponent(new HideWhileCapturing { target = root, storage = storage });
        var panels = ToolsUi.Below(root, "Panels", PanelsTop);
        var (slotWindow, slotList, addWindow) = SaveSlotWindowBuilder.Build(panels, storage);
        var (debug, languages, fonts) = DebugPanelBuilder.Build(panels, game, scene.GetService<Localization>());

        var debugButton = TopButton(root, DebugButtonName, "Debug", 0);
        var slotsButton = TopButton(root, SlotsButtonName, "Slots", 1);
        debugButton.OnClick.AddListener(() =>
        {
            slotWindow.SetActive(false);
            debug.SetDebugVisibility(!debug.IsVisible);
        });
        slotsButton.OnClick.AddListener(() =>
        {
            debug.SetDebugVisibility(false);
            slotWindow.SetActive(!slotWindow.ActiveSelf);
            if (game.Cameras.GameScrollObserver is { } scroll) scroll.Active = !slotWindow.ActiveSelf;
        });
        return new TesterTools(storage, slotList, slotWindow, addWindow, debug, languages, fonts, debugButton, slotsButton);
    }

    /// <summary>One of the two buttons stacked a little right of the column's centre.</summary>
    private static Button TopButton(GameObject root, string name, string caption, int place)
    {
        var face = root.CreateChild(name);
        var rect = RectTransform.Of(face);
        rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero);
        rect.AnchoredPosition = new Vector2(-10f, ButtonsTop + place * (ButtonHeight + ButtonGap));
        rect.SizeDelta = new Vector2(ButtonWidth, ButtonHeight);
        return ToolsUi.ButtonOn(face, caption);
    }
}
