using Quenmoor.Gen2;
using Quenmoor.Gen2.Effector;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services;

namespace Quenmoor;

/// <summary>
/// Every static place of the game in one list, put back to its start state by one call. The composition
/// root makes it before it builds a scene, so nothing of an earlier scene (a test's, a debug restart's)
/// leaks into the next. A new static place joins this list.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        GameModel.ResetToStart();
        GameView.ResetToStart();
        IncomeSystem.ResetFactors();
        StationsSystem.ABStationIncomeParticleModificator = 1f;
        GameTime.ResetToStart();
        Utils.ResetToStart();
        AudioMaster.ResetToStart();
        BotActivity.IsActive = () => false;
        GameSettings.ForgetInstance();
        UITargetService.ForgetInstance();
        AdsManager.ForgetInstance();
        RewardPuller.ForgetInstance();
        EffectorPuller.ForgetInstance();
    }
}
