using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.GiftBoxes;

/// <summary>The track's points about the river's gift-box point and the size of a box (gift-box-track.json).</summary>
public sealed class GiftBoxTrackLook
{
    public const string FileName = "gift-box-track.json";

    public VectorData spawn = new();
    public List<VectorData> destinations = new();
    public float boxSize;

    /// <summary>The tap area's radius; a little larger than the box, so a bobbing box is easy to hit.</summary>
    public float tapRadius;

    private static readonly DataCheck Check = new(FileName);

    public static GiftBoxTrackLook Load(string dataFolder) => Check.Read<GiftBoxTrackLook>(dataFolder, look => look.Validate());

    private void Validate()
    {
        Check.Vector(spawn, "$.spawn");
        Check.That(destinations.Count > 0, "$.destinations", "needs at least one mooring point");
        for (int i = 0; i < destinations.Count; i++) Check.Vector(destinations[i], $"$.destinations[{i}]");
        Check.Positive(boxSize, "$.boxSize");
        Check.Positive(tapRadius, "$.tapRadius");
    }
}
