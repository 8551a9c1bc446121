namespace Quenmoor.Ostravel.River;

/// <summary>Earlier layout: the run-time state of one river; its cells are never created.</summary>
public class RiverData
{
    private readonly RiverSO _data;

    public RiverData(RiverSO data) => _data = data;

    public RiverSO Settings => _data;
    public EventVariable<int>? Level { get; }
    public EventVariable<int>? MaxLevel { get; }
    public EventVariable<int>? Width { get; }
    public EventVariable<int>? MaxWidth { get; }
    public EventVariable<double>? LevelCost { get; }
    public EventVariable<double>? WidthCost { get; }
}
