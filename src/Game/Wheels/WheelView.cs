using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Audio;

namespace Quenmoor.Gen2.View;

/// <summary>
/// One water wheel of a station: the ghost of an open slot or the built wheel with its turning rotor and
/// fans, its upgrade button, and its upgrade and fire effects. It only shows what the wheels system tells it.
/// </summary>
public class WheelView : Component
{
    public int ID;
    public required Transform rotor;
    public required Transform transparent;
    public required Transform opaque;
    public required SimpleButtonWithCounter button;
    public ParticleSystem? upgradeVfx;
    public ParticleSystem? fireVfxTop;
    public ParticleSystem? fireVfxBottom;
    public SoundPlayer? unlockWheelSound;
    public SoundPlayer? upgradeWheelSound;
    public WheelFanContainer? fanContainer;

    private readonly ScaleAnimation _scalingButton = new();
    private Sequence? _scalingSkin;
    private (bool Opaque, bool Visible)? _skinTarget;

    public bool IsButtonScaling => _scalingButton.IsRunning;

    public void InstallSettings(Vector3 initialFireVfxPosition)
    {
        if (fireVfxTop != null) Utils.WarpLocalY(fireVfxTop.Transform, initialFireVfxPosition.Y);
        if (fireVfxBottom != null) Utils.WarpLocalY(fireVfxBottom.Transform, -initialFireVfxPosition.Y);
    }

    public void SetButtonAnimation(bool visible) =>
        _scalingButton.To(button.Transform, WorldButtons.ScaleFor(visible), Utils.DefaultActionDuration);

    /// <summary>The ghost skin shown or hidden, the real skin first shrunk away.</summary>
    public void SetTransparentAnimation(bool visible) => SwapSkins(transparent, opaque, (false, visible));

    /// <summary>The real skin shown or hidden, the ghost skin first shrunk away.</summary>
    public void SetOpaqueAnimation(bool visible) => SwapSkins(opaque, transparent, (true, visible));

    public void SetUpgradeVfx(bool use)
    {
        if (use) upgradeVfx?.Play();
    }

    /// <summary>Turns the rotor about its own right axis by the speed times the frame's scaled time.</summary>
    public void Rotate(float anglePerSecond)
    {
        float radians = anglePerSecond * Time.DeltaTime * MathF.PI / 180f;
        rotor.LocalRotation = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians), rotor.LocalRotation);
    }

    public void SetActiveFans(float wheelUpgradeProgress)
    {
        fanContainer ??= GameObject.GetComponentInChildren<WheelFanContainer>(includeInactive: true);
        fanContainer?.SetActiveFans(wheelUpgradeProgress);
    }

    /// <summary>
    /// Kills the running swap and builds a new one; a request for the swap already running or already
    /// shown changes nothing, since closed slots are asked for their state every frame.
    /// </summary>
    private void SwapSkins(Transform shown, Transform other, (bool Opaque, bool Visible) target)
    {
        Vector3 end = target.Visible ? Vector3.One : Vector3.Zero;
        bool running = _scalingSkin is { IsActive: true };
        if (running && _skinTarget == target) return;
        if (!running && Near(shown.LocalScale, end) && Near(other.LocalScale, Vector3.Zero)) return;

        _scalingSkin?.Kill();
        float d = Utils.DefaultActionDuration;
        var sequence = Scene.Tweens.Sequence();
        if (!Near(other.LocalScale, Vector3.Zero)) sequence.Append(other.TweenLocalScale(Vector3.Zero, d));
        sequence.Append(shown.TweenLocalScale(end, Near(shown.LocalScale, end) ? 0f : d));
        _scalingSkin = sequence;
        _skinTarget = target;
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
}
