using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Ostravel;

/// <summary>The splash screen, the first hint's hand and the guide figure (ui/tutorial.json). Positions are from the screen's centre.</summary>
public sealed class TutorialData
{
    public const string FileName = "tutorial.json";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    public SplashLook splash = new();
    public HandLook hand = new();
    public CharacterLook character = new();

    public static TutorialData Load(string dataFolder) => Check.Read<TutorialData>(dataFolder, data =>
    {
        Check.NotNegative(data.splash.minDelay, "$.splash.minDelay");
        Check.Positive(data.splash.titleFontSize, "$.splash.titleFontSize");
        Check.Positive(data.hand.moveDuration, "$.hand.moveDuration");
        Check.Positive(data.hand.size, "$.hand.size");
        Check.Positive(data.hand.hintFontSize, "$.hand.hintFontSize");
        Check.Positive(data.hand.lineAboveFoot, "$.hand.lineAboveFoot");
        Check.NotNegative(data.character.timeToShow, "$.character.timeToShow");
        Check.Positive(data.character.size, "$.character.size");
        Check.Positive(data.character.fontSize, "$.character.fontSize");
    });

    public sealed class SplashLook
    {
        /// <summary>Least seconds of unscaled time the splash stays once the game is initialised.</summary>
        public float minDelay;

        /// <summary>Draw order of the splash's canvas, above the windows.</summary>
        public int sortOrder;
        [JsonConverter(typeof(HexColorConverter))] public Color backgroundColor;
        [JsonConverter(typeof(HexColorConverter))] public Color logoColor;
        [JsonConverter(typeof(HexColorConverter))] public Color titleColor;
        public float titleFontSize;
    }

    public sealed class HandLook
    {
        /// <summary>The ends of the hand's path, from the column's hint line (y down).</summary>
        public Vector2 start;
        public Vector2 end;

        /// <summary>How far above the column's foot the centre of the hint's line of text stands: clear of the heads-up buttons there and below the first station.</summary>
        public float lineAboveFoot;
        public float moveDuration;
        public float size;
        [JsonConverter(typeof(HexColorConverter))] public Color color;
        [JsonConverter(typeof(HexColorConverter))] public Color hintColor;
        public float hintFontSize;
    }

    public sealed class CharacterLook
    {
        public float timeToShow;
        /// <summary>The figure's centre, from the middle of the column's foot (y down), beside the heads-up buttons there.</summary>
        public Vector2 position;
        public Vector2 size;
        [JsonConverter(typeof(HexColorConverter))] public Color bodyColor;
        [JsonConverter(typeof(HexColorConverter))] public Color bubbleColor;
        [JsonConverter(typeof(HexColorConverter))] public Color textColor;
        public float fontSize;
    }
}
