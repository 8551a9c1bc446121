/*
 * Turns one state value into what a world button shows, how large it stands and how it answers the
 * pointer. The State setter and Awake both go through ApplyState, which sets the resting scale and
 * switches the looks; the pointer handlers only change the scale or pass a click on to onClick.
 * All scaling runs through ScaleTo, which keeps a single tween, so the latest request wins.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.Services;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Ostravel.Audio;

namespace Quenmoor;

/// <summary>
/// A world button clicked through its collider, with one look per state. It grows when hovered and
/// shrinks when pressed while it is available and no window is open; only the active state clicks,
/// with a sound and a short vibration, every other state plays the unavailable sound.
/// </summary>
public class Button3D : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float HiddenScale = 0f;
    public const float NormalScale = 1f;
    public const float SelectedScale = 1.1f;
    public const float PressedScale = 0.95f;
    public const float ScalingDuration = 0.2f;

    /// <summary>Below this squared distance the scale counts as there already.</summary>
    private const float SameScaleEpsilon = 1e-10f;

    public GameObject? locked;
    public GameObject? deactive;
    public GameObject? active;
    public GameObject? maxed;
    public SpriteRenderer[] backgrounds = [];
    public WorldText? activeText;
    public WorldText? deactiveText;
    public SoundPlayer? buttonClickedSound;
    public SoundPlayer? buttonUnavailableSound;
    public readonly UiEvent onClick = new();
    public readonly UiEvent<Button3DState> onStateChanged = new();

    /// <summary>
    /// Written directly, it skips ApplyState and onStateChanged, so that suits only a starting
    /// state which Awake then applies.
    /// </summary>
    internal Button3DState _state;
    internal Collider? _collider;
    private Tween? _scaling;

    /// <summary>Setting the state it has already does nothing.</summary>
    public Button3DState State
    {
        get => _state;
        set
        {
            if (value == _state) return;
            _state = value;
            ApplyState();
            // Raised after the looks are switched, so a listener already reads the new state.
            onStateChanged.Invoke(value);
        }
    }

    public void SetText(string text)
    {
        SetActiveText(text);
        SetDeactiveText(text);
    }

    public void SetActiveText(string text)
    {
        if (activeText != null) activeText.Text = text;
    }

    public void SetDeactiveText(string text)
    {
        if (deactiveText != null) deactiveText.Text = text;
    }

    public void SetBackgroundSprite(Sprite sprite)
    {
        foreach (var background in backgrounds) background.Sprite = sprite;
    }

    public void OnPointerEnter(PointerEventData data)
    {
        if (CanReact) ScaleTo(SelectedScale);
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (CanReact) ScaleTo(PressedScale);
    }

    /// <summary>
    /// Not gated by CanReact: a button that left ACTIVE while held must still come back from its
    /// pressed size. It returns to 1, not 1.1, even with the pointer still over it.
    /// </summary>
    public void OnPointerUp(PointerEventData data) => ScaleTo(RestingScale);

    public void OnPointerExit(PointerEventData data) => ScaleTo(RestingScale);

    public void OnPointerClick(PointerEventData data)
    {
        // An open window swallows the click silently, without even the unavailable sound.
        if (Utils.IsUIOpened) return;
        if (_state == Button3DState.ACTIVE)
        {
            buttonClickedSound?.Play();
            onClick.Invoke();
        }
        else
        {
            buttonUnavailableSound?.Play();
        }
    }

    protected override void Awake()
    {
        // Starting from zero makes a visible button grow in, while a hidden one is already at its
        // target.
        Transform.LocalScale = Vector3.Zero;
        _collider ??= GameObject.GetComponent<Collider>();
        ApplyState();
    }

    protected override void Start() => onClick.AddListener(Scene.GetService<Haptics>().Vibrate);

    private bool CanReact => !Utils.IsUIOpened && _state == Button3DState.ACTIVE;

    private float RestingScale => _state == Button3DState.HIDDEN ? HiddenScale : NormalScale;

    private void ApplyState()
    {
        ScaleTo(RestingScale);
        // The looks stay as they were, so the last one remains on the button while it shrinks
        // away.
        if (_state == Button3DState.HIDDEN) return;
        locked?.SetActive(_state == Button3DState.LOCKED);
        deactive?.SetActive(_state == Button3DState.DEACTIVE);
        active?.SetActive(_state == Button3DState.ACTIVE);
        maxed?.SetActive(_state == Button3DState.MAXED);
    }

    private void ScaleTo(float scale)
    {
        _scaling?.Kill();
        var target = new Vector3(scale);
        // Already at the target, the tween gets no duration. From 1 to 1.1 the squared distance is
        // 3 * 0.01 = 0.03, far above the threshold, so it takes 0.2 seconds.
        var duration = Vector3.DistanceSquared(Transform.LocalScale, target) < SameScaleEpsilon ? 0f : ScalingDuration;
        _scaling = Transform.TweenLocalScale(target, duration);
    }
}
