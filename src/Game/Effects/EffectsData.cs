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

    public static EffectsData Load(string dataFolder)
    {
        var data = GameDataLoader.Parse<EffectsData>(GameDataLoader.ReadText(dataFolder, FileName), FileName);
        data.clouds.Validate("$.clouds");
        data.confetti.Validate("$.confetti");
        return data;
    }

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
            if (colors.Count == 0) throw Fault(path + ".colors", "needs at least one colour");
            for (int i = 0; i < colors.Count; i++)
            {
                try
                {
                    Color.FromHex(colors[i]);
                }
                catch (FormatException e)
                {
                    throw Fault($"{path}.colors[{i}]", e.Message);
                }
            }
            if (count < 1) throw Fault(path + ".count", $"must be at least 1, not {count}");
            Positive(lifetime, path + ".lifetime");
            Positive(size, path + ".size");
            if (!(speed >= 0) || !float.IsFinite(speed)) throw Fault(path + ".speed", $"must be a finite number of at least 0, not {speed}");
            if (!(spread is >= 0 and <= 180)) throw Fault(path + ".spread", $"must be an angle from 0 to 180, not {spread}");
            if (!float.IsFinite(gravity)) throw Fault(path + ".gravity", $"must be a finite number, not {gravity}");
        }

        private static void Positive(float value, string path)
        {
            if (!(value > 0) || !float.IsFinite(value)) throw Fault(path, $"must be a finite number above 0, not {value}");
        }

        private static GameDataException Fault(string path, string problem) => new(FileName, path, problem);
    }
}
