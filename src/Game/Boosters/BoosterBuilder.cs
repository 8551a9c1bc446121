using Engine;
using Engine.Services;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Boosters;

/// <summary>Builds the booster system and a controller for every booster kind under the given root.</summary>
public static class BoosterBuilder
{
    public const string ControllerNamePrefix = "BoosterController_";

    /// <param name="showRewardedVideo">The ads service's rewarded video for a placement, with its completion.</param>
    /// <param name="toolsButton">The boosters' tool button on the heads-up panel, if the scene has one.</param>
    public static BoosterParts Build(GameObject root, IPublisherServices publisher, Action<Action<bool>, string> showRewardedVideo,
        UITool? toolsButton = null)
    {
        var system = root.CreateChild(nameof(BoosterSystem)).AddComponent(new BoosterSystem { _boosterToolsButton = toolsButton });
        var controllers = Enum.GetValues<BoosterType>().ToDictionary(type => type, type =>
            root.CreateChild(ControllerNamePrefix + type).AddComponent(new BoosterController
            {
                boosterType = type,
                publisherServices = publisher,
                showRewardedVideo = showRewardedVideo,
            }));
        return new BoosterParts(system, controllers);
    }
}
