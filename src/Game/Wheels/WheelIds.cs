namespace Quenmoor.Gen2.Model;

/// <summary>
/// The one numbering of wheels: every station owns a block of ids, one per wheel position, whether its river
/// builds that many wheels or not. Station 1 holds ids 1 to 4, station 2 ids 5 to 8.
/// </summary>
public static class WheelIds
{
    public const int PerStation = 4;

    /// <summary>The id of the wheel at a position (from 0) of a station (from 1).</summary>
    public static int Of(int stationId, int position) => PerStation * (stationId - 1) + 1 + position;
}
