namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>A station's skin: an annex with a chimney beside the hall, and the rims of its wheels.</summary>
public sealed class StationSkinLook
{
    public BoxLook annex = new();
    public BoxLook chimney = new();
    public string rimColor = "";
    public string ghostRimColor = "";
}
