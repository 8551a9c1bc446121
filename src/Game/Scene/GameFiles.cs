using Engine.Storage;

namespace Quenmoor.Startup;

/// <summary>What the game calls its own on disk: its data folder, the files it keeps there and the marks of its save.</summary>
public static class GameFiles
{
    /// <summary>The data folder's name in the user's data home.</summary>
    public const string DataFolderName = "hydro-tycoon";

    public const string LockFileName = "hydro.lock";
    public const string LogFileName = "hydro.log";
    public const string PreviousLogFileName = "hydro.previous.log";

    /// <summary>The marks every save the game has written begins with; a save with other marks is not the game's.</summary>
    public static PreferenceFileMarks SaveMarks { get; } = new("hydroslt", "hydro-prefs 1");

    public static string DefaultDataFolder => Engine.Application.UserDataFolder(DataFolderName);
}
