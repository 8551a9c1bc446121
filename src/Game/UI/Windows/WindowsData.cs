using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Engine.Tweening;

namespace Quenmoor.UI;

/// <summary>The window manager's scene values and the look and slide of the modal windows (ui/windows.json).</summary>
public sealed class WindowsData
{
    public const string FileName = "windows.json";

    public ManagerData manager = new();
    public WindowStyle window = new();

    public static WindowsData Load(string dataFolder)
    {
        var data = UiDataFile.Read<WindowsData>(dataFolder, FileName);
        data.Validate();
        return data;
    }

    public void Validate()
    {
        UiDataFile.RequireNonNegative(manager.coloringDuration, FileName, "$.manager.coloringDuration");
        UiDataFile.RequireNonNegative(window.showDuration, FileName, "$.window.showDuration");
        UiDataFile.RequireNonNegative(window.hideDuration, FileName, "$.window.hideDuration");
        UiDataFile.RequirePositive(window.size.X, FileName, "$.window.size.X");
        UiDataFile.RequirePositive(window.size.Y, FileName, "$.window.size.Y");
        UiDataFile.RequirePositive(window.titleFontSize, FileName, "$.window.titleFontSize");
        UiDataFile.RequirePositive(window.bodyFontSize, FileName, "$.window.bodyFontSize");
    }

    public sealed class ManagerData
    {
        /// <summary>Draw order of the windows' own canvas, above every other screen canvas.</summary>
        public int sortOrder;

        [JsonConverter(typeof(HexColorConverter))] public Color invisibleColor;
        [JsonConverter(typeof(HexColorConverter))] public Color visibleColor;
        public float coloringDuration;
        [JsonConverter(typeof(HexColorConverter))] public Color switchBackgroundColor;
    }

    public sealed class WindowStyle
    {
        public Vector2 size;
        public Vector2 invisibleAnchor;
        public Vector2 visibleAnchor;
        public float showDuration;
        public float hideDuration;
        public Ease showEase;
        public Ease hideEase;
        [JsonConverter(typeof(HexColorConverter))] public Color backgroundColor;
        [JsonConverter(typeof(HexColorConverter))] public Color textColor;
        public float titleFontSize;
        public float bodyFontSize;
    }
}
