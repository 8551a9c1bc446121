using Engine;
using Engine.Input;

namespace Desktop.Tests;

/// <summary>Counts the clicks that reach its object.</summary>
public sealed class ClickRecorder : Component, IPointerClickHandler
{
    public int Clicks { get; private set; }

    public void OnPointerClick(PointerEventData data) => Clicks++;
}
