namespace Game.Tests.Harness;

/// <summary>The repository's authored data folder, found by walking up to the folder holding the solution.</summary>
public static class DataFolder
{
    public static string Path { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Hydro.slnx")))
                return System.IO.Path.Combine(dir.FullName, "data");
        throw new DirectoryNotFoundException("no folder above the test output holds Hydro.slnx");
    }
}
