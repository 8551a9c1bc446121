/*
 * Handles the upgrade click of one wheel: it pays the current price and raises the level, while
 * WheelsSystem reprices and redraws the wheel from the raised changed flag.
 */
using System.Globalization;
using Engine;
using Engine.Services;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Controllers;

/// <summary>The upgrade of one wheel, bound to its view's button.</summary>
public class WheelController : Component
{
    public int ID;
    public IPublisherServices? publisherServices;

    public void IncreaseLevel()
    {
        Wheel wheel = GameModel.GetWheelById(ID);
        // The level is tested first, because TrySpendMoney must not run for a wheel already at
        // MaxLevel.
        if (wheel.Level.Value >= wheel.MaxLevel || !GameModel.TrySpendMoney(wheel.Cost.Value)) return;
        wheel.Level.Value += 1;
        Scene.GetService<Haptics>().Vibrate();
        publisherServices?.SendEvent(string.Create(CultureInfo.InvariantCulture,
            $"Station_{wheel.StationId}:Wheel_{wheel.PositionOnStation}:Level_{wheel.Level.Value}"));
    }
}
