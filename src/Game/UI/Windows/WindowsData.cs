using Quenmoor.Ostravel.Settings;
using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Engine.Tweening;

namespace Quenmoor.UI;

/// <summary>The window manager's scene values and the look and slide of the modal windows (ui/windows.json).</summary>
public sealed class WindowsData
{
    public const string FileName = "windows.json";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    public ManagerData manager = new();
    public WindowStyle window = new();

    public static WindowsData Load(string dataFolder) => Check.Read<WindowsData>(dataFolder, data => data.Validate());

    public void Validate()
    {
        Check.NotNegative(manager.coloringDuration, "$.manager.coloringDuration");
        Check.NotNegative(window.showDuration, "$.window.showDuration");
        Check.NotNegative(window.hideDuration, "$.window.hideDuration");
        Check.Positive(window.size, "$.window.size");
        Check.Positive(window.titleFontSize, "$.window.titleFontSize");
        Check.Positive(window.bodyFontSize, "$.window.bodyFontSize");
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
        /// <summary>The panel's centre from its anchor point in canvas units (y down): a panel anchored at the top keeps its place in a shorter column.</summary>
        public Vector2 offset;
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
