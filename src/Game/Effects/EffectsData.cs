using Engine.Rendering;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.Effector;

/// <summary>The looks of the one-shot effects and the pointer hand for screen recordings (effects.json).</summary>
public sealed class EffectsData
{
    public const string FileName = "effects.json";

    public BurstLook clouds = new();
    public BurstLook confetti = new();

    /// <summary>Which hand follows the pointer on screen recordings; none in play.</summary>
    public RecordingHand recordingHand;

    private static readonly DataCheck Check = new(FileName);

    public static EffectsData Load(string dataFolder) => Check.Read<EffectsData>(dataFolder, data =>
    {
        data.clouds.Validate("$.clouds");
        data.confetti.Validate("$.confetti");
    });

    public enum RecordingHand
    {
        None,
        Hand,
        VideoHand,
    }

    /// <summary>A burst of particles per colour, thrown out in a cone around the world's up.</summary>
    public sealed class BurstLook
    {
        public List<string> colors = new();
        public int count;
        public float lifetime;
        public float speed;
        public float size;
        public float spread;
        public float gravity;

        /// <summary>Soft round puffs rather than square flakes.</summary>
        public bool round;

        public IReadOnlyList<Color> Colors => colors.Select(Color.FromHex).ToList();

        public void Validate(string path)
        {
            Check.That(colors.Count > 0, path + ".colors", "needs at least one colour");
            for (int i = 0; i < colors.Count; i++) Check.Colour(colors[i], $"{path}.colors[{i}]");
            Check.That(count >= 1, path + ".count", $"must be at least 1, not {count}");
            Check.Positive(lifetime, path + ".lifetime");
            Check.Positive(size, path + ".size");
            Check.NotNegative(speed, path + ".speed");
            Check.That(spread is >= 0 and <= 180, path + ".spread", $"must be an angle from 0 to 180, not {spread}");
            Check.Finite(gravity, path + ".gravity");
        }
    }
}
