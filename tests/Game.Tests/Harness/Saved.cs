using Quenmoor;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Harness;

/// <summary>Saved state written to the store before the game starts, under the keys the game reads.</summary>
public static class Saved
{
    public static void StationBought(int id) => Utils.SetBool(SaveKey.Of("station", "active", id), true);

    public static void City(int id, int level, float progress = 0, bool autoTake = false)
    {
        Utils.SetInt(SaveKey.Of("cityLevel", id), level);
        Utils.Prefs.SetFloat(SaveKey.Of("cityProgress", id), progress);
        Utils.SetBool(SaveKey.Of("cityAutoTake", id), autoTake);
    }

    public static void Institute(int id, int level) => Utils.SetInt(SaveKey.Of("InstituteLevel", id), level);

    public static void AutoTakeBonus(int instituteId, int level) =>
        Utils.SetInt(SaveKey.Of("AutoTakeBonus", $"Institute{instituteId}", 2), level);
}
