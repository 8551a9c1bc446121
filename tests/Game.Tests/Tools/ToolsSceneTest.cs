using Engine;
using Engine.Capture;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2.Bot;
using Quenmoor.Ostravel.Saves;
using Quenmoor.Ostravel.Tools;

namespace Game.Tests.Tools;

/// <summary>The started game with the tester tools, its data folder a fresh one of the test's own.</summary>
public abstract class ToolsSceneTest : GameSceneTest
{
    protected ToolsSceneTest()
    {
        Root = Path.Combine(Path.GetTempPath(), "tools-tests-" + Guid.NewGuid().ToString("N"));
        DataDir = Path.Combine(Root, "data");
        Directory.CreateDirectory(DataDir);
        Host.Scene.Application.DataFolder = DataDir;
    }

    /// <summary>Holds the data folder; files beside it stand for everything outside it.</summary>
    protected string Root { get; }
    protected string DataDir { get; }
    protected string SlotFile => Path.Combine(DataDir, PrefsStorageSaveLoad.SaveName);
    protected string ScreenshotDir => Path.Combine(DataDir, ScreenshotFolder.FolderName);

    private TesterTools? tools;
    protected TesterTools Tools => tools ?? throw new InvalidOperationException("the tools are not built");

    /// <summary>Starts the game with the tools and runs the storage's first frame.</summary>
    protected TesterTools StartTools(Action<PrefsSavesStorage>? configure = null)
    {
        StartGame();
        tools = TesterToolsBuilder.Build(Host.Scene, Game, Store);
        configure?.Invoke(tools.Storage);
        RunFrame();
        return tools;
    }

    /// <summary>Starts the bot's scene with the tools on the current host and runs its first frame.</summary>
    protected BotScene StartBotTools(string dataFolder) => StartBotTools(dataFolder, Publisher);

    /// <summary>
    /// Ends the run as the program does after a slot was played, and starts the bot's scene again on the
    /// same store and data folder, in a new scene with publisher services of its own.
    /// </summary>
    protected BotScene RestartWithBot(string dataFolder)
    {
        FrameHost.Quit();
        FrameHost = new HeadlessHost(new Scene(new Time(Clock)), Clock);
        FrameHost.Scene.Application.DataFolder = DataDir;
        return StartBotTools(dataFolder, new ScriptedPublisher());
    }

    private BotScene StartBotTools(string dataFolder, ScriptedPublisher publisher)
    {
        var bot = BotSceneBuilder.Build(FrameHost.Scene, dataFolder, Store, publisher);
        WithoutSplash(bot.Game);
        publisher.FinishInit();
        tools = TesterToolsBuilder.Build(FrameHost.Scene, bot.Game, Store, bot);
        RunFrame();
        return bot;
    }

    /// <summary>Opens the slot list when it is closed.</summary>
    protected void OpenSlots()
    {
        if (!Tools.SlotWindow.ActiveSelf) Click(Tools.SlotsButton);
    }

    /// <summary>Adds a slot as a tester does: Add slot, type name and description, Save; the screenshot is then written.</summary>
    protected void AddSlot(string name, string description)
    {
        OpenSlots();
        Click(Tools.SlotWindow.Find(SaveSlotWindowBuilder.AddName)!);
        TypeInto(SaveSlotWindowBuilder.NameFieldName, name);
        TypeInto(SaveSlotWindowBuilder.DescriptionFieldName, description);
        Click(Tools.AddWindow.GameObject.Find(SaveSlotWindowBuilder.SaveName)!);
        ScreenCapture.Of(FrameHost.Scene).Fulfil(new FakeFrameWriter());
        RunFrame();
    }

    /// <summary>The rows the slot list shows now.</summary>
    protected IReadOnlyList<UiSaveSlot> Rows => Tools.SlotList.Slots;

    protected override void TearDown()
    {
        base.TearDown();
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
    }

    private void TypeInto(string fieldName, string text)
    {
        Click(Tools.AddWindow.GameObject.Find(fieldName)!);
        Input.Type(text);
        RunFrame();
    }

    /// <summary>Writes a small stand-in picture where the renderer would write the frame.</summary>
    protected sealed class FakeFrameWriter : IFrameWriter
    {
        public bool WritePng(string path)
        {
            File.WriteAllBytes(path, [0x89, 0x50, 0x4E, 0x47]);
            return true;
        }
    }
}
