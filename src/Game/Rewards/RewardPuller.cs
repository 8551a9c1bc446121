using System.Collections;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Rewards;

/// <summary>
/// Flies a reward as a row of icons from where it was earned to its counter on the heads-up panel and
/// credits each icon's share as it arrives. Shares still in flight when the game quits are credited
/// then, and the model is saved again, so no reward is lost with the last frames.
/// </summary>
public class RewardPuller : SceneSingleton<RewardPuller>
{
    public const float MoveDuration = 1.0f;
    public const float SpawnDelay = 0.05f;
    public const float ScaleDuration = 0.05f;
    public const float IconSize = 65f;
    public const string IconName = "Particle";

    public UIManager? uIManager;
    public Camera? gameCamera;
    public Camera? mapCamera;
    public SoundPlayer? onCompleteSound;
    public RewardPullerSettings[] pullerSettings = [];

    /// <summary>Saves after the quit credit; null outside a running game.</summary>
    public GameController? gameController;

    private readonly List<PendingShare> _inFlight = new();
    private readonly List<Sequence> _flights = new();

    /// <summary>Shares not yet credited, in the order they will arrive.</summary>
    public IReadOnlyList<PendingShare> InFlight => _inFlight;

    /// <summary>Starts a flight and returns at once. A value that is not a finite number is ignored.</summary>
    public void Pull(Transform origin, RewardType reward, double value, bool fromWorld)
    {
        if (!double.IsFinite(value)) return;
        RewardPullerSettings settings = pullerSettings.First(entry => entry.rewardType == reward);
        Vector2 start = fromWorld ? ProjectWorld(origin.Position) : ScreenCentre(origin);
        Vector2 end = settings.target is { } target ? ScreenCentre(target.Transform) : start;
        int count = RewardShares.IconCount(value, settings.maxCount);
        var shares = RewardShares.Split(reward, value, count).Select(share => new PendingShare(reward, share)).ToList();
        _inFlight.AddRange(shares);
        StartRoutine(Fly(start, end, settings, shares));
    }

    private IEnumerator Fly(Vector2 start, Vector2 end, RewardPullerSettings settings, List<PendingShare> shares)
    {
        foreach (var share in shares)
        {
            Launch(start, end, settings, share);
            yield return Wait.Seconds(SpawnDelay);
        }
    }

    private void Launch(Vector2 start, Vector2 end, RewardPullerSettings settings, PendingShare share)
    {
        var icon = GameObject.CreateChild(IconName);
        var rect = RectTransform.Of(icon);
        rect.SetAnchors(Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
        rect.SizeDelta = new Vector2(IconSize);
        var scatter = RandomNumbers.InsideUnitSphere * settings.spreadRange;
        rect.AnchoredPosition = start + new Vector2(scatter.X, scatter.Y);
        icon.Transform.LocalScale = Vector3.Zero;
        icon.AddComponent(new Image { Sprite = settings.icon, Color = Color.White, RaycastTarget = false, PreserveAspect = true });

        Sequence flight = Scene.Tweens.Sequence()
            .Append(icon.Transform.TweenLocalScale(Vector3.One, ScaleDuration))
            .Append(Scene.Tweens.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, end, MoveDuration).SetEase(settings.ease))
            .Append(icon.Transform.TweenLocalScale(Vector3.Zero, ScaleDuration))
            .SetLink(icon);
        _flights.Add(flight);
        flight.OnComplete(() => Credit(share))
            .OnKill(() =>
            {
                _flights.Remove(flight);
                _inFlight.Remove(share);
                if (settings.useVibration) Scene.GetService<Haptics>().Vibrate();
                if (settings.useSound) onCompleteSound?.Play();
                icon.Destroy();
            });
    }

    private void Credit(PendingShare share)
    {
        if (!_inFlight.Remove(share)) return;
        RewardCredit.Add(share.Reward, share.Amount);
    }

    /// <summary>Credits every share still flying or not yet launched, ends the flights and saves the result.</summary>
    protected override void OnApplicationQuit()
    {
        if (_inFlight.Count == 0) return;
        StopAllRoutines();
        foreach (var share in _inFlight.ToArray()) Credit(share);
        foreach (var flight in _flights.ToArray()) flight.Kill();
        if (gameController is { IsInitialized: true }) GameModel.Save();
    }

    private Vector2 ProjectWorld(Vector3 position)
    {
        Camera? camera = uIManager?.State.Value == UIState.MAP ? mapCamera : gameCamera;
        if (camera == null) return Vector2.Zero;
        var screen = camera.WorldToScreenPoint(position, Scene.Events.Input.ScreenSize);
        return ToCanvas(new Vector2(screen.X, screen.Y));
    }

    /// <summary>An interface element's centre in this panel's canvas units.</summary>
    private Vector2 ScreenCentre(Transform element) =>
        element.GameObject.GetComponent<RectTransform>()?.ScreenRect is { } screen
            ? ToCanvas(screen.Center)
            : new Vector2(element.Position.X, element.Position.Y);

    private Vector2 ToCanvas(Vector2 screenPoint) => RectTransform.Of(GameObject).Canvas is { } canvas ? canvas.ScreenToCanvas(screenPoint) : screenPoint;

    protected override bool SecondRemovesItsObject => true;
}
