using System.Text.Json.Nodes;

namespace Game.Tests.Harness;

/// <summary>A private copy of the authored data folder that a test may edit; deleted on dispose.</summary>
public sealed class DataCopy : IDisposable
{
    public DataCopy()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hydro-data-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        foreach (var file in Directory.GetFiles(DataFolder.Path, "*.json"))
            File.Copy(file, System.IO.Path.Combine(Path, System.IO.Path.GetFileName(file)));
    }

    public string Path { get; }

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
