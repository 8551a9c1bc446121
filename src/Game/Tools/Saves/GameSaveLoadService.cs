using Engine.Storage;
using Quenmoor.Gen2;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.Ostravel.Saves;

/// <summary>
/// The game state of a slot is every key of the preference store. Taking it saves the running game first;
/// putting one back replaces the whole store, writes it, and restarts the game on it without the quit
/// save that would overwrite it.
/// </summary>
public sealed class GameSaveLoadService(IPreferenceStore store, GameController controller) : IGameSaveLoadSystem<List<PrefPair>>
{
    public List<PrefPair> SaveGame()
    {
        if (controller.IsInitialized) GameModel.Save();
        return store.Keys.Order(StringComparer.Ordinal).Select(key => new PrefPair(key, ValueOf(key))).ToList();
    }

    public void LoadGame(List<PrefPair> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        store.DeleteAll();
        foreach (var pair in data)
        {
            if (string.IsNullOrEmpty(pair.Key)) continue;
            switch (pair.Value)
            {
                case int whole: store.SetInt(pair.Key, whole); break;
                case float real: store.SetFloat(pair.Key, real); break;
                case string text: store.SetString(pair.Key, text); break;
            }
        }
        store.Save();
        controller.ResetAll();
        controller.Scene.Application.Restart();
    }

    /// <summary>The key's value in its own type: the store gives a default for any other type.</summary>
    private object ValueOf(string key)
    {
        if (store.GetInt(key, 0) == store.GetInt(key, 1)) return store.GetInt(key);
        if (store.GetFloat(key, 0f).Equals(store.GetFloat(key, 1f))) return store.GetFloat(key);
        return store.GetString(key);
    }
}
