using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.System;

/// <summary>A city with the institutes that serve it and the wheels of each station that supplies it, looked up once.</summary>
public sealed class CityLinks
{
    public CityLinks(CityModel city)
    {
        City = city;
        Institutes = city.Institutes.Select(GameModel.GetInstituteById).ToArray();
        SupplyingWheels = city.IncomeStations.Select(id => WheelsOf(GameModel.GetStationById(id))).ToArray();
    }

    private static Wheel[] WheelsOf(Station station) => GameModel.GetWheelsByStationId(station.ID).ToArray();

    public CityModel City { get; }

    /// <summary>In the order of the city's balance.</summary>
    public InstituteModel[] Institutes { get; }

    /// <summary>Entry s holds the wheels of the city's s-th supplying station, by id.</summary>
    public Wheel[][] SupplyingWheels { get; }
}
