using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.Storage;
using Engine.UI;
using Quenmoor.Gen2.View;
using Quenmoor.Startup;

namespace Quenmoor.Gen2.Bot;

/// <summary>The game's scene with the balancing bot in it, and the bot's pieces.</summary>
public sealed record BotScene(GameScene Game, Bot Bot, BotTime Time, GraphRealtime Upgrades, GraphRealtime Income, Canvas Canvas);

/// <summary>
/// Builds the game's scene, then the bot: its object with the clock and the quality switch, and an
/// overlay canvas with the two live charts (upgrades above income) across the bottom of the screen,
/// each zoomed by the mouse wheel.
/// </summary>
public static class BotSceneBuilder
{
    public const string BotObjectName = "Bot";
    public const string CanvasName = "BotCanvas";
    public const string UpgradesChartName = "UpgradesChart";
    public const string IncomeChartName = "IncomeChart";

    public static BotScene Build(Scene scene, string dataFolder, IPreferenceStore preferences, IPublisherServices publisher) =>
        Build(scene, dataFolder, () => preferences, publisher);

    /// <summary>bot.json is read first, so its faults stop the start before anything is built or any save opened.</summary>
    public static BotScene Build(Scene scene, string dataFolder, Func<IPreferenceStore> openPreferences, IPublisherServices publisher)
    {
        var data = BotSceneDataLoader.Load(dataFolder);
        var game = GameSceneBuilder.Build(scene, dataFolder, openPreferences, publisher);

        // Above the publisher's simulated screens, which the bot's raised clock brings on early and nobody closes.
        var canvas = scene.CreateObject(CanvasName).AddComponent(new Canvas { SortOrder = PublisherOverlay.SortOrder + 1 });
        canvas.GameObject.AddComponent(new BotCanvas());
        var look = data.charts;
        var upgrades = Chart(canvas, UpgradesChartName, look.upgradesTitle, look.upgradesCategory, look.upgradesColor, look, 1, incomeChart: false);
        var income = Chart(canvas, IncomeChartName, look.incomeTitle, look.incomeCategory, look.incomeColor, look, 0, incomeChart: true);

        var botObject = game.Root.CreateChild(BotObjectName);
        botObject.AddComponent(new BotQualityChanger { _directionalLight = DirectionalLight.Find(scene) });
        // The clock comes first: it owns the time scale before the bot can start. Its settings are its own,
        // so a restored slot's settings change the bot's rules, not the scale the clock resumes to.
        var time = botObject.AddComponent(new BotTime { _botSettings = new BotSettings { data = data.settings.data } });
        // The ad-break poster pauses and resumes the game through the bot's clock.
        if (scene.FindComponent<AdPoster>(includeInactive: true) is { } poster) poster.botTime = time;
        var bot = botObject.AddComponent(new Bot
        {
            _gameController = game.Controller,
            _settings = data.settings,
            _upgradesGraph = upgrades,
            _incomeGraph = income,
        });
        botObject.AddComponent(new MapWindows());
        return new BotScene(game, bot, time, upgrades, income, canvas);
    }

    /// <summary>One chart in its slot of the bottom band (slot 0 lowest), its title at its top left.</summary>
    private static GraphRealtime Chart(Canvas canvas, string name, string title, string category, string color,
        BotSceneData.BotChartsLook look, int slot, bool incomeChart)
    {
        var chartObject = canvas.GameObject.CreateChild(name);
        var rect = RectTransform.Of(chartObject);
        float share = look.heightShare / 2;
        rect.SetAnchors(new Vector2(0f, 1f - share * (slot + 1)), new Vector2(1f, 1f - share * slot), new Vector2(0.5f));
        rect.SizeDelta = new Vector2(-12f, -8f);
        var graphic = chartObject.AddComponent(new LineChartGraphic { Color = ViewSettings.ColorOf(look.background), LabelFontSize = look.fontSize });
        graphic.LineColors[category] = ViewSettings.ColorOf(color);
        graphic.Chart.ViewSize = new Vector2(look.visibleMinutes, 10f);
        chartObject.AddComponent(new GraphZoom { MinViewSize = look.minViewSize, MaxViewSize = look.maxViewSize });

        var titleObject = chartObject.CreateChild(name + "Title");
        var titleRect = RectTransform.Of(titleObject);
        titleRect.SetAnchors(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f));
        titleRect.SizeDelta = new Vector2(-120f, look.fontSize * 1.6f);
        titleObject.AddComponent(new Text { Value = title, FontSize = look.fontSize, Alignment = Engine.UI.TextAlignment.TopRight, RaycastTarget = false });

        return chartObject.AddComponent(new GraphRealtime
        {
            _graph = graphic,
            _incomeGraph = incomeChart ? graphic : null,
            _category = category,
        });
    }
}
