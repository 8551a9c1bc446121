using System.Globalization;
using Engine;
using Engine.Services;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.Controllers;

/// <summary>The collect tap of one city, bound to its collect button.</summary>
public class CityCollectController : Component
{
    public required CityView cityView;
    public IPublisherServices? publisherServices;

    /// <summary>Pays a full bar of an open city once; a tap on a bar that is not full does nothing.</summary>
    public void Collect()
    {
        CityModel city = GameModel.GetCityById(cityView.ID);
        if (city.Level.Value <= 0 || city.Progress.Value < 1) return;
        CityPayout.Pay(city, cityView);
        cityView.CollectButtonInteractable = false;
        Scene.GetService<Haptics>().Vibrate();
        publisherServices?.SendEvent(string.Create(CultureInfo.InvariantCulture, $"CollectMoney:City_{city.ID}"));
    }
}
