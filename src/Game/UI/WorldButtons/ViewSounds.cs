using Quenmoor.Ostravel.Audio;

namespace Quenmoor.Gen2.View;

/// <summary>The sound players the river, station and wheel views use; any may be absent.</summary>
public sealed record ViewSounds(
    SoundPlayer? Click = null,
    SoundPlayer? Unavailable = null,
    SoundPlayer? Build = null,
    SoundPlayer? Upgrade = null,
    SoundPlayer? Widening = null);
