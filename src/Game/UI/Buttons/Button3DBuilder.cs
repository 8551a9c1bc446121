/*
 * Assembles the button's objects from the look data: the collider, four plates as switched-off
 * children, and last the Button3D that holds them and shows the one matching its state. Labels are
 * children of the active and deactive plates, so they appear and vanish with them.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>
/// Builds a world button: a box collider with one look per state (a coloured plate facing along the
/// object's forward, the active and unavailable plates with a label).
/// </summary>
public static class Button3DBuilder
{
    public const string LockedName = "Locked";
    public const string DeactiveName = "Deactive";
    public const string ActiveName = "Active";
    public const string MaxedName = "Maxed";

    public static Button3D Build(GameObject parent, string name, ButtonsData data, ButtonSounds sounds, Button3DState startState)
    {
        var look = data.button3D;
        var gameObject = parent.CreateChild(name);
        // Added before the button, whose Awake looks for a collider on this same object.
        gameObject.AddComponent(new BoxCollider { Size = look.size });
        var plateSize = new Vector2(look.size.X, look.size.Y);

        var (locked, lockedPlate) = Look(gameObject, LockedName, look.locked, plateSize);
        var (deactive, deactivePlate) = Look(gameObject, DeactiveName, look.deactive, plateSize);
        var (active, activePlate) = Look(gameObject, ActiveName, look.active, plateSize);
        var (maxed, maxedPlate) = Look(gameObject, MaxedName, look.maxed, plateSize);
        // Replaces the plain square with the lock shape in the same colour. This plate is in
        // backgrounds too, so SetBackgroundSprite replaces the lock as well.
        lockedPlate.Sprite = new Sprite(SpriteShape.Lock, look.locked);

        // The initializer fills _state before AddComponent receives the button, so Awake already
        // finds the starting state and no onStateChanged is raised for it.
        return gameObject.AddComponent(new Button3D
        {
            locked = locked,
            deactive = deactive,
            active = active,
            maxed = maxed,
            backgrounds = [lockedPlate, deactivePlate, activePlate, maxedPlate],
            activeText = Label(active, look),
            deactiveText = Label(deactive, look),
            buttonClickedSound = sounds.Click,
            buttonUnavailableSound = sounds.Unavailable,
            _state = startState,
        });
    }

    private static (GameObject Look, SpriteRenderer Plate) Look(GameObject parent, string name, Color color, Vector2 size)
    {
        var look = parent.CreateChild(name);
        // Off until ApplyState picks a look; a button that starts hidden leaves all four off.
        look.SetActive(false);
        var plate = look.AddComponent(new SpriteRenderer { Sprite = new Sprite(SpriteShape.Square, color), Size = size });
        return (look, plate);
    }

    /// <summary>
    /// The label sits half the box's depth plus 0.01 along negative Z: a depth of 0.2 gives -0.11.
    /// </summary>
    private static WorldText Label(GameObject look, ButtonsData.WorldButtonLook data)
    {
        var label = look.CreateChild("Label");
        // Just in front of the plate, towards the viewer.
        label.Transform.LocalPosition = new Vector3(0f, 0f, -data.size.Z * 0.5f - 0.01f);
        return label.AddComponent(new WorldText { Color = data.textColor, Size = data.textSize });
    }
}
