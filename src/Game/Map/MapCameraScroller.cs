/*
 * Turns pointer drags over the ground into movement of this object's transform. Update keeps one
 * speed and one direction: a held drag sets them from the gap between the ground point first
 * pressed and the one now under the pointer, and after release the speed runs down by the inertia.
 * The interface-opened event and Active share a single flag that halts all of this. Load applies
 * the stored position once and then tells its listeners; Save has to be called from outside.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>
/// The earlier map scroller: a drag on the ground moves this object in x and z towards where the drag
/// started, coasting to a stop after release; an open window stops it. Its position is saved.
/// </summary>
public class MapCameraScroller : Component
{
    public const string MapCameraScrollerPosition = "mapCameraScrollerPosition";

    public float _scrollSpeed = 0.1f;
    /// <summary>
    /// Speed lost per second after release. At 0 nothing is lost, and the movement goes on until a
    /// new drag or a stop.
    /// </summary>
    public float _inertia;
    public LayerMask _groundLayer = LayerMask.Everything;
    public Camera? _camera;

    private bool _active = true;
    private bool _isScrolling;
    private Vector3 _startDragPoint;
    private float _currentSpeed;
    private Vector3 _direction;
    private bool _subscribed;

    public readonly OnceSignal OnLoaded = new();

    public bool IsScrolling => _isScrolling;
    public float CurrentSpeed => _currentSpeed;

    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            if (!value) Stop();
        }
    }

    public bool IsStartDrag => Scene.Events.PointerDown;
    public bool IsDragging => Scene.Events.PointerHeld;
    public bool IsStopDrag => Scene.Events.PointerUp;

    public void Subscribe()
    {
        // OnEnable and outside callers may both come here; the flag keeps it to one handler, so
        // that one Unsubscribe removes it.
        if (_subscribed) return;
        Utils.IsUIOpenedChanged += OnIsUIOpenedChanged;
        _subscribed = true;
    }

    public void Unsubscribe()
    {
        if (!_subscribed) return;
        Utils.IsUIOpenedChanged -= OnIsUIOpenedChanged;
        _subscribed = false;
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    protected override void Update()
    {
        if (!_active) return;
        // A press that misses the ground starts no drag, and holding the pointer onto the ground
        // later does not start one either.
        if (IsStartDrag && TryGroundPoint(out var start))
        {
            _startDragPoint = start;
            _isScrolling = true;
        }
        // While the pointer is off the ground the last speed and direction stay in force, so the
        // movement continues.
        if (IsDragging && _isScrolling && TryGroundPoint(out var current))
        {
            var offset = _startDragPoint - current;
            _currentSpeed = offset.Length();
            // Normalizing a zero vector would give NaN and spoil the position.
            _direction = _currentSpeed > 0 ? Vector3.Normalize(offset) : Vector3.Zero;
        }
        if (IsStopDrag) _isScrolling = false;
        if (_currentSpeed == 0) return;

        // The step is per frame: pressed at x = 5 and now at x = 3, the speed is 2 and a scroll
        // speed of 0.1 moves the object by 0.2.
        var step = _direction * (_currentSpeed * _scrollSpeed);
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X + step.X, position.Y, position.Z + step.Z);
        if (!_isScrolling)
        {
            var slowdown = _inertia * Time.DeltaTime;
            // Clamped to exactly 0, which the check above relies on; a negative speed would move
            // the object backwards.
            _currentSpeed = _currentSpeed <= slowdown ? 0 : _currentSpeed - slowdown;
        }
    }

    public void Save() => PrefsExtension.SetVector3(MapCameraScrollerPosition, Transform.Position);

    public void Load()
    {
        if (OnLoaded.IsRaised) return;
        // The current position is passed as the default, and listeners are called only after the
        // position is set.
        Transform.Position = PrefsExtension.GetVector3(MapCameraScrollerPosition, Transform.Position);
        OnLoaded.Raise();
    }

    public void SubscribeToLoadFinishEvent(Action callback) => OnLoaded.WhenRaised(callback);

    private void OnIsUIOpenedChanged(bool open)
    {
        // Writes the same flag as Active, so whichever came last decides.
        _active = !open;
        if (open) Stop();
    }

    private void Stop()
    {
        _currentSpeed = 0;
        _isScrolling = false;
    }

    /// <summary>The ground under the pointer, without a distance limit.</summary>
    private bool TryGroundPoint(out Vector3 point)
    {
        point = Vector3.Zero;
        if (_camera == null) return false;
        var ray = _camera.ScreenPointToRay(Scene.Events.PointerPosition, Scene.Events.Input.ScreenSize);
        if (Physics.Raycast(Scene, ray, float.PositiveInfinity, _groundLayer) is not { } hit) return false;
        point = hit.Point;
        return true;
    }
}
