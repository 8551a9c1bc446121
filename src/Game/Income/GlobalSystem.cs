using Engine;
using Engine.Services;
using Quenmoor.Gen2.Interfaces;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Keeps the play clocks: the total play time and the whole-second play clock whose tick credits the
/// income; mirrors the publisher's rewarded-video availability for the views.
/// </summary>
public class GlobalSystem : Component, ISystem
{
    public IPublisherServices? publisherServices;

    public void Initialize()
    {
    }

    public void LogicTick()
    {
        CheckTimer();
        CheckRewardAvailability();
    }

    public void ViewTick()
    {
    }

    /// <summary>The play clock follows real time times the time scale and never goes back; at most one tick per frame.</summary>
    private void CheckTimer()
    {
        var player = GameModel.Player;
        player.GlobalTimer.Value += (double)Time.DeltaTime * Time.TimeScale;
        int seconds = (int)((float)Time.RealtimeSinceStartup * Time.TimeScale);
        if (player.SessionTimer.Value >= seconds) return;
        player.SessionTimer.Value = seconds;
        player.SessionTimerDebug.Value = seconds;
    }

    /// <summary>Assigns only on a change, so subscribers hear of changes alone.</summary>
    private void CheckRewardAvailability()
    {
        if (publisherServices == null) return;
        var mirror = GameModel.Player.IsRewardedVideoAvailable;
        if (publisherServices.IsRewardedVideoAvailable != mirror.Value)
            mirror.Value = publisherServices.IsRewardedVideoAvailable;
    }
}
