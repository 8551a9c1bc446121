namespace Quenmoor;

public static partial class Utils
{
    /// <summary>Seconds of most interface and view tweens.</summary>
    public static readonly float DefaultActionDuration = 0.4f;

    /// <summary>Upper clamp of the combined time-booster factor for visual speeds.</summary>
    public static readonly float DefaultMaxTimeModifier = 2.5f;

    /// <summary>Seconds to build one station-side town building.</summary>
    public static readonly float DefaultBuildingTime = 200f;
}
