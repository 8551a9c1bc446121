/*
 * Pulses a station's skin by repeating a punch tween from a routine. InstallSettings must supply
 * the skin first, since starting does nothing without it. The routine handle doubles as the
 * running flag: StartPulse sets it, while StopPulse and disabling clear it.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Quenmoor.Gen2.View;

/// <summary>The attention pulse of a station's skin while the x10 booster runs.</summary>
public class StationPopUp : Component
{
    private const float ScaleBackDuration = 1f;

    public Vector3 _punch = new(0.15f, 0.15f, 0.15f);
    public float _punchDuration = 0.5f;
    public int _punchVibrato = 6;
    public float _punchElasticity = 0.5f;

    private RoutineHandle? _popUpRoutine;
    private Vector3 _initialSkinScale = Vector3.One;
    private Transform? _stationSkin;

    public bool IsPulsing => _popUpRoutine != null;

    public void InstallSettings(GameObject stationSkin)
    {
        _stationSkin = stationSkin.Transform;
        // Taken as the resting size that StopPulse returns to, so call this while no tween is
        // changing the scale.
        _initialSkinScale = _stationSkin.LocalScale;
    }

    public void SetActivity(bool isActive)
    {
        if (BotActivity.IsActive()) return;
        if (!isActive)
        {
            StopPulse();
            return;
        }
        // Clears the handle of a running pulse; otherwise StartPulse would return early and the
        // pulse would not restart.
        StopPulse();
        StartPulse();
    }

    private void StartPulse()
    {
        if (_popUpRoutine != null || _stationSkin == null || !IsActiveAndEnabled) return;
        _popUpRoutine = StartRoutine(Pulse(_stationSkin));
    }

    private void StopPulse()
    {
        if (_popUpRoutine == null || _stationSkin == null) return;
        StopRoutine(_popUpRoutine);
        _popUpRoutine = null;
        // The punch under way outlives its routine, so it is killed before the scale-back tween,
        // or both would drive the same scale.
        Scene.Tweens.KillAll(_stationSkin.GameObject);
        _stationSkin.TweenLocalScale(_initialSkinScale, ScaleBackDuration);
    }

    /// <summary>Switching off ends the routine, so the pulse is forgotten with it.</summary>
    protected override void OnDisable() => _popUpRoutine = null;

    private IEnumerator Pulse(Transform skin)
    {
        // Runs until StopRoutine or disabling ends it.
        while (true)
        {
            skin.PunchLocalScale(_punch, _punchDuration, _punchVibrato, _punchElasticity);
            yield return Wait.Seconds(_punchDuration);
            yield return null;
        }
    }
}
