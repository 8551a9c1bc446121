using Quenmoor.Ostravel.Audio;

namespace Game.Tests.UI;

/// <summary>A sound player that only counts how often it was played.</summary>
public sealed class RecordingSound : SoundPlayer
{
    public int Plays { get; private set; }

    public override void Play() => Plays++;

    public override void Stop() { }
}
