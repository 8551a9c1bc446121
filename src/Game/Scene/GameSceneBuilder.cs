using Engine;
using Engine.Services;
using Engine.Storage;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Startup;

/// <summary>
/// The composition root: reads the authored data, points the game at the scene's clock and the given
/// preference store, and builds the scene objects with their systems and the game controller. The game
/// then starts on the publisher's initialisation-finished event.
/// </summary>
public static class GameSceneBuilder
{
    public const string RootName = "Game";
    public const string PublisherObjectName = "PublisherServices";
    public const string ControllerObjectName = "GameController";

    /// <summary>
    /// Bad data raises a GameDataException before anything is created, so nothing is saved. Publisher
    /// services that are a component are placed in the scene here, ahead of the game, so their events
    /// are handled before the game's frame call.
    /// </summary>
    public static GameScene Build(Scene scene, string dataFolder, IPreferenceStore preferences, IPublisherServices publisher)
    {
        var data = GameDataLoader.Load(dataFolder);

        GameTime.Clock = scene.Time.Clock;
        Utils.Prefs = preferences;

        var root = scene.CreateObject(RootName);
        if (publisher is Component publisherComponent)
            root.CreateChild(PublisherObjectName).AddComponent(publisherComponent);

        var systems = new List<ISystem>();
        foreach (var system in SystemCatalog.Create(data.Scene.systems, publisher))
        {
            root.CreateChild(system.GetType().Name).AddComponent(system);
            systems.Add((ISystem)system);
        }

        var controller = new GameController
        {
            settings = data.World,
            systems = systems.ToArray(),
            saveDelay = data.Scene.saveDelay,
            publisherServices = publisher,
        };
        root.CreateChild(ControllerObjectName).AddComponent(controller);
        return new GameScene(root, controller, systems, data);
    }
}
