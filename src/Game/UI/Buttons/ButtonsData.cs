using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>The look of the game's buttons (ui/buttons.json).</summary>
public sealed class ButtonsData
{
    public const string FileName = "buttons.json";

    public ButtonLook button = new();
    public BadgeLook counter = new();
    [JsonConverter(typeof(HexColorConverter))] public Color lockIconColor;
    public WorldButtonLook button3D = new();

    public static ButtonsData Load(string dataFolder)
    {
        var data = UiDataFile.Read<ButtonsData>(dataFolder, FileName);
        data.Validate();
        return data;
    }

    public void Validate()
    {
        UiDataFile.RequirePositive(button.size.X, FileName, "$.button.size.X");
        UiDataFile.RequirePositive(button.size.Y, FileName, "$.button.size.Y");
        UiDataFile.RequirePositive(button.fontSize, FileName, "$.button.fontSize");
        UiDataFile.RequirePositive(counter.size, FileName, "$.counter.size");
        UiDataFile.RequirePositive(counter.fontSize, FileName, "$.counter.fontSize");
        UiDataFile.RequirePositive(button3D.size.X, FileName, "$.button3D.size.X");
        UiDataFile.RequirePositive(button3D.size.Y, FileName, "$.button3D.size.Y");
        UiDataFile.RequirePositive(button3D.size.Z, FileName, "$.button3D.size.Z");
        UiDataFile.RequirePositive(button3D.textSize, FileName, "$.button3D.textSize");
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
        public float size;
        public float fontSize;
        [JsonConverter(typeof(HexColorConverter))] public Color color;
        [JsonConverter(typeof(HexColorConverter))] public Color textColor;
    }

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
