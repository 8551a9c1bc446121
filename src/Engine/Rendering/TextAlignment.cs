namespace Engine.Rendering;

/// <summary>Where a text line sits against its anchor point.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
