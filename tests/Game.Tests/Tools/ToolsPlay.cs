using Engine;
using Engine.Capture;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2.Bot;
using Quenmoor.Ostravel.Saves;
using Quenmoor.Ostravel.Tools;

namespace Game.Tests.Tools;

/// <summary>The started game with the tester tools, its data folder a fresh one of the test's own.</summary>
public sealed class ToolsPlay
{
    private readonly GameDriver game;

    public ToolsPlay(GameDriver game)
    {
        this.game = game;
        Root = Path.Combine(Path.GetTempPath(), "tools-tests-" + Guid.NewGuid().ToString("N"));
        DataDir = Path.Combine(Root, "data");
        Directory.CreateDirectory(DataDir);
        game.Host.Scene.Application.DataFolder = DataDir;
        game.OnDispose(() =>
        {
            if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
        });
    }

    /// <summary>Holds the data folder; files beside it stand for everything outside it.</summary>
    public string Root { get; }
    public string DataDir { get; }
    public string SlotFile => Path.Combine(DataDir, PrefsStorageSaveLoad.SaveName);
    public string ScreenshotDir => Path.Combine(DataDir, ScreenshotFolder.FolderName);

    private TesterTools? tools;
    public TesterTools Tools => tools ?? throw new InvalidOperationException("the tools are not built");

    /// <summary>Starts the game with the tools and runs the storage's first frame.</summary>
    public TesterTools StartTools(Action<PrefsSavesStorage>? configure = null)
    {
        game.StartGame();
        tools = TesterToolsBuilder.Build(game.Host.Scene, game.Game, game.Store);
        configure?.Invoke(tools.Storage);
        game.RunFrame();
        return tools;
    }

    /// <summary>Starts the bot's scene with the tools on the current host and runs its first frame.</summary>
    public BotScene StartBotTools(string dataFolder) => StartBotTools(dataFolder, game.Publisher);

    /// <summary>
    /// Ends the run as the program does after a slot was played, and starts the bot's scene again on the
    /// same store and data folder, in a new scene with publisher services of its own.
    /// </summary>
    public BotScene RestartWithBot(string dataFolder)
    {
        game.Host.Quit();
        game.Host = new HeadlessHost(new Scene(new Time(game.Clock)), game.Clock);
        game.Scene.Application.DataFolder = DataDir;
        return StartBotTools(dataFolder, new ScriptedPublisher());
    }

    private BotScene StartBotTools(string dataFolder, ScriptedPublisher publisher)
    {
        var bot = BotSceneBuilder.Build(game.Scene, dataFolder, game.Store, publisher);
        game.WithoutSplash(bot.Game);
        publisher.FinishInit();
        tools = TesterToolsBuilder.Build(game.Scene, bot.Game, game.Store, bot);
        game.RunFrame();
        return bot;
    }

    /// <summary>Opens the slot list when it is closed.</summary>
    public void OpenSlots()
    {
        if (!Tools.SlotWindow.ActiveSelf) game.Click(Tools.SlotsButton);
    }

    /// <summary>Adds a slot as a tester does: Add slot, type name and description, Save; the screenshot is then written.</summary>
    public void AddSlot(string name, string description)
    {
        OpenSlots();
        game.Click(Tools.SlotWindow.Find(SaveSlotWindowBuilder.AddName)!);
        TypeInto(SaveSlotWindowBuilder.NameFieldName, name);
        TypeInto(SaveSlotWindowBuilder.DescriptionFieldName, description);
        game.Click(Tools.AddWindow.GameObject.Find(SaveSlotWindowBuilder.SaveName)!);
        ScreenCapture.Of(game.Scene).Fulfil(new FakeFrameWriter());
        game.RunFrame();
    }

    /// <summary>The rows the slot list shows now.</summary>
    public IReadOnlyList<UiSaveSlot> Rows => Tools.SlotList.Slots;

    private void TypeInto(string fieldName, string text)
    {
        game.Click(Tools.AddWindow.GameObject.Find(fieldName)!);
        game.Input.Type(text);
        game.RunFrame();
    }
}
