/*
 * Shows one building at a given construction progress by sliding its body between a sunken and a
 * finished position and switching body and cage on or off. Each write to Progress goes through
 * ShowProgress, which measures once, cancels a running rise and then picks the hidden, finished or
 * rising look. With manual progress the caller supplies each step, as ChunkCitySystem does;
 * otherwise one value between 0 and 1 starts tweens that finish the job.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Quenmoor.Gen2;

namespace Quenmoor.Ostravel.Services.WorldGeneration;

/// <summary>
/// One town building at any progress: hidden at 0, rising out of the ground inside its cage, finished at 1.
/// With manual progress the body follows each value given; otherwise a value starts a timed rise to the top.
/// </summary>
public class Building : Component
{
    public required Transform building;
    public required Transform cage;
    public ParticleSystem? particles;
    public required Transform buildingBottomPoint;
    public required Transform buildingTopPoint;
    public bool manualProgressAnimation = true;
    public float animationDuration = 2f;
    public float disableCageDelay = 0.5f;

    /// <summary>
    /// Raised by RemoveCage at the end of a timed rise, so setting Progress to 1 or driving it
    /// manually does not raise it.
    /// </summary>
    public event Action? OnBuilt;

    private float _buildingHeight;
    private float _progress;
    private Vector3 _topPosition;
    private Vector3 _bottomPosition;
    private bool _measured;
    private Sequence? _rising;
    private Tween? _progressRising;

    public float Progress
    {
        get => _progress;
        set => ShowProgress(value);
    }

    public bool BuildingInProgress => _progress > 0 && _progress < 1;

    public void StartBuild() => Progress = 0.01f;

    protected override void Awake() => Measure();

    private void Measure()
    {
        // Progress may be set before Awake, and the body's placed position counts as the top, so
        // it must be read once, before anything moves the body.
        if (_measured) return;
        _buildingHeight = buildingTopPoint.LocalPosition.Y - buildingBottomPoint.LocalPosition.Y;
        _topPosition = building.LocalPosition;
        _bottomPosition = _topPosition - new Vector3(0, _buildingHeight, 0);
        _measured = true;
    }

    private void ShowProgress(float p)
    {
        Measure();
        // A rise still running would go on moving the body and overwriting _progress after the new
        // value is applied.
        StopRising();
        if (p <= 0)
        {
            Show(body: false, withCage: false);
            building.LocalPosition = _bottomPosition;
            _progress = 0;
        }
        else if (p >= 1)
        {
            // _progress still holds the previous value here. If DefaultBuildingTime were 10,
            // coming from 0.95 leaves 0.5 seconds and plays the puff, while a jump from 0.5 leaves
            // 5 and stays quiet, as does repeating 1.
            float secondsLeft = (1 - _progress) * Utils.DefaultBuildingTime;
            if (manualProgressAnimation && secondsLeft > 0 && secondsLeft < 1) particles?.Play();
            Show(body: true, withCage: false);
            building.LocalPosition = _topPosition;
            _progress = 1;
        }
        else
        {
            _progress = p;
            Show(body: true, withCage: true);
            building.LocalPosition = RisenTo(p);
            if (!manualProgressAnimation) Rise(p);
        }
    }

    private Vector3 RisenTo(float p) => _bottomPosition + new Vector3(0, Math.Clamp(p, 0, 1) * _buildingHeight, 0);

    private void Rise(float from)
    {
        // Only the remaining share is timed: from 0.25 with a duration of 2 the body rises for 1.5
        // seconds, and the cage goes disableCageDelay later.
        float duration = (1 - from) * animationDuration;
        _rising = Scene.Tweens.Sequence()
            .Append(building.TweenLocalPosition(_topPosition, duration))
            .AppendInterval(disableCageDelay)
            .AppendCallback(RemoveCage);
        // Writes the field, not the property, whose setter would kill these very tweens.
        _progressRising = Scene.Tweens.To(() => _progress, v => _progress = v, 1f, duration);
    }

    private void RemoveCage()
    {
        particles?.Play();
        cage.GameObject.SetActive(false);
        OnBuilt?.Invoke();
    }

    private void StopRising()
    {
        _rising?.Kill();
        _progressRising?.Kill();
        _rising = null;
        _progressRising = null;
    }

    private void Show(bool body, bool withCage)
    {
        building.GameObject.SetActive(body);
        cage.GameObject.SetActive(withCage);
    }
}
