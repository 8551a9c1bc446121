using Game.Tests.Harness;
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
public sealed class InstituteMenu
{
    private readonly GameDriver game;

    public InstituteMenu(GameDriver game) => this.game = game;

    public const int SupplyingStations = 3;

    public InstituteBonusWindow Menu => game.Game.InstituteBonuses;

    /// <summary>Starts with city 1 open and institute 1 at the given level; the setup writes more saved state.</summary>
    public void PlayWithInstitute(int instituteLevel = 1, Action? saved = null)
    {
        game.PlayMap(() =>
        {
            for (int id = 1; id <= SupplyingStations; id++)
            {
                Saved.StationBought(id);
                Utils.SetInt(SaveKey.Of("wheel", "level", WheelIds.Of(id, 0)), 5);
            }
            Saved.City(1, 2);
            Saved.Institute(1, instituteLevel);
            Utils.SetBool("InstituteHintWasShown", true);
            saved?.Invoke();
        });
    }

    public InstituteView Institute1View => game.Map.Institutes[0];

    /// <summary>Goes to the map and taps the institute's menu button where it shows on screen.</summary>
    public void OpenMenu()
    {
        game.OpenMapByButton();
        game.TapOnMap(Institute1View.menuButton!.Transform.Position);
        game.RunSeconds(1);
        Assert.True(Menu.Window.IsVisible);
    }

    /// <summary>Runs to just after an income tick, so the next second of play credits nothing.</summary>
    public void AfterIncomeTick()
    {
        int second = GameModel.Player.SessionTimer.Value;
        while (GameModel.Player.SessionTimer.Value == second) game.RunFrame();
    }

    public static InstituteBonusModel Bonus(int id) => GameModel.GetBonusesByInstituteId(1)[id - 1];
}
