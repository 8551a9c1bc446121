using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;

namespace Quenmoor.Gen2.Controllers;

/// <summary>What the map's buttons change in the model: whether the map is the view being shown.</summary>
public static class MapController
{
    public static void SetVisible(bool visible) => Map.Visibility.Value = visible;

    private static MapModel Map => GameModel.GetMapById(MapSystem.MapId);
}
