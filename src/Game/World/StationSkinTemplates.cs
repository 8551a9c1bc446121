using System.Numerics;
using Engine.Rendering;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>Station skins: an annex with its chimney for the station, coloured rims for the wheels and their ghosts.</summary>
public static class StationSkinTemplates
{
    private const float RimRadius = 0.66f;
    private const float RimWidth = 0.08f;

    /// <summary>Off the wheel's middle, so the rim lies against the paddles' side.</summary>
    private const float RimOffset = 0.22f;
    private const int Segments = 14;

    public static StationSkin Create(StationSkinLook look)
    {
        var annex = new BoxShape(look.annex);
        var chimney = new BoxShape(look.chimney);
        var rim = MeshBuilder.Cylinder(RimRadius, RimWidth, Segments);
        var rimColor = ViewSettings.ColorOf(look.rimColor);
        var ghostColor = ViewSettings.ColorOf(look.ghostRimColor);
        return new StationSkin
        {
            stationModel = parent =>
            {
                var model = Shapes.Empty(Required(parent), "Station Model", Vector3.Zero);
                annex.AddTo(model, "Annex");
                chimney.AddTo(model, "Chimney");
                return model;
            },
            wheelModel = parent => Rim(Required(parent), "Wheel Model", rim, rimColor),
            transparentWheelModel = parent => Rim(Required(parent), "Transparent Wheel Model", rim, ghostColor),
        };
    }

    private static Engine.GameObject Required(Engine.GameObject? parent) =>
        parent ?? throw new ArgumentNullException(nameof(parent), "a skin is copied under its station or wheel");

    /// <summary>A thin disc about the wheel's right axis, as the wheels turn.</summary>
    private static Engine.GameObject Rim(Engine.GameObject parent, string name, Mesh mesh, Color color)
    {
        var rim = Shapes.Piece(parent, name, new Vector3(RimOffset, 0, 0), mesh, color);
        rim.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        return rim.GameObject;
    }
}
