using Engine;
using Engine.Audio;

namespace Quenmoor.Ostravel.Audio;

/// <summary>A sound placed in the scene, triggered by whoever holds it.</summary>
public abstract class SoundPlayer : Component
{
    public float volume = 1f;
    public float pitch = 1f;

    /// <summary>True keeps the source under the pool; false places it at this player.</summary>
    public bool play2D;

    public abstract void Play();
    public abstract void Stop();

    protected AudioSource PlayClipOnce(AudioClip clip) =>
        play2D ? AudioMaster.PlayOnce(clip, volume, pitch) : AudioMaster.PlayOnce(clip, Transform, volume, pitch);

    protected AudioSource PlayClipInLoop(AudioClip clip) =>
        play2D ? AudioMaster.PlayInLoop(clip, volume, pitch) : AudioMaster.PlayInLoop(clip, Transform, volume, pitch);
}
