/*
 * Puts a new headless host into the given driver, then builds the device services and an empty
 * root object in its scene. The caller keeps ownership of the driver and disposes of it.
 */
using Engine;
using Engine.Services;
using Game.Tests.Harness;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Services;

/// <summary>A headless scene with the authored translation tables installed.</summary>
public sealed class LocalizedScene
{
    private readonly GameDriver game;

    public LocalizedScene(GameDriver game)
    {
        this.game = game;
        game.Host = HeadlessHost.Create();
        Localization = DeviceServicesBuilder.Build(game.Scene, TranslationLoader.Load(DataFolder.Path, ["en", "de"]));
        Root = game.Scene.CreateObject("Game");
    }

    public Localization Localization { get; }
    public GameObject Root { get; }
}
