using Engine;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>The look of one station: its building and its wheels, opaque and see-through.</summary>
public sealed class StationSkin
{
    public Template<GameObject> stationModel = null!;
    public Template<GameObject> wheelModel = null!;
    public Template<GameObject> transparentWheelModel = null!;

    public Template<GameObject> StationModel => stationModel;
    public Template<GameObject> WheelModel => wheelModel;
    public Template<GameObject> TransparentWheelModel => transparentWheelModel;
}
