using Game.Tests.Economy;
using Quenmoor.Gen2;
using Quenmoor.Gen2.View;

namespace Game.Tests.Views;

/// <summary>The economy scene with river, station and wheel views built as a world chunk builds and registers them.</summary>
public abstract class ViewSceneTest : EconomySceneTest
{
    protected RiverView AddRiverView(int id)
    {
        var view = RiverViewBuilder.Build(Game.Root, id, Look, Publisher);
        GameView.AddRiver(view);
        return view;
    }

    protected StationView AddStationView(int id, int wheelCount = 4)
    {
        var view = StationViewBuilder.Build(Game.Root, id, wheelCount, Look, Game.Data.MoneyFlow, Publisher);
        GameView.AddStation(view);
        foreach (var wheel in view.wheels) GameView.AddWheel(wheel);
        return view;
    }
}
