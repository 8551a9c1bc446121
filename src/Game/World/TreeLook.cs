namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>A tree: a trunk and cones stacked on it, standing on its base point.</summary>
public sealed class TreeLook
{
    public float trunkHeight;
    public float trunkRadius;
    public string trunkColor = "";
    public List<ConeLook> crowns = new();
}

/// <summary>One cone of a crown; y is the height of its base above the ground.</summary>
public sealed class ConeLook
{
    public float y;
    public float radius;
    public float height;
    public string color = "";
}
