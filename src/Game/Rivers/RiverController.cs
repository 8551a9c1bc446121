using System.Globalization;
using Engine;
using Engine.Services;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Controllers;

/// <summary>The three purchases of one river, bound to the buttons of its view.</summary>
public class RiverController : Component
{
    public int ID;
    public IPublisherServices? publisherServices;

    /// <summary>Opens an available river at level 0 for its price; a river already opened is left alone, so a repeat costs nothing.</summary>
    public void UnlockRiver()
    {
        River river = GameModel.GetRiverById(ID);
        if (!river.Available.Value || river.Level.Value != 0) return;
        if (!GameModel.TrySpendMoney(river.UnlockCost)) return;
        river.Level.Value = 1;
        Send($"River_{ID}:Unlocked");
    }

    public void IncreaseLevel()
    {
        River river = GameModel.GetRiverById(ID);
        if (river.Level.Value >= river.MaxLevel) return;
        if (!GameModel.TrySpendMoney(river.LevelCost.Value)) return;
        river.Level.Value += 1;
        Scene.GetService<Haptics>().Vibrate();
        Send($"River_{ID}:Level_{river.Level.Value}");
    }

    public void IncreaseWidth()
    {
        River river = GameModel.GetRiverById(ID);
        if (river.Width.Value >= river.MaxWidth) return;
        if (!GameModel.TrySpendMoney(river.WidthCost.Value)) return;
        river.Width.Value += 1;
        Scene.GetService<Haptics>().Vibrate();
        Send($"River_{ID}:Width_{river.Width.Value}");
    }

    private void Send(FormattableString name) => publisherServices?.SendEvent(name.ToString(CultureInfo.InvariantCulture));
}
