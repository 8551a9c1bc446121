using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Saves;

/// <summary>One slot: its name, its screenshot's file name inside the screenshot folder, its description and the saved keys.</summary>
public sealed class PrefsSaveData : ISaveSlot<List<PrefPair>>
{
    public string name = "";
    public string screenshot = "";
    public string description = "";
    public List<PrefPair>? prefsList;

    public PrefsSaveData()
    {
    }

    public PrefsSaveData(string name, string description, string screenshot, List<PrefPair> prefsList)
    {
        this.name = name;
        this.description = description;
        this.screenshot = screenshot;
        this.prefsList = prefsList;
    }

    [JsonIgnore] public string Name => name;
    [JsonIgnore] public string Screenshot => screenshot;
    [JsonIgnore] public string Description => description;
    [JsonIgnore] public List<PrefPair> Data => prefsList ?? [];
}
