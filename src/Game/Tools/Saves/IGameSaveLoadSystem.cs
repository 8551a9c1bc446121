namespace Quenmoor.Ostravel.Services;

/// <summary>Hands out the game's saved state and puts one back.</summary>
public interface IGameSaveLoadSystem<T>
{
    T SaveGame();
    void LoadGame(T data);
}
