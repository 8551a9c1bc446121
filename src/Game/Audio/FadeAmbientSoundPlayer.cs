using Engine.Tweening;

namespace Quenmoor.Ostravel.Audio;

/// <summary>
/// An ambient loop that rises from silence when played and fades out on its own source when stopped,
/// so a restart crossfades. Fades run on unscaled time: the game's time scale never holds a loop.
/// </summary>
public class FadeAmbientSoundPlayer : AmbientSoundPlayer
{
    public float fadeDuration = 1f;
    public Tween? fadeInTween;

    public override void Play()
    {
        base.Play();
        if (playingClip == null) return;
        var source = playingClip;
        source.Volume = 0f;
        fadeInTween = Scene.Tweens.To(() => source.Volume, v => source.Volume = v, volume, fadeDuration).SetUpdate(true);
    }

    public override void Stop()
    {
        fadeInTween?.Kill();
        fadeInTween = null;
        var source = playingClip;
        playingClip = null;
        if (source is not { IsPlaying: true }) return;
        Scene.Tweens.To(() => source.Volume, v => source.Volume = v, 0f, fadeDuration).SetUpdate(true).OnComplete(source.Stop);
    }
}
