using Engine.Rendering;
using Engine.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>A coloured graphic of a button with its colour at rest, while pressed and while unavailable.</summary>
public readonly record struct GraphicColorSet(Graphic graphic, Color normal, Color pressed, Color disabled);
