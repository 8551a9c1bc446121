/*
 * Holds the sizes and colours of the interface buttons, the counter badge, the lock icon and the
 * world button, as read from one JSON file. Load reads the file through a shared DataCheck and
 * hands it Validate to run on the result. ButtonBuilder then takes its measurements from the
 * loaded object.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>The look of the game's buttons (ui/buttons.json).</summary>
public sealed class ButtonsData
{
    public const string FileName = "buttons.json";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    /// <summary>
    /// The initialisers leave an empty section in place when the JSON omits one, so Validate
    /// reaches its zero sizes instead of a null.
    /// </summary>
    public ButtonLook button = new();
    public BadgeLook counter = new();
    [JsonConverter(typeof(HexColorConverter))] public Color lockIconColor;
    public WorldButtonLook button3D = new();

    public static ButtonsData Load(string dataFolder) => Check.Read<ButtonsData>(dataFolder, data => data.Validate());

    /// <summary>
    /// Each check is given the JSON path of its value, so a renamed field needs its path changed
    /// here too. Colours pass through HexColorConverter during reading.
    /// </summary>
    public void Validate()
    {
        Check.Positive(button.size, "$.button.size");
        Check.Positive(button.fontSize, "$.button.fontSize");
        Check.Positive(counter.size, "$.counter.size");
        Check.Positive(counter.fontSize, "$.counter.fontSize");
        Check.Positive(button3D.size, "$.button3D.size");
        Check.Positive(button3D.textSize, "$.button3D.textSize");
    }

    public sealed class ButtonLook
    {
        public Vector2 size;
        public float fontSize;
        [JsonConverter(typeof(HexColorConverter))] public Color textColor;
        [JsonConverter(typeof(HexColorConverter))] public Color normal;
        [JsonConverter(typeof(HexColorConverter))] public Color pressed;
        [JsonConverter(typeof(HexColorConverter))] public Color disabled;
    }

    public sealed class BadgeLook
    {
        /// <summary>
        /// One number for both sides: the badge is always square.
        /// </summary>
        public float size;
        public float fontSize;
        [JsonConverter(typeof(HexColorConverter))] public Color color;
        [JsonConverter(typeof(HexColorConverter))] public Color textColor;
    }

    /// <summary>
    /// One colour for each Button3DState except HIDDEN, which has none.
    /// </summary>
    public sealed class WorldButtonLook
    {
        public Vector3 size;
        public float textSize;
        [JsonConverter(typeof(HexColorConverter))] public Color textColor;
        [JsonConverter(typeof(HexColorConverter))] public Color locked;
        [JsonConverter(typeof(HexColorConverter))] public Color deactive;
        [JsonConverter(typeof(HexColorConverter))] public Color active;
        [JsonConverter(typeof(HexColorConverter))] public Color maxed;
    }
}
