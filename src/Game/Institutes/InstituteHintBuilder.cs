using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;
using Text = Engine.UI.Text;

namespace Quenmoor.Gen2.Map;

/// <summary>Builds the hint that points at the first institute once it opens, with the tracker that shows it once per saved state.</summary>
public static class InstituteHintBuilder
{
    public const string HintName = "InstituteHint";
    public const string HintKey = "Map.Hint.Institute";

    /// <summary>World units from the city canvases' height up to the hint's.</summary>
    private const float HintRise = 3f;

    public static InstituteHintTrackerView Build(GameObject parent, Vector3 institutePosition, MapPieces pieces)
    {
        var look = pieces.Look;
        // High enough that the arrow points down at the institute's menu button without crossing it.
        var hintObject = Shapes.Empty(parent, HintName, institutePosition + new Vector3(0, look.canvasHeight + HintRise, 0));
        var (_, content) = pieces.WorldCanvas(hintObject, "Canvas", Vector3.Zero);
        var color = MapPieces.ColorOf(look.hintColor);
        MapPieces.Element(content, "Arrow", new Vector2(0, 88), new Vector2(50, 50))
            .AddComponent(new Image { Sprite = SpriteShape.Arrow, Color = color, RaycastTarget = false });
        // Two lines, large enough to read from the map camera's height, on a plate of the city panels'
        // colour so the light letters read over the roads and the grass.
        MapPieces.Element(content, "Plate", Vector2.Zero, new Vector2(1000, 170))
            .AddComponent(new Image { Color = MapPieces.ColorOf(look.panelColor), RaycastTarget = false });
        var label = MapPieces.Element(content, "Text", Vector2.Zero, new Vector2(960, 150));
        label.AddComponent(new Text { FontSize = 60, Color = color, RaycastTarget = false });
        label.AddComponent(new LocalizedText { key = HintKey });
        hintObject.Transform.LocalScale = Vector3.Zero;
        var hint = hintObject.AddComponent(new UIMapHint { _scalable = hintObject.Transform });
        return hintObject.AddComponent(new InstituteHintTrackerView { _hint = hint });
    }
}
