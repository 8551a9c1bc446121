/*
 * Plays its clip through PlayClipOnce and keeps no source, so Stop does nothing.
 */
using Engine.Audio;

namespace Quenmoor.Ostravel.Audio;

/// <summary>Plays its one clip once.</summary>
public class SingleSoundPlayer : SoundPlayer
{
    public AudioClip? clip;

    public override void Play()
    {
        if (clip != null) PlayClipOnce(clip);
    }

    public override void Stop() { }
}
