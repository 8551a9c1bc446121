using System.Collections;
using Engine;
using Engine.Services;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.System;
using R3;

namespace Quenmoor.Ostravel.UI;

/// <summary>
/// Covers the screen from start-up until the game is initialised, at least minDelay seconds of unscaled
/// time have passed since then and the cameras are placed; then tells the ad layer of a pause and, a
/// frame later, of the resume, and fades away over a second of unscaled time.
/// </summary>
public class UISplashScreen : Component
{
    public const float FadeDuration = 1f;

    public GameController? gameController;
    public CameraSystem? cameraSystem;
    public Image? blackBackground;
    public CanvasGroup? logo;
    public float minDelay = 3f;
    public IPublisherServices? publisherServices;

    private readonly CompositeDisposable _disposable = new();
    private bool _started;

    /// <summary>The fade has begun.</summary>
    public bool IsLeaving { get; private set; }

    protected override void Awake()
    {
        SizeLogo();
        gameController?.Initialized.Subscribe(OnInitialized).AddTo(_disposable);
    }

    protected override void OnDisable() => _disposable.Dispose();

    /// <summary>A square over the whole screen, its side the longer of the screen's two sides.</summary>
    private void SizeLogo()
    {
        if (logo == null) return;
        var canvas = GameObject.GetComponentInParent<Canvas>()?.RootCanvas;
        var screen = Scene.Events.Input.ScreenSize;
        var side = MathF.Max(screen.X, screen.Y) / (canvas?.ScaleFactor ?? 1f);
        RectTransform.Of(logo.GameObject).SizeDelta = new System.Numerics.Vector2(side);
    }

    private void OnInitialized(bool initialized)
    {
        if (!initialized || _started) return;
        _started = true;
        StartRoutine(WaitAndLeave());
    }

    private IEnumerator WaitAndLeave()
    {
        float timer = 0;
        while (true)
        {
            timer += Time.UnscaledDeltaTime;
            if (timer > minDelay && cameraSystem?.cameraLocated != false) break;
            yield return null;
        }
        publisherServices?.PauseAdLayer();
        yield return null;
        publisherServices?.ResumeAdLayer();
        IsLeaving = true;
        if (blackBackground != null)
        {
            var background = blackBackground;
            Scene.Tweens.To(() => background.Color.A, a => background.Color = background.Color with { A = a }, 0f, FadeDuration)
                .SetUpdate(true).SetLink(GameObject).OnComplete(SwitchOff);
        }
        if (logo != null)
        {
            var group = logo;
            Scene.Tweens.To(() => group.Alpha, a => group.Alpha = a, 0f, FadeDuration).SetUpdate(true).SetLink(GameObject).OnComplete(SwitchOff);
        }
        if (blackBackground == null && logo == null) SwitchOff();
    }

    private void SwitchOff() => GameObject.SetActive(false);
}
