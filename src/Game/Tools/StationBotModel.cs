using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Bot;

/// <summary>A station for the bot: bought once; its income is the sum of its wheels' income cells.</summary>
public sealed class StationBotModel(Station station, Wheel[] wheels, BotControllers controllers) : IBotModel
{
    public Station Station { get; } = station;

    public string BotName => "Station" + Station.ID;

    /// <summary>Names the station's own river, whatever the number of stations per river.</summary>
    public string BotParent => "River" + Station.RiverId;

    public double BotCost => Station.Cost;

    public int BotLevel
    {
        get => Station.Active.Value ? 1 : 0;
        set => Station.Active.Value = value > 0;
    }

    public int BotMaxLevel => 1;

    public double BotIncome
    {
        get
        {
            double sum = 0;
            foreach (Wheel wheel in wheels) sum += wheel.Income.Value;
            return sum;
        }
    }

    public bool ActiveForBot => Station.Available.Value;
    public bool IsFirstUpgrade => BotLevel == 0;
    public bool CanBeUpgrade => ActiveForBot && BotLevel <= 0;

    public bool TryUpgrade()
    {
        if (Station.Active.Value) return false;
        controllers.BuyStation(Station.ID);
        return Station.Active.Value;
    }
}
