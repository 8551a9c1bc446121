using System.Numerics;
using Engine;
using Engine.Audio;

namespace Quenmoor.Ostravel.Audio;

/// <summary>The sound sources every sound plays on; grows by one whenever all of them are playing.</summary>
public class AudioSourcePool : Component
{
    public int initialAudioSourceCount;

    public readonly List<AudioSource> audioSources = new();

    protected override void Awake()
    {
        for (var i = 0; i < initialAudioSourceCount; i++) MakeSource();
    }

    /// <summary>A source that is not playing, back under the pool; a source that died with an object it was parented to is dropped.</summary>
    public AudioSource GetAudioSource()
    {
        for (var i = audioSources.Count - 1; i >= 0; i--)
            if (audioSources[i].IsDestroyed) audioSources.RemoveAt(i);
        var source = audioSources.Find(s => !s.IsPlaying) ?? MakeSource();
        source.Transform.SetParent(Transform, false);
        source.Transform.LocalPosition = Vector3.Zero;
        return source;
    }

    private AudioSource MakeSource()
    {
        var source = GameObject.CreateChild($"AudioSource_{audioSources.Count}").AddComponent<AudioSource>();
        audioSources.Add(source);
        return source;
    }
}
