using Quenmoor.Ostravel.Settings;

namespace Quenmoor.UI;

/// <summary>The files of the "ui" folder under the data folder, read and checked as all the game's data.</summary>
public static class UiDataFile
{
    public const string Folder = "ui";

    /// <summary>The check of one file of the folder, named in faults by its path under the data folder.</summary>
    public static DataCheck Check(string fileName) => new(Folder + "/" + fileName);
}
