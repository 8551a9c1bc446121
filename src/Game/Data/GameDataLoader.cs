using System.Text;
using System.Text.Json;
using Engine;
using Engine.Storage;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Ostravel.Settings;

/// <summary>
/// Reads the authored data folder into the settings objects. Every member must be present, no unknown
/// member is allowed, enums are written by name, and interface-typed references carry a "type" name.
/// Any fault raises a GameDataException.
/// </summary>
public static class GameDataLoader
{
    public const string WorldFile = "world.json";
    public const string BalanceFile = "balance.json";
    public const string MoneyFlowFile = "money-flow.json";
    public const string SceneFile = "scene.json";

    /// <summary>The most an authored data file may hold: far above the largest shipped one (under 100 KB).</summary>
    public const long MaxFileSize = 16 * 1024 * 1024;

    private static readonly JsonSerializerOptions Options =
        CreateOptions(JsonTypeInfoResolver.Combine(GameDataJsonContext.Default, new DefaultJsonTypeInfoResolver()));

    // Metadata built by reflection names a member's own type in a conversion fault, which the generated
    // readers do not; only a file with a fault pays for building it.
    private static readonly Lazy<JsonSerializerOptions> ReflectionOptions = new(() => CreateOptions(new DefaultJsonTypeInfoResolver()));

    /// <summary>
    /// Reads the world on this thread and the other three files meanwhile on pool threads; their faults are
    /// taken in the order in which they were read one after another.
    /// </summary>
    public static GameData Load(string folder)
    {
        var balanceRead = Task.Run(() => ReadBalance(folder, BalanceFile));
        var moneyFlowRead = Task.Run(() => Read<MoneyFlowVFXSettings>(folder, MoneyFlowFile));
        var sceneRead = Task.Run(() => Read<SceneSettings>(folder, SceneFile));
        var world = Checked(Read<WorldGenSettings>(folder, WorldFile), balanceRead.Outcome(), WorldFile);
        var moneyFlow = moneyFlowRead.Outcome();
        var scene = sceneRead.Outcome();

        if (moneyFlow.moneyFlowVFXSettingsData.Length == 0)
            throw new GameDataException(MoneyFlowFile, "$.moneyFlowVFXSettingsData", "needs at least one entry");
        ValidateScene(scene);
        moneyFlow.OnEnable();
        return new GameData(world, moneyFlow, scene);
    }

    /// <summary>A world settings file with the balance of balance.json, both checked.</summary>
    public static WorldGenSettings ReadWorld(string folder, string worldFile) =>
        Checked(Read<WorldGenSettings>(folder, worldFile), ReadBalance(folder, BalanceFile), worldFile);

    private static WorldGenSettings Checked(WorldGenSettings world, BalanceSettings balance, string worldFile)
    {
        world.balance = balance;
        NumberRules.Check(world, worldFile, skip: world.balance);
        WorldDataValidator.Validate(world);
        return world;
    }

    /// <summary>A balance file, its numbers and its wheel and station price tables checked.</summary>
    public static BalanceSettings ReadBalance(string folder, string file)
    {
        var balance = Read<BalanceSettings>(folder, file);
        NumberRules.Check(balance, file);
        foreach (var river in balance.rivers)
        {
            foreach (var wheel in river.WheelSettings) wheel.Validate();
            if (river.StationsSettings is ManualFactorySettings manual) manual.Validate();
        }
        return balance;
    }

    /// <summary>Reads one settings file of the data folder.</summary>
    public static T Read<T>(string folder, string file) where T : class => Parse<T>(ReadText(folder, file), file);

    /// <summary>Reads one settings object from JSON text; file names the source in messages.</summary>
    public static T Parse<T>(string json, string file) where T : class
    {
        try
        {
            return Parse<T>(json, file, Options);
        }
        catch (GameDataException)
        {
            return Parse<T>(json, file, ReflectionOptions.Value);
        }
    }

    private static T Parse<T>(string json, string file, JsonSerializerOptions options) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options)
                ?? throw new GameDataException(file, "$", "the file holds null instead of an object");
        }
        catch (JsonException e)
        {
            throw new GameDataException(file, e.Path ?? "$", Describe(e), e);
        }
        catch (NotSupportedException e)
        {
            throw new GameDataException(file, PathIn(e.Message), FirstSentence(e.Message), e);
        }
    }

    /// <summary>The text of a data file (see <see cref="ReadBytes"/>), without a byte-order mark.</summary>
    public static string ReadText(string folder, string file)
    {
        var text = ReadBytes(folder, file).AsSpan();
        return Encoding.UTF8.GetString(text.StartsWith(Utf8Bom) ? text[Utf8Bom.Length..] : text);
    }

    /// <summary>
    /// The bytes of a data file, named in messages by its path under the data folder. A file that is
    /// missing, larger than MaxFileSize, not a regular file (a link, a FIFO, a device) or unreadable is bad data.
    /// </summary>
    public static byte[] ReadBytes(string folder, string file)
    {
        byte[]? bytes;
        try
        {
            bytes = DataFolderFiles.Read(Path.Combine(folder, file), MaxFileSize);
        }
        catch (Exception e) when (e is FormatException or DataFolderException or IOException or UnauthorizedAccessException)
        {
            throw new GameDataException(file, "$", e is FormatException ? $"the file is too large: {e.Message}" : $"the file cannot be read: {e.Message}", e);
        }
        return bytes ?? throw new GameDataException(file, "$", "the file is missing");
    }

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    private static void ValidateScene(SceneSettings scene)
    {
        var check = new DataCheck(SceneFile);
        if (scene.light.eulerAngles.Length != 3)
            throw new GameDataException(SceneFile, "$.light.eulerAngles", "needs three angles: x, y and z");
        check.NotNegative(scene.light.intensity, "$.light.intensity");
        check.NoNegativePart(scene.saveDelay, "$.saveDelay");
        check.That(scene.saveDelay.TotalSeconds >= 1, "$.saveDelay", "must be at least one second, or the game saves on every frame");
        for (int i = 0; i < scene.systems.Count; i++)
            if (scene.systems.IndexOf(scene.systems[i]) != i)
                throw new GameDataException(SceneFile, $"$.systems[{i}]", $"'{scene.systems[i]}' is listed twice");
    }

    /// <summary>The serializer's message without its own position suffix, with the line when known.</summary>
    private static string Describe(JsonException e)
    {
        var text = FirstSentence(e.Message);
        return e.LineNumber is long line ? $"{text} (line {line + 1})" : text;
    }

    /// <summary>The member path the serializer names inside its message, or the root.</summary>
    private static string PathIn(string message)
    {
        int start = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (start < 0) return "$";
        start += " Path: ".Length;
        int end = message.IndexOf(' ', start);
        return (end < 0 ? message[start..] : message[start..end]).TrimEnd('.', '|');
    }

    private static string FirstSentence(string message)
    {
        int cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        return (cut >= 0 ? message[..cut] : message).Trim();
    }

    private static JsonSerializerOptions CreateOptions(IJsonTypeInfoResolver resolver)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            AllowOutOfOrderMetadataProperties = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            AllowDuplicateProperties = false,
            RespectNullableAnnotations = true,
            TypeInfoResolver = resolver.WithAddedModifier(RequireEveryMember),
        };
        options.Converters.Add(new JsonStringEnumConverter(allowIntegerValues: false));
        options.MakeReadOnly();
        return options;
    }

    private static void RequireEveryMember(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        foreach (var property in info.Properties)
            if (property.Set != null || property.AssociatedParameter != null) property.IsRequired = true;
    }
}
