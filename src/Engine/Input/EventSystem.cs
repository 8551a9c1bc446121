namespace Engine.Input;

/// <summary>Turns the pointer into events on screen elements first, then on colliders.</summary>
public sealed class EventSystem(Scene scene)
{
    public Scene Scene { get; } = scene;

    public void Dispatch()
    {
    }
}
