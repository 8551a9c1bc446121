using Engine;

namespace Quenmoor.Ostravel.Services.WorldGeneration;

/// <summary>A part that can be installed into a slot; its connection point is what lands on the slot.</summary>
public class Plug : Component
{
    public Transform? connectionPoint;

    /// <summary>The part's own origin when no connection point was set.</summary>
    public Transform ConnectionPoint => connectionPoint ?? Transform;
}
