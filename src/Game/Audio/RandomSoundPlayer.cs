using Engine.Audio;
using Engine.Services;

namespace Quenmoor.Ostravel.Audio;

/// <summary>Plays one of its clips once, trying a few draws to avoid repeating the last one.</summary>
public class RandomSoundPlayer : SoundPlayer
{
    public List<AudioClip> clips = new();
    public int maxTriesToGetAnotherClip = 4;
    public int lastClipIndex = -1;
    public AudioClip? selectedClip;

    public override void Play()
    {
        if (clips.Count == 0) return;
        for (var i = 0; i < maxTriesToGetAnotherClip; i++)
        {
            var drawn = RandomNumbers.Range(0, clips.Count);
            if (drawn == lastClipIndex) continue;
            lastClipIndex = drawn;
            break;
        }
        selectedClip = clips[lastClipIndex];
        PlayClipOnce(selectedClip);
    }

    public override void Stop() { }
}
