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
public abstract class UiSceneTest : GameStateTest
{
    protected UiSceneTest()
    {
        Host = HeadlessHost.Create();
        FrameHost = Host;
        Screen = Scene.CreateObject("Screen").AddComponent<Canvas>();
        Windows = WindowsData.Load(DataFolder.Path);
        Buttons = ButtonsData.Load(DataFolder.Path);
        var sounds = Scene.CreateObject("Sounds");
        OpenSound = sounds.AddComponent(new RecordingSound());
        CloseSound = sounds.AddComponent(new RecordingSound());
        ClickSound = sounds.AddComponent(new RecordingSound());
        UnavailableSound = sounds.AddComponent(new RecordingSound());
        Manager = UIManagerBuilder.Build(Scene, Windows, OpenSound, CloseSound);
    }

    protected HeadlessHost Host { get; }
    protected Scene Scene => Host.Scene;
    protected Canvas Screen { get; }
    protected WindowsData Windows { get; }
    protected ButtonsData Buttons { get; }
    protected UIManager Manager { get; }
    protected RecordingSound OpenSound { get; }
    protected RecordingSound CloseSound { get; }
    protected RecordingSound ClickSound { get; }
    protected RecordingSound UnavailableSound { get; }
    protected ButtonSounds Sounds => new(ClickSound, UnavailableSound);

    protected UIWindow Window(string name) => WindowBuilder.Build(Manager, name, Windows.window, name);

    /// <summary>Long enough for every slide, fade and count to end.</summary>
    protected void Settle() => RunSeconds(1);

    protected Vector2 CentreOf(string objectName)
    {
        var target = Scene.Find(objectName) ?? throw new InvalidOperationException($"no object named '{objectName}'");
        return ScreenPoint.Of(target, Input.ScreenSize);
    }

    protected void Press(string objectName)
    {
        Input.Press(CentreOf(objectName));
        RunFrame();
    }

    protected void Release()
    {
        Input.Release();
        RunFrame();
    }
}
