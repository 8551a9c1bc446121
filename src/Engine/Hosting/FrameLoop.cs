namespace Engine;

/// <summary>Draws the scene once a frame; the headless host has none.</summary>
public interface IRenderer
{
    void Draw(Scene scene);
}

/// <summary>
/// One frame, in order: input and pointer events, Update calls, routines, tweens, LateUpdate calls, draw.
/// </summary>
public sealed class FrameLoop(Scene scene)
{
    public Scene Scene { get; } = scene;
    public IRenderer? Renderer { get; set; }

    public void RunFrame(double unscaledSeconds)
    {
        Scene.Time.BeginFrame(unscaledSeconds);
        Scene.Events.Dispatch();
        Scene.RunUpdate();
        Scene.Routines.Advance();
        Scene.Tweens.Advance();
        Scene.RunLateUpdate();
        Renderer?.Draw(Scene);
    }
}
