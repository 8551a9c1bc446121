using Engine;
using Engine.Services;
using Engine.Storage;
using Engine.UI;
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
/// language switcher and the font debugger, and the two buttons in the top right corner that open them.
/// </summary>
public static class TesterToolsBuilder
{
    public const string CanvasName = "TesterTools";
    public const string StorageName = "PrefsSavesStorage";
    public const string DebugButtonName = "Tools Debug";
    public const string SlotsButtonName = "Tools Slots";
    public const int SortOrder = 50;

    public static TesterTools Build(Scene scene, GameScene game, IPreferenceStore store)
    {
        scene.Application.IsEditor = true;
        var canvas = scene.CreateObject(CanvasName).AddComponent(new Canvas { SortOrder = SortOrder });
        var root = canvas.GameObject;

        var storageObject = scene.CreateObject(StorageName);
        var storage = storageObject.AddComponent(new PrefsSavesStorage
        {
            _gameSaveLoad = new GameSaveLoadService(store, game.Controller),
        });
        storageObject.AddComponent(new HideWhileCapturing { target = root, storage = storage });
        var (slotWindow, slotList, addWindow) = SaveSlotWindowBuilder.Build(root, storage);
        var (debug, languages, fonts) = DebugPanelBuilder.Build(root, game, scene.GetService<Localization>());

        var debugButton = ToolsUi.Button(root, DebugButtonName, "Debug", 0.62f, 0.075f, 0.8f, 0.115f);
        var slotsButton = ToolsUi.Button(root, SlotsButtonName, "Slots", 0.81f, 0.075f, 0.98f, 0.115f);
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
}
