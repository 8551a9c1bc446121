namespace Desktop.Tests;

/// <summary>
/// A fresh folder for a test's files, removed afterwards. With HYDRO_TEST_FRAMES naming a folder, the
/// files are copied there first, to look at what the tests drew.
/// </summary>
public sealed class TempFiles : IDisposable
{
    public TempFiles() => Directory.CreateDirectory(Folder);

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "hydro-desktop-tests-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => Path.Combine(Folder, name);

    public void Dispose()
    {
        try
        {
            if (Environment.GetEnvironmentVariable("HYDRO_TEST_FRAMES") is { Length: > 0 } keep)
            {
                Directory.CreateDirectory(keep);
                foreach (var file in Directory.GetFiles(Folder)) System.IO.File.Copy(file, Path.Combine(keep, Path.GetFileName(file)), true);
            }
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
