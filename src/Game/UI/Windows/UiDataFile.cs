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

    /// <summary>A column of cards given in fractions of the window's height must fit inside the window.</summary>
    public static void RequireCardColumn(string file, string path, float top, float height, float gap, float fontSize, int count)
    {
        RequireNonNegative(top, file, path + ".top");
        RequirePositive(height, file, path + ".height");
        RequireNonNegative(gap, file, path + ".gap");
        RequirePositive(fontSize, file, path + ".fontSize");
        if (top + count * (height + gap) > 1f)
            throw new GameDataException(Folder + "/" + file, path, $"top, height and gap place the last of {count} cards below the window");
    }
}
