using System.Numerics;
using Engine;
using Engine.Tweening;
using Quenmoor.Gen2.Effector;

namespace Quenmoor.Gen2.Worker;

/// <summary>
/// The worker slot of a station: the figure of the worker standing there and the button that opens the
/// worker window. It only shows what the worker system tells it.
/// </summary>
public class WorkerView : Component
{
    public const float ButtonHeightFree = 1f;
    public const float ButtonHeightTaken = 2.5f;

    /// <summary>Parent of the figure.</summary>
    public required Transform skinContainer;

    /// <summary>The station's worker button.</summary>
    public required Transform button;

    /// <summary>The figure placed now, or none.</summary>
    public GameObject? Skin { get; private set; }

    private Tween? _scaling;
    private Tween? _buttonMove;

    /// <summary>The slot at its scale at once.</summary>
    public void SetSlot(bool shown)
    {
        _scaling?.Kill();
        Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }

    public void TweenSlot(bool shown)
    {
        _scaling?.Kill();
        _scaling = Transform.TweenLocalScale(shown ? Vector3.One : Vector3.Zero, Utils.DefaultActionDuration);
    }

    /// <summary>Places the worker's figure at once, or none; the button stands above a figure.</summary>
    public void SetFigure(WorkerModel? worker)
    {
        Skin?.Destroy();
        Skin = null;
        _buttonMove?.Kill();
        button.LocalPosition = button.LocalPosition with { Y = worker == null ? ButtonHeightFree : ButtonHeightTaken };
        if (worker?.Data is { } data) Skin = data.SkinTemplate(skinContainer.GameObject);
    }

    /// <summary>The old figure shrinks away and the new one grows in, each in a puff of cloud, while the button moves.</summary>
    public void ChangeFigure(WorkerModel? worker)
    {
        if (Skin is { } old)
        {
            old.Transform.TweenLocalScale(Vector3.Zero, Utils.DefaultActionDuration).OnKill(old.Destroy);
            EffectorPuller.Instance?.Pull(old.Transform, EffectType.Clouds);
            Skin = null;
        }
        _buttonMove?.Kill();
        float height = worker == null ? ButtonHeightFree : ButtonHeightTaken;
        _buttonMove = button.TweenLocalPosition(button.LocalPosition with { Y = height }, Utils.DefaultActionDuration);
        if (worker?.Data is not { } data) return;
        var figure = data.SkinTemplate(skinContainer.GameObject);
        figure.Transform.LocalScale = Vector3.Zero;
        figure.Transform.TweenLocalScale(Vector3.One, Utils.DefaultActionDuration);
        EffectorPuller.Instance?.Pull(figure.Transform, EffectType.Clouds);
        Skin = figure;
    }
}
