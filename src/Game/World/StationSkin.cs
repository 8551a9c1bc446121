using Engine;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>The look of one station: its building and its wheels, opaque and see-through.</summary>
public sealed class StationSkin
{
    public required Template<GameObject> stationModel;
    public required Template<GameObject> wheelModel;
    public required Template<GameObject> transparentWheelModel;

    public Template<GameObject> StationModel => stationModel;
    public Template<GameObject> WheelModel => wheelModel;
    public Template<GameObject> TransparentWheelModel => transparentWheelModel;
}
