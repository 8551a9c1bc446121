using Engine;
using Engine.Input;
using Engine.Services;

namespace Quenmoor.UI;

/// <summary>How the back action (Esc, a phone's back button) closes a window: as its close button does.</summary>
public sealed class BackCloses : Component
{
    public Action? close;
}

/// <summary>The back action: Esc closes the open window, where the window can be closed (it has a <see cref="BackCloses"/>).</summary>
public sealed class BackAction : Component
{
    public UIManager? manager;

    private PublisherOverlay? overlay;

    protected override void Update()
    {
        if (manager?.OpenWindow is not { } open || !Scene.Events.Input.IsKeyPressed(Keys.Escape)) return;
        // A publisher page over the window (the privacy screen over the settings) takes the Esc itself.
        overlay ??= Scene.FindComponent<PublisherOverlay>();
        if (overlay is { TakesEscape: true }) return;
        open.GameObject.GetComponent<BackCloses>()?.close?.Invoke();
    }
}
