namespace Quenmoor.Gen2.GiftBoxes;

/// <summary>The pointer shown over a box to draw the eye.</summary>
public sealed class GiftBoxArrowLook
{
    public string color = "#FFFFFFFF";
}
