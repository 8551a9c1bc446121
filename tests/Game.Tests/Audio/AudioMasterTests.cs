/*
 * Exercises the static AudioMaster calls against a headless scene: listener volume under mute and
 * pause, the single-instance rule, and how the source pool grows, reuses and drops sources.
 * AudioScene supplies the authored master and pool, and some tests swap in a small pool so that
 * its size and names are predictable. Sounds end by game time, so the tests run the clock past a
 * clip's length before they expect its source to be free.
 */
using Game.Tests.Harness;
using Engine;
using Engine.Audio;
using Quenmoor.Ostravel.Audio;

namespace Game.Tests.Audio;

public class AudioMasterTests : IDisposable
{
    /// <summary>
    /// The driver must exist before AudioScene, which replaces the driver's host and registers its
    /// own cleanup with it.
    /// </summary>
    private readonly GameDriver game = new();
    private readonly AudioScene audio;

    public AudioMasterTests() => audio = new AudioScene(game);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 0f)]
    [InlineData(false, true, 0f)]
    [InlineData(true, true, 0f)]
    public void Mute_and_pause_each_silence_the_listener(bool muted, bool paused, float expected)
    {
        AudioMaster.MuteSound(muted);
        AudioMaster.PauseSound(paused);
        Assert.Equal(expected, audio.ListenerVolume);
    }

    [Fact]
    public void Muting_during_a_camera_switch_keeps_silence_after_the_switch_and_the_pause_holds_after_unmuting()
    {
        // A pause followed by its release stands for the camera switch. Mute and pause are
        // separate flags, so clearing one must leave the other's silence in place.
        AudioMaster.PauseSound(true);
        AudioMaster.MuteSound(true);
        AudioMaster.PauseSound(false);
        Assert.Equal(0f, audio.ListenerVolume);

        AudioMaster.PauseSound(true);
        AudioMaster.MuteSound(false);
        Assert.Equal(0f, audio.ListenerVolume);
        AudioMaster.PauseSound(false);
        Assert.Equal(1f, audio.ListenerVolume);
    }

    [Fact]
    public void A_second_master_removes_itself_and_the_first_keeps_serving()
    {
        var second = audio.Root.CreateChild("SecondMaster").AddComponent(new AudioMaster { audioPool = audio.Audio.Pool });

        // The duplicate is already destroyed when AddComponent returns; no frame is run in
        // between.
        Assert.True(second.IsDestroyed);
        Assert.Same(audio.Audio.Master, AudioMaster.Instance);
    }

    [Fact]
    public void Ten_simultaneous_sounds_grow_a_pool_of_four_to_ten_sources_named_by_their_making()
    {
        var pool = audio.Root.CreateChild("SmallPool").AddComponent(new AudioSourcePool { initialAudioSourceCount = 4 });
        audio.Audio.Master.audioPool = pool;
        var clip = SoundLibrary.Get(SoundLibrary.Coin);

        // ToList makes the lazy query play its ten sounds once, here; without it, every later
        // enumeration would play ten more.
        var sources = Enumerable.Range(0, 10).Select(_ => AudioMaster.PlayOnce(clip, 1f, 1f)).ToList();

        Assert.Equal(10, sources.Distinct().Count());
        Assert.All(sources, s => Assert.True(s.IsPlaying));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => $"AudioSource_{i}"), pool.audioSources.Select(s => s.GameObject.Name));
    }

    [Fact]
    public void A_finished_sound_frees_its_source_and_a_source_that_died_with_its_parent_is_dropped()
    {
        var pool = audio.Root.CreateChild("SmallPool").AddComponent(new AudioSourcePool { initialAudioSourceCount = 1 });
        audio.Audio.Master.audioPool = pool;
        var click = SoundLibrary.Get(SoundLibrary.Click);
        var first = AudioMaster.PlayOnce(click, 1f, 1f);

        game.RunSeconds(click.Length + 0.05);
        Assert.False(first.IsPlaying);
        // The pool began with one source, so getting the same object back shows that the finished
        // sound released it.
        Assert.Same(first, AudioMaster.PlayOnce(click, 1f, 1f));

        var holder = audio.Root.CreateChild("Holder");
        // The click is still playing on the first source, so this sound needs another one, which
        // is moved under the holder and is destroyed along with it.
        var parented = AudioMaster.PlayOnce(SoundLibrary.Get(SoundLibrary.Coin), holder.Transform, 1f, 1f);
        Assert.Same(holder.Transform, parented.Transform.Parent);
        holder.Destroy();
        var next = AudioMaster.PlayInLoop(click, 1f, 1f);

        Assert.DoesNotContain(parented, pool.audioSources);
        Assert.Same(pool.Transform, next.Transform.Parent);
    }

    [Fact]
    public void Without_a_sound_device_every_sound_plays_for_its_length_and_raises_no_error()
    {
        Assert.Null(AudioListener.Of(game.Host.Scene).Device);
        game.RunFrame();

        foreach (var player in audio.Audio.Players.Values) player.Play();
        game.RunSeconds(0.5);
        foreach (var player in audio.Audio.Players.Values) player.Stop();
        game.RunSeconds(2);

        // Pitch shortens or stretches playback: a 1 s clip at pitch 0.5 lasts 2 s. Waiting for the
        // longest such time lets every single sound run out.
        var longest = audio.Audio.Players.Values.OfType<SingleSoundPlayer>().Max(p => p.clip!.Length / p.pitch);
        game.RunSeconds(longest);
        Assert.Equal(0, audio.Audio.Pool.audioSources.Count(s => s.IsPlaying));
    }

    [Fact]
    public void A_sound_without_a_master_fails_clearly()
    {
        // The master lives under this root, so destroying the root leaves PlayOnce without an
        // instance.
        audio.Root.Destroy();
        var error = Assert.Throws<InvalidOperationException>(() => AudioMaster.PlayOnce(SoundLibrary.Get(SoundLibrary.Click), 1f, 1f));
        Assert.Contains("no audio master", error.Message);
    }
}
