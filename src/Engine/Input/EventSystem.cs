using System.Numerics;
using Engine.Physics;
using Engine.UI;

namespace Engine.Input;

/// <summary>
/// Turns the pointer into events, once a frame before the updates: screen interface elements first
/// (the topmost hit stops the search), then colliders through the running physics ray casters.
/// Each event goes to the running components of the hit object, or of its nearest parent that handles it.
/// </summary>
public sealed class EventSystem(Scene scene)
{
    private GameObject? hovered;

    public Scene Scene { get; } = scene;

    /// <summary>The device the pointer is read from; scripted until a host sets its own.</summary>
    public IInputBackend Input { get; set; } = new ScriptedInput();

    public Vector2 PointerPosition => Input.PointerPosition;
    public bool PointerDown => Input.PointerDown;
    public bool PointerHeld => Input.PointerHeld;
    public bool PointerUp => Input.PointerUp;
    public float ScrollDelta => Input.ScrollDelta;

    /// <summary>The pointer is over a screen interface element this frame.</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>The object under the pointer this frame: an interface element or a collider's object.</summary>
    public GameObject? HoveredObject => hovered;

    /// <summary>The world point under the pointer when a collider is hit.</summary>
    public Vector3? WorldHitPoint { get; private set; }

    /// <summary>The object that took the press, from the frame the button went down until it goes up.</summary>
    public GameObject? PressedObject { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>
    /// How far, in pixels, the pointer may move from its press point and still click an object in the
    /// world. A longer move drags the camera, and the object dragged along under the pointer gets no click.
    /// </summary>
    public const float WorldDragThreshold = 10f;

    private bool pointerTravelled;

    public event Action<Vector2>? PointerWentDown;
    public event Action<Vector2>? PointerHeldAt;
    public event Action<Vector2>? PointerWentUp;
    public event Action<float>? Scrolled;

    public void Dispatch()
    {
        Input.Poll();
        var point = Input.PointerPosition;
        var pick = Input.HasPointer ? Raycast(point) : default;
        var hit = pick.Object;
        IsPointerOverUI = pick.IsInterface;
        WorldHitPoint = pick.WorldPoint;
        MoveHover(hit, point);

        if (Input.PointerDown)
        {
            PressPosition = point;
            PressedObject = null;
            var downTarget = HandlerOf<IPointerDownHandler>(hit);
            if (downTarget != null) Send<IPointerDownHandler>(downTarget, Data(point, hit, downTarget), h => h.OnPointerDown);
            PressedObject = downTarget ?? HandlerOf<IPointerClickHandler>(hit);
            pointerTravelled = false;
            PointerWentDown?.Invoke(point);
        }
        if ((Input.PointerHeld || Input.PointerUp) && Vector2.Distance(point, PressPosition) > WorldDragThreshold)
            pointerTravelled = true;
        if (Input.PointerHeld) PointerHeldAt?.Invoke(point);
        if (Input.PointerUp)
        {
            var pressed = PressedObject;
            if (pressed != null)
            {
                Send<IPointerUpHandler>(pressed, Data(point, hit, pressed), h => h.OnPointerUp);
                var draggedInWorld = pointerTravelled && !pick.IsInterface;
                if (HandlerOf<IPointerClickHandler>(hit) == pressed && !draggedInWorld)
                    Send<IPointerClickHandler>(pressed, Data(point, hit, pressed), h => h.OnPointerClick);
            }
            PressedObject = null;
            PointerWentUp?.Invoke(point);
        }
        if (Input.ScrollDelta != 0) Scrolled?.Invoke(Input.ScrollDelta);
    }

    /// <summary>What the pointer hits at a screen point: the topmost interface element, else the nearest collider.</summary>
    public PointerHit Raycast(Vector2 screenPoint)
    {
        if (UiHitTester.Hit(Scene, screenPoint) is { } element) return new PointerHit(element, null, true);
        RaycastHit? nearest = null;
        foreach (var caster in Scene.ComponentsOfType<PhysicsRaycaster>())
        {
            if (!caster.IsActiveAndEnabled) continue;
            if (caster.Cast(screenPoint, Input.ScreenSize) is not { } hit || !hit.Collider.GameObject.ActiveInHierarchy) continue;
            if (nearest == null || hit.Distance < nearest.Value.Distance) nearest = hit;
        }
        return nearest is { } n ? new PointerHit(n.Collider.GameObject, n.Point, false) : default;
    }

    private void MoveHover(GameObject? hit, Vector2 point)
    {
        if (hit != hovered) ChangeHover(hit, point);
    }

    private void ChangeHover(GameObject? hit, Vector2 point)
    {
        var left = Chain(hovered);
        var entered = Chain(hit);
        var previous = hovered;
        hovered = hit;
        foreach (var o in left.Where(o => !entered.Contains(o)))
            Send<IPointerExitHandler>(o, Data(point, previous, o), h => h.OnPointerExit);
        foreach (var o in entered.Where(o => !left.Contains(o)))
            Send<IPointerEnterHandler>(o, Data(point, hit, o), h => h.OnPointerEnter);
    }

    private PointerEventData Data(Vector2 point, GameObject? hit, GameObject target) => new()
    {
        Position = point,
        PressPosition = PressPosition,
        PressedObject = PressedObject,
        HitObject = hit,
        WorldPosition = WorldHitPoint,
        Target = target,
    };

    /// <summary>The object and its parents, nearest first.</summary>
    private static List<GameObject> Chain(GameObject? from)
    {
        var chain = new List<GameObject>();
        for (var o = from; o != null; o = o.Parent) chain.Add(o);
        return chain;
    }

    /// <summary>The hit object, or its nearest parent, with a running component that takes the event.</summary>
    private static GameObject? HandlerOf<T>(GameObject? hit) where T : class
    {
        for (var o = hit; o != null; o = o.Parent)
            if (o.ActiveInHierarchy && o.GetComponents<T>().Any(h => h is Component { IsActiveAndEnabled: true }))
                return o;
        return null;
    }

    /// <summary>Calls every running handler on the object; a failing handler is logged and the others still run.</summary>
    private static void Send<T>(GameObject target, PointerEventData data, Func<T, Action<PointerEventData>> method) where T : class
    {
        foreach (var handler in target.GetComponents<T>().ToList())
        {
            if (handler is not Component { IsActiveAndEnabled: true } component) continue;
            try
            {
                method(handler)(data);
            }
            catch (Exception e)
            {
                Log.Error($"{typeof(T).Name} on '{target.Name}' ({component.GetType().Name}) failed: {e}");
            }
        }
    }
}
