using Engine.Audio;

namespace Quenmoor.Ostravel.Audio;

/// <summary>A looping sound that keeps its source until stopped; playing again restarts it.</summary>
public class AmbientSoundPlayer : SoundPlayer
{
    public AudioClip? ambientClip;
    public bool playOnStart;

    /// <summary>The source of the loop while it plays.</summary>
    public AudioSource? playingClip;

    public override void Play()
    {
        Stop();
        if (ambientClip != null) playingClip = PlayClipInLoop(ambientClip);
    }

    public override void Stop()
    {
        playingClip?.Stop();
        playingClip = null;
    }

    protected override void Start()
    {
        if (playOnStart) Play();
    }
}
