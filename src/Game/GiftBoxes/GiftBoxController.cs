using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.Tweening;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;

namespace Quenmoor.Gen2.GiftBoxes;

/// <summary>
/// One gift box on the track: moves to its place in the queue of its mooring point, bobs there, and on a
/// tap shrinks away while its reward flies to the heads-up panel.
/// </summary>
public class GiftBoxController : Component, IPointerDownHandler
{
    private const float SamePlace = 0.00001f;
    private const float NoMove = 1e-10f;

    public Reward reward;
    public float moveSpeed;
    public float queueOffset = 1;
    public int positionsOverWaterLine = 2;
    public float verticalAmplitude;
    public float fullCycleDuration;
    public float durationDivergence;
    public float destroyDuration;
    public GameObject? effect;
    public SoundPlayer? spawnSound;
    public SoundPlayer? collectSound;

    /// <summary>The track that re-queues the boxes of this box's mooring point after a collection.</summary>
    public GiftBoxView? track;

    private Sequence? _bobbing;
    private Tween? _move;

    public bool Used { get; private set; }

    /// <summary>The built wheels of the active stations, with the income bonuses and time boosters; workers do not count here.</summary>
    public static double Income =>
        IncomeSystem.WheelsIncome(withWorkers: false) * (1 + IncomeSystem.IncomeBonusShare()) * GameModelUtils.GetTimeBoosterModifier();

    /// <summary>The place behind the boxes ahead of it, back along the approach; from positionsOverWaterLine on, it also follows the slope.</summary>
    public void SetDestination(Vector3 destination, int queuePosition, bool isInstant)
    {
        _move?.Kill();
        spawnSound?.Play();
        Vector3 position = Transform.Position;
        Vector3 toward = destination - position;
        Vector3 dir = toward.Length() <= SamePlace ? Vector3.Zero : Vector3.Normalize(toward);
        float a = queueOffset * queuePosition;
        float h = queuePosition < positionsOverWaterLine ? 0 : a * dir.Y;
        Vector3 target = destination - new Vector3(a * dir.X, h, a * dir.Z);
        if (isInstant)
        {
            Transform.Position = target;
            return;
        }
        Vector3 offset = target - position;
        if (offset.LengthSquared() < NoMove) return;
        // A relative move, so the bobbing adds up with it.
        _move = Transform.TweenLocalPositionBy(Transform.Parent is { } parent ? LocalOffset(parent, offset) : offset,
                offset.Length() / moveSpeed)
            .SetEase(Ease.OutCirc);
    }

    public void OnPointerDown(PointerEventData data) => Collect();

    /// <summary>Ignored while a window is open and after the first collection.</summary>
    public void Collect()
    {
        if (Utils.IsUIOpened || Used) return;
        effect?.SetActive(true);
        var model = GameModel.GiftBox;
        if (!model.Collected.Value) model.Collected.Value = true;
        collectSound?.Play();
        double amount = reward.Type == RewardType.Money ? reward.Value * Income : reward.Value;

        // The reward leaves as the shrink starts, in this frame, so a quit right after the tap still credits it.
        model.Collecting++;
        RewardPuller.Instance?.Pull(Transform, reward.Type, amount, fromWorld: true);
        Transform.TweenLocalScale(Vector3.Zero, destroyDuration)
            .OnComplete(() =>
            {
                model.Collecting--;
                model.Count.Value -= 1;
                GameObject.Destroy();
            });
        Used = true;
        if (Transform.Parent is { } destination) track?.UpdateGiftBoxPositionsOnTrack(destination);
    }

    /// <summary>An endless bob of four equal steps: up, down, down, up.</summary>
    protected override void Start()
    {
        float r = RandomNumbers.Range(-durationDivergence, durationDivergence);
        float c = (fullCycleDuration + r * fullCycleDuration) / 4;
        var up = new Vector3(0, verticalAmplitude, 0);
        _bobbing = Scene.Tweens.Sequence()
            .Append(Step(up, c))
            .Append(Step(-up, c))
            .Append(Step(-up, c))
            .Append(Step(up, c))
            .SetLoops(-1)
            .SetLink(GameObject);
    }

    protected override void OnDestroy()
    {
        _bobbing?.Kill();
        _move?.Kill();
    }

    private Tween Step(Vector3 by, float seconds) => Transform.TweenLocalPositionBy(by, seconds).SetEase(Ease.Linear);

    private static Vector3 LocalOffset(Transform parent, Vector3 worldOffset) =>
        Matrix4x4.Invert(parent.LocalToWorld, out var toLocal) ? Vector3.TransformNormal(worldOffset, toLocal) : worldOffset;
}
