using Engine;
using Engine.Services;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Offline;

/// <summary>The offline-income system, its claim controller and its window.</summary>
public sealed record OfflineIncomeParts(OfflineIncomeSystem System, OfflineIncomeController Controller, OfflineIncomeView View, UIWindow Window);

/// <summary>Builds the offline income from offline.json: the system and controller under the root, the window under the manager.</summary>
public static class OfflineIncomeBuilder
{
    /// <param name="showRewardedVideo">The ads service's rewarded video for a placement; the ads manager's when not given.</param>
    public static OfflineIncomeParts Build(GameObject root, OfflineIncomeSettings settings, UiKit ui, Action<Action<bool>, string>? showRewardedVideo = null)
    {
        var (manager, windows, buttons, sounds, publisher) = ui;
        var controller = new OfflineIncomeController { publisherServices = publisher };
        if (showRewardedVideo != null) controller.showRewardedVideo = showRewardedVideo;
        root.CreateChild(nameof(OfflineIncomeController)).AddComponent(controller);
        var (view, window) = OfflineIncomeWindowBuilder.Build(manager, windows, buttons, sounds, settings, controller);
        var system = root.CreateChild(nameof(OfflineIncomeSystem)).AddComponent(new OfflineIncomeSystem
        {
            manager = manager,
            window = window,
            publisherServices = publisher,
            minSeconds = settings.minSeconds,
            defaultMaxSeconds = settings.defaultMaxSeconds,
        });
        return new OfflineIncomeParts(system, controller, view, window);
    }
}
