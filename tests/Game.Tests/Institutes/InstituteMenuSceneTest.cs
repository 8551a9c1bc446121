using Game.Tests.Map;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Game.Tests.Institutes;

/// <summary>
/// The real scene with the first city and institute open on the map, the stations that supply the city built,
/// and the institute bonus window opened by a tap on the institute's menu button.
/// </summary>
public abstract class InstituteMenuSceneTest : MapViewSceneTest
{
    protected const int SupplyingStations = 3;

    protected InstituteBonusWindow Menu => Game.InstituteBonuses;

    /// <summary>Starts with city 1 open and institute 1 at the given level; the setup writes more saved state.</summary>
    protected void PlayWithInstitute(int instituteLevel = 1, Action? saved = null)
    {
        PlayMap(() =>
        {
            for (int id = 1; id <= SupplyingStations; id++)
            {
                SaveStationBought(id);
                Utils.SetInt(SaveKey.Of("wheel", "level", WheelIds.Of(id, 0)), 5);
            }
            SaveCity(1, 2);
            SaveInstitute(1, instituteLevel);
            Utils.SetBool("InstituteHintWasShown", true);
            saved?.Invoke();
        });
    }

    protected InstituteView Institute1View => Map.Institutes[0];

    /// <summary>Goes to the map and taps the institute's menu button where it shows on screen.</summary>
    protected void OpenMenu()
    {
        OpenMapByButton();
        TapOnMap(Institute1View.menuButton!.Transform.Position);
        RunSeconds(1);
        Assert.True(Menu.Window.IsVisible);
    }

    /// <summary>Runs to just after an income tick, so the next second of play credits nothing.</summary>
    protected void AfterIncomeTick()
    {
        int second = GameModel.Player.SessionTimer.Value;
        while (GameModel.Player.SessionTimer.Value == second) RunFrame();
    }

    protected static InstituteBonusModel Bonus(int id) => GameModel.GetBonusesByInstituteId(1)[id - 1];

    protected static BooledVariable<double> Gold => GameModel.Player.Gold;
}
