using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless scene with one overlay canvas at the reference resolution, so canvas units are pixels.</summary>
internal sealed class UiScene
{
    public UiScene()
    {
        Host = HeadlessHost.Create();
        Input = new ScriptedInput();
        Scene.Events.Input = Input;
        Canvas = AddCanvas("Canvas");
    }

    public HeadlessHost Host { get; }
    public ScriptedInput Input { get; }
    public Scene Scene => Host.Scene;
    public Canvas Canvas { get; }

    public Canvas AddCanvas(string name, int sortOrder = 0)
    {
        var canvas = Scene.CreateObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An element placed by its top-left corner and size inside its parent.</summary>
    public static GameObject Element(GameObject parent, string name, Rect rect)
    {
        var element = parent.CreateChild(name);
        var rt = RectTransform.Of(element);
        rt.SetAnchors(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rt.AnchoredPosition = rect.Min;
        rt.SizeDelta = rect.Size;
        return element;
    }

    /// <summary>An element with an image that catches hits and a recorder of its pointer events.</summary>
    public static PointerRecorder Panel(GameObject parent, string name, Rect rect, List<string> journal)
    {
        var element = Element(parent, name, rect);
        element.AddComponent<Image>();
        return element.AddComponent(new PointerRecorder { Journal = journal });
    }

    public static Button AddButton(GameObject parent, string name, Rect rect)
    {
        var element = Element(parent, name, rect);
        element.AddComponent<Image>();
        return element.AddComponent<Button>();
    }

    /// <summary>Plays every queued frame of input, then one frame more.</summary>
    public void Play() => Host.RunFrames(Input.PendingFrames + 1);
}
