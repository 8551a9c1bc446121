namespace Quenmoor.Ostravel.Services;

/// <summary>A service started by an explicit call, with a callback for those that wait for it.</summary>
public interface IInitializable
{
    void Initialize();

    void SubscribeToInitializeFinishEvent(Action? callback);
}
