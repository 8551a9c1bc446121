using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>The station-side town beside a station.</summary>
public class ChunkCityView : Component
{
}
