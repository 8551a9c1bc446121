using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.GiftBoxes;

/// <summary>One look of a gift box and how it moves, bobs and shrinks.</summary>
public sealed class GiftBoxTemplate
{
    public string color = "#FFFFFFFF";
    public string ribbonColor = "#FFFFFFFF";

    /// <summary>World units per second.</summary>
    public float moveSpeed;

    public float queueOffset = 1;

    /// <summary>Queue places that keep the mooring point's height.</summary>
    public int positionsOverWaterLine = 2;

    public float verticalAmplitude;
    public float fullCycleDuration;

    /// <summary>Random spread of the bobbing cycle, as a share of it.</summary>
    public float durationDivergence;

    public float destroyDuration;

    public void Validate(DataCheck check, string at)
    {
        check.Colour(color, at + ".color");
        check.Colour(ribbonColor, at + ".ribbonColor");
        check.Positive(moveSpeed, at + ".moveSpeed");
        check.NotNegative(queueOffset, at + ".queueOffset");
        check.That(positionsOverWaterLine >= 0, at + ".positionsOverWaterLine", "must not be negative");
        check.NotNegative(verticalAmplitude, at + ".verticalAmplitude");
        check.Positive(fullCycleDuration, at + ".fullCycleDuration");
        check.That(durationDivergence >= 0 && durationDivergence < 1, at + ".durationDivergence", "must be from 0 to below 1");
        check.Positive(destroyDuration, at + ".destroyDuration");
    }
}
