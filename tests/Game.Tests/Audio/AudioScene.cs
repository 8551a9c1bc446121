using Engine;
using Engine.Audio;
using Game.Tests.Harness;
using Quenmoor.Ostravel.Audio;

namespace Game.Tests.Audio;

/// <summary>
/// A headless scene (no sound device) with the authored audio built into it. The global random
/// generator is put back after each test, the audio master and its flags by the one reset.
/// </summary>
public sealed class AudioScene
{
    private readonly GameDriver game;

    public AudioScene(GameDriver game)
    {
        this.game = game;
        game.Host = HeadlessHost.Create();
        Root = game.Scene.CreateObject("Game");
        Audio = AudioBuilder.Build(Root, DataFolder.Path);
        game.OnDispose(() =>
        {
            Root.Destroy();
            Engine.Services.RandomNumbers.Seed(0);
        });
    }

    public GameObject Root { get; }
    public GameAudio Audio { get; }
    public float ListenerVolume => AudioListener.Of(game.Host.Scene).Volume;

    public int SourcesPlaying(AudioClip? clip) => Audio.Pool.audioSources.Count(s => s.IsPlaying && s.Clip == clip);
}
