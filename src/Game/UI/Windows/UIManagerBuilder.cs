using System.Numerics;
using Engine;
using Engine.UI;
using Quenmoor.Ostravel.Audio;

namespace Quenmoor.UI;

/// <summary>
/// Builds the window manager on a screen canvas of its own, drawn above every other one: the close
/// zone at the back, then the layer the modal windows go in, then the switch background on top.
/// </summary>
public static class UIManagerBuilder
{
    public const string ObjectName = "UIManager";
    public const string CloseZoneName = "CloseZone";
    public const string WindowLayerName = "Windows";
    public const string SwitchBackgroundName = "SwitchBackground";

    public static UIManager Build(Scene scene, WindowsData data, SoundPlayer? openWindowSound, SoundPlayer? closeWindowSound)
    {
        var root = scene.CreateObject(ObjectName);
        root.AddComponent(new Canvas { SortOrder = data.manager.sortOrder });

        var closeZone = FullScreen(root, CloseZoneName).AddComponent(new Image { Color = data.manager.invisibleColor, RaycastTarget = false });
        FullScreen(root, WindowLayerName);
        var switchBackground = FullScreen(root, SwitchBackgroundName)
            .AddComponent(new Image { Color = data.manager.switchBackgroundColor, RaycastTarget = false });

        var manager = root.AddComponent(new UIManager
        {
            closeZone = closeZone,
            switchBackground = switchBackground,
            invisibleColor = data.manager.invisibleColor,
            visibleColor = data.manager.visibleColor,
            coloringDuration = data.manager.coloringDuration,
            openWindowSound = openWindowSound,
            closeWindowSound = closeWindowSound,
        });
        root.AddComponent(new BackAction { manager = manager });
        return manager;
    }

    /// <summary>The object the modal windows of this manager are built under.</summary>
    public static GameObject WindowLayer(UIManager manager) =>
        manager.GameObject.Find(WindowLayerName) ?? throw new InvalidOperationException($"'{manager.GameObject.Name}' has no window layer");

    internal static GameObject FullScreen(GameObject parent, string name)
    {
        var child = parent.CreateChild(name);
        var rect = RectTransform.Of(child);
        rect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        rect.SizeDelta = Vector2.Zero;
        return child;
    }
}
