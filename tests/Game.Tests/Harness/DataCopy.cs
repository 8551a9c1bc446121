/*
 * Copies the whole data folder to a temporary directory, so a test can change or delete files
 * there and pass Path to the game without touching the shared data.
 */
using System.Text.Json.Nodes;

namespace Game.Tests.Harness;

/// <summary>A private copy of the authored data folder that a test may edit; deleted on dispose.</summary>
public sealed class DataCopy : IDisposable
{
    public DataCopy()
    {
        // The GUID gives each copy its own directory, so tests running side by side do not
        // collide.
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hydro-data-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        foreach (var file in Directory.GetFiles(DataFolder.Path, "*", SearchOption.AllDirectories))
        {
            var target = System.IO.Path.Combine(Path, System.IO.Path.GetRelativePath(DataFolder.Path, file));
            // File.Copy does not create missing directories, so the subfolder has to exist first.
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Path { get; }

    /// <summary>
    /// Parses the file, lets the action change the tree in place, and writes it back; the file must
    /// already exist.
    /// </summary>
    public void Edit(string file, Action<JsonNode> change)
    {
        var path = System.IO.Path.Combine(Path, file);
        var node = JsonNode.Parse(File.ReadAllText(path))!;
        change(node);
        File.WriteAllText(path, node.ToJsonString());
    }

    public void Delete(string file) => File.Delete(System.IO.Path.Combine(Path, file));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
