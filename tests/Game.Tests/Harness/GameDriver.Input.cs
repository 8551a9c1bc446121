using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;

namespace Game.Tests.Harness;

/// <summary>The player's hand: taps and drags through the scripted input and the real event system.</summary>
public sealed partial class GameDriver
{
    /// <summary>The scripted input of the running host.</summary>
    public ScriptedInput Input => (ScriptedInput)Host.Scene.Events.Input;

    /// <summary>
    /// Taps a widget or a collider as a player would: press and release at its screen point, through the
    /// event system, in two frames.
    /// </summary>
    public void Click(GameObject target)
    {
        Input.Click(ScreenPoint.Of(target, Input.ScreenSize));
        RunFrames(2);
    }

    public void Click(Component target) => Click(target.GameObject);

    /// <summary>Taps the object of that name.</summary>
    public void Click(string objectName) =>
        Click(Host.Scene.Find(objectName) ?? throw new InvalidOperationException($"no object named '{objectName}'"));

    /// <summary>Press, the moves and the frame of the release, each played as one frame.</summary>
    public void PlayDrag(Vector2 from, Vector2 to, int moveFrames)
    {
        Input.Drag(from, to, moveFrames);
        RunFrames(moveFrames + 2);
    }

    /// <summary>An interface object of the test's own on a screen canvas (made on first use), under the parent or the canvas.</summary>
    public GameObject ScreenObject(string name, GameObject? parent = null)
    {
        const string screenName = "TestScreen";
        var screen = Host.Scene.Find(screenName) ?? Host.Scene.CreateObject(screenName);
        if (screen.GetComponent<Canvas>() == null) screen.AddComponent<Canvas>();
        var created = (parent ?? screen).CreateChild(name);
        created.AddComponent<RectTransform>();
        return created;
    }

    /// <summary>A button of the test's own, drawn where a tap reaches it.</summary>
    public Button ScreenButton(string name, GameObject? parent = null)
    {
        var created = ScreenObject(name, parent);
        created.AddComponent<Image>();
        return created.AddComponent<Button>();
    }
}
