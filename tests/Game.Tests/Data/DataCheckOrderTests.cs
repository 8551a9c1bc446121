using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Engine.Storage;
using Game.Tests.Harness;
using Quenmoor.Gen2.Bot;
using Quenmoor.Ostravel.Settings;
using Quenmoor.Startup;

namespace Game.Tests;

/// <summary>
/// Every data file is read and checked before the data folder is taken: a start refused for bad data makes
/// no lock, moves no damaged save aside and leaves the folder as it found it, byte for byte.
/// </summary>
public sealed class DataCheckOrderTests : IDisposable
{
    private readonly GameDriver game = new();

    private readonly DataCopy data = new();
    private readonly string userFolder = Directory.CreateTempSubdirectory("hydro-user-").FullName;
    private DataFolderLock? folderLock;

    public void Dispose()
    {
        try
        {
            game.Dispose();
        }
        finally
        {
            folderLock?.Dispose();
            data.Dispose();
        }
    }

    /// <summary>Every authored file made unreadable, and the faults of the scene's system list found only by looking at the names.</summary>
    public static TheoryData<string, string> Damage()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in Directory.GetFiles(DataFolder.Path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            cases.Add(Path.GetRelativePath(DataFolder.Path, file).Replace('\\', '/'), "not JSON");
        cases.Add(GameDataLoader.SceneFile, "unknown system");
        cases.Add(GameDataLoader.SceneFile, "system left out");
        cases.Add(GameDataLoader.SceneFile, "systems out of order");
        return cases;
    }

    [Theory, MemberData(nameof(Damage))]
    public void Bad_data_stops_the_start_before_the_data_folder_is_touched(string file, string damage)
    {
        File.WriteAllText(Path.Combine(userFolder, FilePreferenceStore.DefaultFileName), "a damaged save the store would move aside");
        File.WriteAllText(Path.Combine(userFolder, "PrefsStorage.sav"), "{}");
        var before = Snapshot();
        switch (damage)
        {
            case "not JSON": File.WriteAllText(Path.Combine(data.Path, file), "{ damaged"); break;
            case "unknown system": data.Edit(file, scene => scene["systems"]!.AsArray().Add("NoSuchSystem")); break;
            case "system left out": data.Edit(file, scene => scene["systems"]!.AsArray().RemoveAt(scene["systems"]!.AsArray().Count - 1)); break;
            default: data.Edit(file, scene => Reverse(scene["systems"]!.AsArray())); break;
        }

        var error = Assert.Throws<GameDataException>(() => BotSceneBuilder.Build(game.Host.Scene, data.Path, OpenUserFolder, game.Publisher));

        Assert.Equal(file, error.File);
        Assert.Null(folderLock);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>What the program does once the data is good: takes the folder's lock and opens the save in it.</summary>
    private FilePreferenceStore OpenUserFolder()
    {
        folderLock = DataFolderLock.TryAcquire(userFolder, GameFiles.LockFileName);
        return new FilePreferenceStore(userFolder, marks: GameFiles.SaveMarks);
    }

    private static void Reverse(JsonArray list)
    {
        var items = list.Select(item => item!.DeepClone()).Reverse().ToList();
        list.Clear();
        foreach (var item in items) list.Add(item);
    }

    private string Snapshot() => string.Join("\n", Directory.GetFileSystemEntries(userFolder).Order(StringComparer.Ordinal)
        .Select(entry => $"{Path.GetFileName(entry)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry)))}"));
}
