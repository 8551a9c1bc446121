/*
 * A component that tests attach to an object to see which pointer events reach it and in what
 * order. Its handlers go through one method, which adds a line to the journal and keeps the event
 * data.
 */
using Engine.Input;

namespace Engine.Tests.UI;

/// <summary>Writes each pointer event its object gets into a shared journal, as "name.event".</summary>
internal sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Recorders given the same list show the order of events across objects; without one, each has
    /// its own.
    /// </summary>
    public List<string> Journal { get; init; } = new();
    public List<PointerEventData> Received { get; } = new();

    private void Note(string name, PointerEventData data)
    {
        Journal.Add($"{GameObject.Name}.{name}");
        Received.Add(data);
    }

    public void OnPointerDown(PointerEventData data) => Note("down", data);
    public void OnPointerUp(PointerEventData data) => Note("up", data);
    public void OnPointerClick(PointerEventData data) => Note("click", data);
    public void OnPointerEnter(PointerEventData data) => Note("enter", data);
    public void OnPointerExit(PointerEventData data) => Note("exit", data);
}
