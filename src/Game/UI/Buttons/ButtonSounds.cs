using Quenmoor.Ostravel.Audio;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>The two sounds of a button: its click, and the click while it is unavailable.</summary>
public sealed record ButtonSounds(SoundPlayer? Click, SoundPlayer? Unavailable)
{
    public const string ClickSoundName = "click";
    public const string UnavailableSoundName = "unavailable";

    public static ButtonSounds From(GameAudio audio) => new(audio.Player(ClickSoundName), audio.Player(UnavailableSoundName));
}
