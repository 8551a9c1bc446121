namespace Engine.Services;

/// <summary>The publisher's services: start-up signal, analytics, adverts, remote configuration.</summary>
public interface IPublisherServices
{
    /// <summary>Calls the handler once initialisation has finished; at once when it already has.</summary>
    void SubscribeInitFinished(Action<object?> handler);

    /// <summary>The remote-configuration item of the given name, or the fallback when none is set.</summary>
    T GetRemoteConfig<T>(string name, T fallback) where T : class;

    void SendEvent(string name);

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Shows a rewarded video; the completion arrives on a later frame, never inside this call.</summary>
    void ShowRewardedVideo(Action<bool> completion, string? placement);
}
