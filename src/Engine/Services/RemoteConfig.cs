using System.Text.Json;

namespace Engine.Services;

/// <summary>
/// Remote-configuration items by name, each a JSON value: read from remote-config.json in the data folder
/// (an object of item name to value), then overridden by items given in code (from the command line).
/// Unreadable input is logged and left out, so the game falls back to its defaults.
/// </summary>
public sealed class RemoteConfig
{
    public const string FileName = "remote-config.json";

    private readonly Dictionary<string, JsonElement> items = new(StringComparer.Ordinal);

    /// <param name="folder">Folder holding remote-config.json, or null for none.</param>
    /// <param name="overrides">Item name to the item's JSON text; wins over the file.</param>
    public RemoteConfig(string? folder = null, IReadOnlyDictionary<string, string>? overrides = null)
    {
        if (folder != null) LoadFile(Path.Combine(folder, FileName));
        foreach (var (name, json) in overrides ?? new Dictionary<string, string>())
        {
            try
            {
                using var document = JsonDocument.Parse(json);
                items[name] = document.RootElement.Clone();
            }
            catch (JsonException e)
            {
                Log.Error($"remote-config item '{name}' given on start is not JSON, ignored: {e.Message}");
            }
        }
    }

    public IReadOnlyCollection<string> Names => items.Keys;

    public bool Has(string name) => items.ContainsKey(name);

    public T Get<T>(string name, T fallback) where T : class
    {
        if (!items.TryGetValue(name, out var element) || element.ValueKind == JsonValueKind.Null) return fallback;
        try
        {
            return Json.Deserialize<T>(element, $"remote-config item '{name}'");
        }
        catch (JsonFormatException e)
        {
            Log.Error($"{e.Message}; using the default");
            return fallback;
        }
    }

    /// <summary>Reads only a regular file of at most 1 MiB, never through a link, so a FIFO or a device there cannot stall the start.</summary>
    private void LoadFile(string path)
    {
        try
        {
            var bytes = Storage.UnixFiles.ReadRegular(path, 1024 * 1024);
            if (bytes == null) return;
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"'{path}' must hold a JSON object of item names to values; ignored");
                return;
            }
            foreach (var item in document.RootElement.EnumerateObject()) items[item.Name] = item.Value.Clone();
        }
        catch (JsonException e)
        {
            Log.Error($"'{path}' is not valid JSON (line {e.LineNumber + 1}, position {e.BytePositionInLine + 1}); ignored: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or Storage.DataFolderException)
        {
            Log.Error($"'{path}' cannot be read; ignored: {e.Message}");
        }
    }
}
