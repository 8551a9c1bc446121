/*
 * Turns a river's level, width and lock state into positions, scales, shader values and visible
 * buttons. Set-up goes through PrepareRiverView, then SetRiverWidth, then either the locked or
 * unlocked state, or SetRiverLevel with SetRiverActive. Later changes go through
 * SetRisingLevelAnimation and SetWideningAnimation, which tween to the same dam and coast values
 * the instant methods would set. Sizes are computed from the recorded originals and not from the
 * current ones, so repeated calls do not add up.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.View;

/// <summary>
/// One river of the stations view: its water, coast, dams and buildings, and its unlock, level and width
/// buttons. It only shows what the rivers system tells it; widths and levels are placed relative to the
/// positions and scales recorded once by PrepareRiverView.
/// </summary>
public class RiverView : Component
{
    /// <summary>
    /// Shader property names: the first takes the scroll speed in its Y component, the second is
    /// tiled along X as the river widens.
    /// </summary>
    public const string SurfaceNoiseScrollName = "_SurfaceNoiseScroll";
    public const string SurfaceNoiseName = "_SurfaceNoise";

    /// <summary>Height above the top dam's top at which the level button floats.</summary>
    private const float LevelButtonClearance = 0.2f;

    public int ID;
    public Transform? connectionPoint;
    public Transform? giftBoxViewPoint;
    public required Transform staticCoast;
    public required Transform dynamicCoast;
    public required Transform coastContainer;

    /// <summary>World shift of the moving coast per unit of width; z is 0.</summary>
    public Vector2 LevelOffset = new(1.5f, 0f);

    public required StationButton unlockButton;
    public required SimpleButtonWithCounter levelButton;
    public required SimpleButton widthButton;
    public required Transform hydroPowerBase;
    public required Transform levelSwitcherBuilding;
    public required Transform topDam;
    public required Transform bottomDam;
    public required Transform otherBuildingsContainer;
    /// <summary>
    /// Share of the top dam's original height added per level: at 0.01, level 10 makes the dam 1.1
    /// times as high.
    /// </summary>
    public float verticalStepPerLevel = 0.01f;
    public MeshRenderer? flowRenderer;
    public MeshRenderer? waterfallRenderer;
    public float flowSpeedModifier = 0.1f;
    public SoundPlayer? riverWideningSound;

    /// <summary>
    /// Set once the originals below are recorded. The positions are in world space and the scales
    /// are local, so a river moved after preparation would have its coast and dams placed around
    /// the old spot.
    /// </summary>
    public bool riverPrepared;
    public Vector3 originalCoastPosition;
    public Vector3 originalTopDamPosition;
    public Vector3 originalTopDamScale;
    public Vector3 originalBottomDamPosition;
    public Vector3 originalBottomDamScale;

    /// <summary>
    /// Running animations, kept so that a newer one can stop them. They are separate because
    /// widening tweens the dams' X scale and a rise tweens the top dam's Y scale, so neither has to
    /// cancel the other.
    /// </summary>
    private Sequence? _wideningRiver;
    private Sequence? _risingLevel;

    /// <summary>The middle of the river's head, from the dam to the gift boxes' mooring: where the view of the dam centres.</summary>
    public Vector3 DamCentre => giftBoxViewPoint is { } moor && connectionPoint is { } dam
        ? (moor.Position + dam.Position) / 2
        : Transform.Position;

    private Transform LevelButtonPlacement => WorldButtons.PlacementOf(levelButton);

    /// <summary>
    /// Has to run before any width or level is shown: with the originals still zero, the dams would
    /// be scaled to nothing. The guard matters because a second recording on a widened river would
    /// take the shifted dams as width 0.
    /// </summary>
    public void PrepareRiverView()
    {
        if (riverPrepared) return;
        dynamicCoast.SetParent(coastContainer);
        otherBuildingsContainer.SetParent(coastContainer);
        // The river root's own position serves as the coast container's place at width 0; this
        // fits because RiverViewBuilder puts the container at zero offset from the root.
        originalCoastPosition = Transform.Position;
        originalTopDamPosition = topDam.Position;
        originalBottomDamPosition = bottomDam.Position;
        originalTopDamScale = topDam.LocalScale;
        originalBottomDamScale = bottomDam.LocalScale;
        riverPrepared = true;
    }

    /// <summary>
    /// Places everything at once, for set-up. The button height is read from the dam's world scale,
    /// so the dam has to be scaled first.
    /// </summary>
    public void SetRiverLevel(int riverLevel)
    {
        SetScroll(flowRenderer, FlowScrollSpeed());
        topDam.LocalScale = topDam.LocalScale with { Y = originalTopDamScale.Y * (verticalStepPerLevel * riverLevel + 1) };
        levelButton.SetCounter(riverLevel);
        LevelButtonPlacement.Position = LevelButtonPoint(topDam.Position, topDam.LossyScale.Y);
    }

    /// <summary>
    /// Also called when boosters change while the level stays the same; the dam then tweens to the
    /// height it already has, and only the scroll speeds move.
    /// </summary>
    public void SetRisingLevelAnimation(int newLevel)
    {
        levelButton.SetCounter(GameModel.GetRiverById(ID).Level.Value);
        // Two live rises would both write the dam's height and the scroll vectors each frame.
        _risingLevel?.Kill();
        float speed = FlowScrollSpeed();
        float height = originalTopDamScale.Y * (verticalStepPerLevel * newLevel + 1);
        var sequence = Scene.Tweens.Sequence();
        if (ScrollTween(flowRenderer, speed) is { } flow) sequence.Insert(0, flow);
        if (ScrollTween(waterfallRenderer, speed) is { } fall) sequence.Insert(0, fall);
        sequence.Insert(0, Scene.Tweens.To(() => topDam.LocalScale.Y, y => Utils.ScaleY(topDam, y), height, Duration));
        // The dam has not grown yet, so its world scale still gives the old height; the final one
        // is the target local height times the parent's world scale.
        float worldHeight = height * ParentScaleY(topDam);
        sequence.Insert(0, LevelButtonPlacement.TweenPosition(LevelButtonPoint(topDam.Position, worldHeight), Duration));
        _risingLevel = sequence;
    }

    /// <summary>
    /// The top dam is width + 1 units wide and its centre moves half as far as the coast, which
    /// keeps its near edge still. With an offset of 1.5 and width 2, the coast moves 3, the dam's
    /// centre goes from 0.75 to 2.25 and its width from 1.5 to 4.5, so it still starts at 0.
    /// </summary>
    public void SetRiverWidth(int riverWidth)
    {
        coastContainer.Position = CoastPosition(riverWidth);
        topDam.LocalScale = topDam.LocalScale with { X = originalTopDamScale.X * (riverWidth + 1) };
        topDam.Position = originalTopDamPosition + HalfShift(riverWidth);
        // Scaled by the width alone, so at width 0 the bottom dam has no extent.
        bottomDam.LocalScale = bottomDam.LocalScale with { X = originalBottomDamScale.X * riverWidth };
        bottomDam.Position = originalBottomDamPosition + HalfShift(riverWidth);
        waterfallRenderer?.Material.SetTextureTiling(SurfaceNoiseName, new Vector2(riverWidth + 2, 1));
        LevelButtonPlacement.Position = LevelButtonPoint(topDam.Position, topDam.LossyScale.Y);
    }

    /// <summary>
    /// Tweens from wherever the pieces stand now, even halfway through a stopped widening, to the
    /// values SetRiverWidth sets; a change to one method's formulas belongs in the other too.
    /// </summary>
    public void SetWideningAnimation(int newWidth)
    {
        _wideningRiver?.Kill();
        riverWideningSound?.Play();
        var sequence = Scene.Tweens.Sequence();
        Vector3 topDamEnd = originalTopDamPosition + HalfShift(newWidth);
        sequence.Insert(0, coastContainer.TweenPosition(CoastPosition(newWidth), Duration));
        sequence.Insert(0, Scene.Tweens.To(() => topDam.LocalScale.X, x => Utils.ScaleX(topDam, x), originalTopDamScale.X * (newWidth + 1), Duration));
        sequence.Insert(0, topDam.TweenPosition(topDamEnd, Duration));
        sequence.Insert(0, Scene.Tweens.To(() => bottomDam.LocalScale.X, x => Utils.ScaleX(bottomDam, x), originalBottomDamScale.X * newWidth, Duration));
        sequence.Insert(0, bottomDam.TweenPosition(originalBottomDamPosition + HalfShift(newWidth), Duration));
        if (waterfallRenderer != null)
        {
            var material = waterfallRenderer.Material;
            sequence.Insert(0, Scene.Tweens.To(() => material.GetTextureTiling(SurfaceNoiseName).X,
                x => material.SetTextureTiling(SurfaceNoiseName, new Vector2(x, 1)), newWidth + 2, Duration));
        }
        // Aims at topDamEnd because topDam.Position is still at the start of its tween; the height
        // can be read directly, as widening leaves it alone.
        sequence.Insert(0, LevelButtonPlacement.TweenPosition(LevelButtonPoint(topDamEnd, topDam.LossyScale.Y), Duration));
        _wideningRiver = sequence;
    }

    public void SetRiverLocked() => SetLocked(true);

    public void SetRiverUnlocked() => SetLocked(false);

    /// <summary>
    /// Shows the dams and buildings in place of the empty base. Animated, the dams grow to the scales of the
    /// river's current level and width, so they end where the instant placement would put them.
    /// </summary>
    public void SetRiverActive(bool withAnimation)
    {
        hydroPowerBase.LocalScale = Vector3.Zero;
        levelSwitcherBuilding.GameObject.SetActive(true);
        topDam.GameObject.SetActive(true);
        bottomDam.GameObject.SetActive(true);
        otherBuildingsContainer.GameObject.SetActive(true);
        unlockButton.GameObject.SetActive(false);
        levelButton.GameObject.SetActive(true);
        widthButton.GameObject.SetActive(true);
        if (!withAnimation) return;

        River river = GameModel.GetRiverById(ID);
        // UpdateRiver starts a rise just before this call, and its height tween would fight the
        // growth from zero below. Stopping it also drops its scroll tweens, so both speeds are set
        // directly here.
        _risingLevel?.Kill();
        _risingLevel = null;
        SetScroll(flowRenderer, FlowScrollSpeed());
        SetScroll(waterfallRenderer, FlowScrollSpeed());
        Vector3 topDamEnd = TopDamScale(river.Level.Value, river.Width.Value);
        Vector3 bottomDamEnd = originalBottomDamScale with { X = originalBottomDamScale.X * river.Width.Value };

        // Undoes the zero scale set above so that the base can be seen shrinking while the dams
        // and buildings grow in its place.
        hydroPowerBase.LocalScale = Vector3.One;
        levelSwitcherBuilding.LocalScale = Vector3.Zero;
        topDam.LocalScale = Vector3.Zero;
        bottomDam.LocalScale = Vector3.Zero;
        otherBuildingsContainer.LocalScale = Vector3.Zero;
        hydroPowerBase.TweenLocalScale(Vector3.Zero, Duration);
        levelSwitcherBuilding.TweenLocalScale(Vector3.One, Duration);
        topDam.TweenLocalScale(topDamEnd, Duration);
        bottomDam.TweenLocalScale(bottomDamEnd, Duration);
        otherBuildingsContainer.TweenLocalScale(Vector3.One, Duration);
        // The dam's scale is zero at this moment, so the button is placed from the final height: a
        // world height of 1.01 puts it 0.505 + 0.2 = 0.705 above the dam's centre.
        LevelButtonPlacement.Position = LevelButtonPoint(topDam.Position, topDamEnd.Y * ParentScaleY(topDam));
    }

    /// <summary>The shader scroll speed: river speed × flow factor × the booster factor for visual speeds.</summary>
    public float FlowScrollSpeed() =>
        GameModel.GetRiverById(ID).Speed.Value * flowSpeedModifier * GameModelUtils.GetTimeBoosterModifierClamped();

    private static float Duration => Utils.DefaultActionDuration;

    /// <summary>
    /// Both states hide the level and width buttons, since a river at level 0 can only be opened;
    /// SetRiverActive shows them again.
    /// </summary>
    private void SetLocked(bool locked)
    {
        unlockButton.Locked = locked;
        levelButton.GameObject.SetActive(false);
        widthButton.GameObject.SetActive(false);
    }

    private Vector3 TopDamScale(int level, int width) => new(
        originalTopDamScale.X * (width + 1),
        originalTopDamScale.Y * (verticalStepPerLevel * level + 1),
        originalTopDamScale.Z);

    private Vector3 CoastPosition(int width) => originalCoastPosition + new Vector3(LevelOffset.X * width, LevelOffset.Y * width, 0);

    private Vector3 HalfShift(int width) => new Vector3(LevelOffset.X, LevelOffset.Y, 0) * 0.5f * width;

    private static Vector3 LevelButtonPoint(Vector3 damPosition, float damWorldHeight) =>
        damPosition + Vector3.UnitY * (0.5f * damWorldHeight + LevelButtonClearance);

    private static float ParentScaleY(Transform transform) => transform.Parent?.LossyScale.Y ?? 1f;

    private static void SetScroll(MeshRenderer? renderer, float speed) =>
        renderer?.Material.SetVector(SurfaceNoiseScrollName, new Vector4(0, speed, 0, 0));

    /// <summary>
    /// Gives null for a missing renderer so that the caller leaves the tween out. It starts from
    /// the speed now in the material, which makes the change gradual.
    /// </summary>
    private ValueTween<float>? ScrollTween(MeshRenderer? renderer, float speed)
    {
        if (renderer == null) return null;
        var material = renderer.Material;
        return Scene.Tweens.To(() => material.GetVector(SurfaceNoiseScrollName).Y,
            y => material.SetVector(SurfaceNoiseScrollName, new Vector4(0, y, 0, 0)), speed, Duration);
    }
}
