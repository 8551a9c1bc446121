using Quenmoor.Ostravel.Settings;

namespace Quenmoor.UI;

/// <summary>
/// Reads one file of the "ui" folder under the data folder, with the strict rules of the game's data:
/// every member present, no unknown member, enums by name. Faults name the file and the place in it.
/// </summary>
public static class UiDataFile
{
    public const string Folder = "ui";

    public static T Read<T>(string dataFolder, string fileName) where T : class
    {
        var name = Folder + "/" + fileName;
        return GameDataLoader.Parse<T>(GameDataLoader.ReadText(dataFolder, name), name);
    }

    public static void RequireNonNegative(float value, string file, string path)
    {
        if (!(value >= 0) || !float.IsFinite(value))
            throw new GameDataException(Folder + "/" + file, path, $"must be a finite number of at least 0, not {value}");
    }

    public static void RequirePositive(float value, string file, string path)
    {
        if (!(value > 0) || !float.IsFinite(value))
            throw new GameDataException(Folder + "/" + file, path, $"must be a finite number above 0, not {value}");
    }
}
