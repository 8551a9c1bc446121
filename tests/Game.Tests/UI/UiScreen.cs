using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.UI;

namespace Game.Tests.UI;

/// <summary>
/// A headless scene with a screen canvas and the window manager built from the authored interface data,
/// its open and close sounds recorded. Taps go through the real event system by object name.
/// </summary>
public sealed class UiScreen
{
    private readonly GameDriver game;

    public UiScreen(GameDriver game)
    {
        this.game = game;
        game.Host = HeadlessHost.Create();
        Screen = game.Scene.CreateObject("Screen").AddComponent<Canvas>();
        Windows = WindowsData.Load(DataFolder.Path);
        Buttons = ButtonsData.Load(DataFolder.Path);
        var sounds = game.Scene.CreateObject("Sounds");
        OpenSound = sounds.AddComponent(new RecordingSound());
        CloseSound = sounds.AddComponent(new RecordingSound());
        ClickSound = sounds.AddComponent(new RecordingSound());
        UnavailableSound = sounds.AddComponent(new RecordingSound());
        Manager = UIManagerBuilder.Build(game.Scene, Windows, OpenSound, CloseSound);
    }

    public Canvas Screen { get; }
    public WindowsData Windows { get; }
    public ButtonsData Buttons { get; }
    public UIManager Manager { get; }
    public RecordingSound OpenSound { get; }
    public RecordingSound CloseSound { get; }
    public RecordingSound ClickSound { get; }
    public RecordingSound UnavailableSound { get; }
    public ButtonSounds Sounds => new(ClickSound, UnavailableSound);

    public UIWindow Window(string name) => WindowBuilder.Build(Manager, name, Windows.window, name);

    /// <summary>Long enough for every slide, fade and count to end.</summary>
    public void Settle() => game.RunSeconds(1);

    public Vector2 CentreOf(string objectName)
    {
        var target = game.Scene.Find(objectName) ?? throw new InvalidOperationException($"no object named '{objectName}'");
        return ScreenPoint.Of(target, game.Input.ScreenSize);
    }

    public void Press(string objectName)
    {
        game.Input.Press(CentreOf(objectName));
        game.RunFrame();
    }

    public void Release()
    {
        game.Input.Release();
        game.RunFrame();
    }
}
