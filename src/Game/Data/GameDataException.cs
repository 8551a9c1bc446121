namespace Quenmoor.Ostravel.Settings;

/// <summary>Authored data that cannot start the game: names the file, the place in it and what is wrong.</summary>
public sealed class GameDataException : Exception
{
    public GameDataException(string file, string path, string problem, Exception? inner = null)
        : base($"{file}: at {path}: {problem}", inner)
    {
        File = file;
        JsonPath = path;
        Problem = problem;
    }

    public string File { get; }
    public string JsonPath { get; }
    public string Problem { get; }
}
