using System.Globalization;
using Engine;
using Engine.Services;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Controllers;

/// <summary>The purchase of one station, bound to its view's buy button.</summary>
public class StationController : Component
{
    public int ID;
    public IPublisherServices? publisherServices;

    /// <summary>Buys the station once: it becomes active and its first wheel gets level 1.</summary>
    public void Buy()
    {
        Station station = GameModel.GetStationById(ID);
        Wheel first = GameModel.GetWheelsByStationId(ID).First(w => w.PositionOnStation == 0);
        if (station.Active.Value || !GameModel.TrySpendMoney(station.Cost)) return;
        station.Active.Value = true;
        first.Level.Value += 1;
        Scene.GetService<Haptics>().Vibrate();
        publisherServices?.SendEvent(string.Create(CultureInfo.InvariantCulture, $"Station_{ID}"));
    }
}
