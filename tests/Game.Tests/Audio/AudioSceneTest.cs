using Engine;
using Engine.Audio;
using Game.Tests.Harness;
using Quenmoor.Ostravel.Audio;

namespace Game.Tests.Audio;

/// <summary>
/// A headless scene (no sound device) with the authored audio built into it. The global random
/// generator is put back after each test, the audio master and its flags by the one reset.
/// </summary>
public abstract class AudioSceneTest : GameStateTest, IDisposable
{
    protected AudioSceneTest()
    {
        Host = HeadlessHost.Create();
        FrameHost = Host;
        Root = Host.Scene.CreateObject("Game");
        Audio = AudioBuilder.Build(Root, DataFolder.Path);
    }

    protected HeadlessHost Host { get; }
    protected GameObject Root { get; }
    protected GameAudio Audio { get; }
    protected float ListenerVolume => AudioListener.Of(Host.Scene).Volume;

    protected int SourcesPlaying(AudioClip? clip) => Audio.Pool.audioSources.Count(s => s.IsPlaying && s.Clip == clip);

    public new void Dispose()
    {
        Root.Destroy();
        Engine.Services.RandomNumbers.Seed(0);
        base.Dispose();
    }
}
