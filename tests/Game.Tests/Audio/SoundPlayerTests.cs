/*
 * Checks the sound players one at a time: the random choice of clips, single sounds, ambient loops
 * and loops that fade. Players are added under the audio root and take their sources from the
 * authored pool through the master. Fades and play-on-start advance with game frames, so tests
 * that run no frame see the authored ambience still silent. Stopping clears a player's playingClip
 * at once, so tests keep the source in a local to follow what happens to it afterwards.
 */
using Game.Tests.Harness;
using Engine.Audio;
using Engine.Services;
using Quenmoor.Ostravel.Audio;

namespace Game.Tests.Audio;

public class SoundPlayerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly AudioScene audio;

    public SoundPlayerTests() => audio = new AudioScene(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each player gets its own child object, so a sound that is not 2D can be recognised by its
    /// source's parent.
    /// </summary>
    private T Add<T>(T player) where T : SoundPlayer => audio.Root.CreateChild(typeof(T).Name).AddComponent(player);

    private static AudioClip Clip(string name) => SoundLibrary.Get(name);

    [Fact]
    public void A_random_player_with_one_clip_always_plays_it()
    {
        var player = Add(new RandomSoundPlayer { clips = [Clip(SoundLibrary.Coin)] });
        for (var i = 0; i < 5; i++)
        {
            player.Play();
            Assert.Same(Clip(SoundLibrary.Coin), player.selectedClip);
        }
    }

    [Fact]
    public void A_random_player_with_two_clips_avoids_the_last_one_unless_every_try_repeats_it()
    {
        var clips = new List<AudioClip> { Clip(SoundLibrary.Coin), Clip(SoundLibrary.Click) };
        var player = Add(new RandomSoundPlayer { clips = clips });
        // A fixed seed makes the 200 picks repeatable, so the range below cannot fail by chance.
        RandomNumbers.Seed(7);
        var picks = new List<int>();
        for (var i = 0; i < 200; i++)
        {
            player.Play();
            picks.Add(player.lastClipIndex);
            Assert.Same(clips[player.lastClipIndex], player.selectedClip);
        }
        // Pairs each pick with the next one: picks 0, 1, 1, 0 give the pairs (0,1), (1,1), (1,0)
        // and so one repeat. One in sixteen of 199 pairs is about 12, while choosing without
        // retries would give about 100.
        var repeats = picks.Zip(picks.Skip(1)).Count(p => p.First == p.Second);
        // Four draws all repeating the last index happen about once in sixteen plays.
        Assert.InRange(repeats, 1, 40);
        Assert.Contains(0, picks);
        Assert.Contains(1, picks);
    }

    [Fact]
    public void An_empty_random_player_and_a_single_player_without_a_clip_play_nothing()
    {
        Add(new RandomSoundPlayer()).Play();
        Add(new SingleSoundPlayer()).Play();
        Assert.Equal(0, audio.Audio.Pool.audioSources.Count(s => s.IsPlaying));
    }

    [Fact]
    public void A_player_not_marked_2D_plays_at_its_own_place_with_its_volume_and_pitch()
    {
        var player = Add(new SingleSoundPlayer { clip = Clip(SoundLibrary.Coin), volume = 0.3f, pitch = 1.5f });
        player.Play();

        // No frame has run, so the scene's own ambience has not started and this is the one
        // playing source.
        var source = Assert.Single(audio.Audio.Pool.audioSources, s => s.IsPlaying);
        Assert.Same(player.Transform, source.Transform.Parent);
        Assert.Equal((0.3f, 1.5f, false), (source.Volume, source.Pitch, source.Loop));
    }

    [Fact]
    public void An_ambient_player_set_to_play_on_start_loops_from_its_first_frame_until_stopped()
    {
        var water = Clip(SoundLibrary.WaterAmbience);
        var player = Add(new AmbientSoundPlayer { ambientClip = water, playOnStart = true, play2D = true });
        // Adding the player does not start it; playOnStart takes effect on the next frame.
        Assert.Null(player.playingClip);

        game.RunFrame();
        Assert.True(player.playingClip is { IsPlaying: true, Loop: true });
        // Twice the clip's length has passed, so a sound that did not loop would have ended.
        game.RunSeconds(water.Length * 2);
        Assert.True(player.playingClip!.IsPlaying);

        var source = player.playingClip;
        player.Stop();
        Assert.False(source.IsPlaying);
        Assert.Null(player.playingClip);
    }

    [Fact]
    public void A_fading_loop_rises_from_silence_to_its_volume()
    {
        var player = Add(new FadeAmbientSoundPlayer { ambientClip = Clip(SoundLibrary.WheelsAmbience), volume = 0.6f, fadeDuration = 1f, play2D = true });
        player.Play();
        var source = player.playingClip!;
        Assert.Equal(0f, source.Volume);

        game.RunSeconds(0.5);
        Assert.InRange(source.Volume, 0.01f, 0.59f);
        // The two waits add up to 1.1 s, just past the 1 s fade, so the volume has settled at its
        // target.
        game.RunSeconds(0.6);
        Assert.Equal(0.6f, source.Volume, 4);
    }

    [Fact]
    public void Playing_a_fading_loop_again_fades_the_old_loop_out_on_its_own_source_while_the_new_one_rises()
    {
        var wheels = Clip(SoundLibrary.WheelsAmbience);
        var player = Add(new FadeAmbientSoundPlayer { ambientClip = wheels, volume = 0.6f, fadeDuration = 1f, play2D = true });
        player.Play();
        game.RunSeconds(1.1);
        // The second Play replaces playingClip, so the old source is kept here to watch it fade.
        var old = player.playingClip!;

        player.Play();
        var current = player.playingClip!;
        Assert.NotSame(old, current);
        game.RunSeconds(0.5);
        Assert.True(old.IsPlaying);
        // Halfway through, the old loop is neither at full volume nor silent, which rules out both
        // a hard cut and a missing fade.
        Assert.InRange(old.Volume, 0.01f, 0.59f);

        game.RunSeconds(0.6);
        Assert.False(old.IsPlaying);
        Assert.True(current.IsPlaying);
        Assert.Equal(0.6f, current.Volume, 4);
        Assert.Equal(1, audio.SourcesPlaying(wheels));
    }

    [Fact]
    public void Stopping_a_fading_loop_mid_rise_fades_it_out_from_where_it_was()
    {
        var player = Add(new FadeAmbientSoundPlayer { ambientClip = Clip(SoundLibrary.WaterAmbience), volume = 0.8f, fadeDuration = 1f, play2D = true });
        player.Play();
        game.RunSeconds(0.5);
        var source = player.playingClip!;
        // The volume is read before Stop, so the fade can be compared with the level actually
        // reached and not with the full 0.8.
        var reached = source.Volume;

        player.Stop();
        Assert.Null(player.playingClip);
        game.RunSeconds(0.25);
        Assert.True(source.Volume < reached);
        // This brings the time since Stop to 1.1 s, longer than the fade, after which the source
        // itself must have stopped.
        game.RunSeconds(0.85);
        Assert.False(source.IsPlaying);
    }
}
