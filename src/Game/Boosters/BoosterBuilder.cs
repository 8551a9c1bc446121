using Engine;
using Engine.Services;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Boosters;

/// <summary>Builds a controller for every booster kind and the booster system under the given root.</summary>
public static class BoosterBuilder
{
    public const string ControllerNamePrefix = "BoosterController_";

    /// <param name="showRewardedVideo">The ads service's rewarded video for a placement, with its completion.</param>
    public static IReadOnlyDictionary<BoosterType, BoosterController> BuildControllers(GameObject root, IPublisherServices publisher,
        Action<Action<bool>, string> showRewardedVideo) =>
        Enum.GetValues<BoosterType>().ToDictionary(type => type, type =>
            root.CreateChild(ControllerNamePrefix + type).AddComponent(new BoosterController
            {
                boosterType = type,
                publisherServices = publisher,
                showRewardedVideo = showRewardedVideo,
            }));

    /// <param name="toolsButton">The boosters' tool button on the heads-up panel, shown once any kind was acquired.</param>
    /// <param name="indicators">The row of running-booster indicators.</param>
    public static BoosterParts Build(GameObject root, IReadOnlyDictionary<BoosterType, BoosterController> controllers, UITool toolsButton,
        BoosterIndicatorsLocator indicators)
    {
        var system = root.CreateChild(nameof(BoosterSystem)).AddComponent(new BoosterSystem
        {
            _boosterToolsButton = toolsButton,
            _boosterIndicatorsLocator = indicators,
        });
        return new BoosterParts(system, controllers);
    }
}
