namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>A town building: a stack of boxes standing on y = 0, its cage and how its rise is shown.</summary>
public sealed class BuildingLook
{
    public List<BoxLook> floors = new();
    public string cageColor = "";
    public float cageBar;
    public string particleColor = "";
    public bool manualProgressAnimation;
    public float animationDuration;
    public float disableCageDelay;
}
