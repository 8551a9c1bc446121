/*
 * Maps each sound name to a recipe that computes its samples, and turns a recipe into a clip when
 * the name is first requested. Get does that work and keeps the clip in Made, so later calls share
 * one instance. StartMaking runs the same Get over all names in the background, which makes
 * calling it optional: it only moves the cost earlier.
 */
using Engine.Audio;

namespace Quenmoor.Ostravel.Audio;

/// <summary>The game's sounds, synthesised at start-up: the game ships no sound files.</summary>
public static class SoundLibrary
{
    public const string Click = "click";
    public const string Coin = "coin";
    public const string Unavailable = "unavailable";
    public const string Whoosh = "whoosh";
    public const string Upgrade = "upgrade";
    public const string Reward = "reward";
    public const string WaterAmbience = "water-ambience";
    public const string WheelsAmbience = "wheels-ambience";

    /// <summary>
    /// The keys are also the clip names AudioSettingsLoader accepts, so an entry added here can be
    /// used in the settings at once. The values are functions, so loading the class synthesises
    /// nothing.
    /// </summary>
    private static readonly Dictionary<string, Func<float[]>> Recipes = new()
    {
        [Click] = () => Synth.Gain(Synth.Envelope(Synth.Sweep(0.06, 1800, 900), 0.002, 70), 0.5f),
        [Coin] = () => Synth.Gain(Synth.Concat(
            Synth.Envelope(Synth.Tone(0.07, 988), 0.003, 20),
            Synth.Envelope(Synth.Tone(0.28, 1319), 0.003, 12)), 0.45f),
        [Unavailable] = () => Synth.Gain(Synth.LowPass(Synth.Envelope(Synth.Square(0.22, 110), 0.005, 12), 1200), 0.4f),
        [Whoosh] = () => Synth.Gain(Synth.FadeEnds(Synth.LowPass(Synth.Noise(0.45, 3), 1400), 0.2), 0.8f),
        [Upgrade] = () => Synth.Gain(Synth.Envelope(Synth.Sweep(0.3, 440, 1320), 0.01, 6), 0.4f),
        [Reward] = () => Synth.Gain(Synth.Concat(
            Synth.Envelope(Synth.Tone(0.1, 784), 0.003, 15),
            Synth.Envelope(Synth.Tone(0.1, 988), 0.003, 15),
            Synth.Envelope(Synth.Tone(0.35, 1568), 0.003, 8)), 0.4f),
        [WaterAmbience] = () => Synth.Gain(Synth.FadeEnds(Synth.Wobble(Synth.LowPass(Synth.Noise(4, 11), 600), 0.3, 0.4f), 0.05), 0.9f),
        [WheelsAmbience] = () => Synth.Gain(Synth.FadeEnds(Synth.Mix(
            Synth.Wobble(Synth.LowPass(Synth.Noise(4, 17), 250), 2, 0.6f),
            Synth.Gain(Synth.Wobble(Synth.Tone(4, 55), 2, 0.5f), 0.3f)), 0.05), 0.9f),
    };

    /// <summary>
    /// Touched only under the lock in Get, as a Dictionary must not be read while another thread
    /// writes to it.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Made = new();

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>Starts making every clip on a pool thread, for a start that has other work meanwhile; <see cref="Get"/> waits for a clip still being made.</summary>
    public static void StartMaking() => Task.Run(() =>
    {
        // Get takes the lock anew for each name, so another thread can fetch a clip between two of
        // these without waiting for the whole set.
        foreach (var name in Names) Get(name);
    });

    /// <summary>The clip of a name, made on first use and shared afterwards.</summary>
    public static AudioClip Get(string name)
    {
        // The recipe runs inside the lock, so two threads asking for one name cannot both make it.
        // The price is that a request for a finished clip also waits while another is being made.
        lock (Made)
        {
            if (Made.TryGetValue(name, out var clip)) return clip;
            if (!Recipes.TryGetValue(name, out var recipe)) throw new ArgumentException($"no sound named '{name}'", nameof(name));
            clip = new AudioClip(name, recipe());
            // Reached only when the recipe succeeded; after an exception nothing is stored and the
            // next call tries again.
            Made[name] = clip;
            return clip;
        }
    }
}
