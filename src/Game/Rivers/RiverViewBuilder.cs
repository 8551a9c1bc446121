/*
 * Assembles a river's scene objects, its controller and its view, and ties them together by one
 * river id. The controller is made first because the three buttons take its purchase methods as
 * their press handlers. Pieces are laid out for width 0 and level 0; the saved state is applied
 * afterwards by RiversSystem.SetRiver, which has the view record these placements as its
 * originals. Moving a piece here therefore also moves the starting point of its width and level
 * changes.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Quenmoor.Gen2.Controllers;

namespace Quenmoor.Gen2.View;

/// <summary>
/// Builds a river view at the head of its river, laid along −z: the empty base, the two dams across the
/// water with the waterfall between them, the far coast that moves out with the width, the level-switch
/// building and the unlock, level and width buttons wired to the river's controller.
/// </summary>
public static class RiverViewBuilder
{
    /// <summary>One width unit of dam, as wide as the coast moves per width step.</summary>
    private const float DamUnit = 1.5f;

    public const string LevelCaptionKey = "River.Level";
    public const string WidthCaptionKey = "River.Width";

    /// <summary>
    /// Without a flowRenderer the river still works, as the view skips scrolling for a missing
    /// renderer; without a publisher the controller sends no events.
    /// </summary>
    public static RiverView Build(GameObject parent, int riverId, ViewSettings look, IPublisherServices? publisher,
        ViewSounds? sounds = null, MeshRenderer? flowRenderer = null)
    {
        // The button builders and the widening sound below read from this object, so a caller
        // without sounds gets a fresh, default one.
        sounds ??= new ViewSounds();
        var r = look.river;
        var root = parent.CreateChild($"River {riverId}");
        var controller = root.AddComponent(new RiverController { ID = riverId, publisherServices = publisher });

        // Has to stay at zero offset: the view places this container from the root's position, and
        // any offset would be lost at the first SetRiverWidth.
        var coastContainer = Shapes.Empty(root, "Coast Container", Vector3.Zero);
        var dam = ViewSettings.ColorOf(r.damColor);
        var building = ViewSettings.ColorOf(r.buildingColor);
        var staticCoast = Shapes.Box(root, "Static Coast", new Vector3(-2.5f, -0.1f, -2), new Vector3(3, 0.6f, 6), ViewSettings.ColorOf(r.coastColor));
        // Six units wide around x = 6, so its near edge is at 3 for width 0; with a level offset
        // of 1.5 it stands at 6 for width 2.
        var dynamicCoast = Shapes.Box(root, "Dynamic Coast", new Vector3(6, -0.1f, -2), new Vector3(6, 0.6f, 6), ViewSettings.ColorOf(r.coastColor));
        var hydroPowerBase = Shapes.Box(root, "Hydro Power Base", new Vector3(0.75f, 0.1f, -2), new Vector3(2.5f, 0.4f, 2.5f), ViewSettings.ColorOf(r.baseColor));
        // Centred at half of DamUnit, so it spans x 0 to 1.5. The near edge stays at 0 during
        // widening as long as the level offset's x equals DamUnit, because the dam then grows by
        // twice the shift of its centre.
        var topDam = Shapes.Box(root, "Top Dam", new Vector3(0.75f, 0.5f, -0.5f), new Vector3(DamUnit, 1, 0.6f), dam);
        // Its centre is where the dam's near edge stays: width 0 gives no extent at x = 1.5, and
        // width 1 spans 1.5 to 3.
        var bottomDam = Shapes.Box(root, "Bottom Dam", new Vector3(1.5f, 0.2f, -3.5f), new Vector3(DamUnit, 0.4f, 0.6f), dam);
        var switcher = Shapes.Box(root, "Level Switcher Building", new Vector3(-1.5f, 0.8f, -0.5f), new Vector3(1.4f, 1.6f, 1.4f), building);
        // Parent of the hall and chimney, so both are shown, hidden and scaled as one;
        // PrepareRiverView moves it under the coast container so that it travels with the far
        // bank.
        var others = Shapes.Empty(root, "Other Buildings", new Vector3(3.8f, 0.2f, -2));
        Shapes.Box(others, "Turbine Hall", new Vector3(0, 0.5f, 0), new Vector3(1.2f, 1, 2.4f), building);
        Shapes.Box(others, "Chimney", new Vector3(0, 1.4f, 0.8f), new Vector3(0.3f, 0.8f, 0.3f), dam);
        var waterfall = Shapes.Piece(root, "Waterfall", new Vector3(0.75f, 0.25f, -2), MeshBuilder.Plane(DamUnit, 2.4f), ViewSettings.ColorOf(r.waterColor));
        waterfall.Material.NoiseTexture = true;

        var view = root.AddComponent(new RiverView
        {
            ID = riverId,
            connectionPoint = Shapes.Empty(root, "Connection Point", Vector3.Zero).Transform,
            giftBoxViewPoint = Shapes.Empty(root, "Gift Box Point", new Vector3(1.5f, 0, -6)).Transform,
            staticCoast = staticCoast.Transform,
            dynamicCoast = dynamicCoast.Transform,
            coastContainer = coastContainer.Transform,
            LevelOffset = new Vector2(r.levelOffset.x, r.levelOffset.y),
            hydroPowerBase = hydroPowerBase.Transform,
            levelSwitcherBuilding = switcher.Transform,
            topDam = topDam.Transform,
            bottomDam = bottomDam.Transform,
            otherBuildingsContainer = others.Transform,
            verticalStepPerLevel = r.verticalStepPerLevel,
            flowRenderer = flowRenderer,
            waterfallRenderer = waterfall,
            flowSpeedModifier = r.flowSpeedModifier,
            riverWideningSound = sounds.Widening,
            unlockButton = WorldButtonBuilder.Station(root, "Unlock Button", new Vector3(0.75f, 1.4f, -2), look, sounds, controller.UnlockRiver),
            levelButton = WorldButtonBuilder.WithCounter(root, "Level Button", new Vector3(0.75f, 1.7f, -0.5f), look, sounds, controller.IncreaseLevel,
                new WorldButtonCaption(LevelCaptionKey, SpriteShape.RaiseLevel)),
            widthButton = WorldButtonBuilder.Simple(root, "Width Button", new Vector3(4, 1.2f, -4.5f), look, sounds, controller.IncreaseWidth,
                new WorldButtonCaption(WidthCaptionKey, SpriteShape.Widen)),
        });
        // These pieces belong to an opened river and stay hidden until SetRiverActive turns them
        // on, which leaves the empty base and the unlock button in view.
        foreach (var piece in new[] { switcher.GameObject, topDam.GameObject, bottomDam.GameObject, others })
            piece.SetActive(false);
        return view;
    }
}
