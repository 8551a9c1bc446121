/*
 * Serves as a base class whose constructor builds the scene before the derived test's own
 * constructor runs. FrameHost is set to the same host, so the inherited members work on this scene
 * too.
 */
using Engine;
using Engine.Services;
using Game.Tests.Harness;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Services;

/// <summary>A headless scene with the authored translation tables installed.</summary>
public abstract class LocalizedSceneTest : GameStateTest
{
    protected LocalizedSceneTest()
    {
        Host = HeadlessHost.Create();
        FrameHost = Host;
        Localization = DeviceServicesBuilder.Build(Host.Scene, TranslationLoader.Load(DataFolder.Path, ["en", "de"]));
        Root = Host.Scene.CreateObject("Game");
    }

    protected HeadlessHost Host { get; }
    protected Localization Localization { get; }
    protected GameObject Root { get; }
}
