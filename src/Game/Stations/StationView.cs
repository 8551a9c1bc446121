using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.Tweening;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Gen2.Worker;
using Quenmoor.Ostravel.Services;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.View;

/// <summary>
/// One power station: the empty plot or the built station, its buy button, the flying money it earns, the
/// electrons along its wire, its pulse and its wheels. It only shows what the stations system tells it.
/// </summary>
public class StationView : Component
{
    public int ID;
    public required Transform emptySkin;
    public required Transform mainSkin;
    public required Transform numberPlate;
    public required StationButton button;
    public SoundPlayer? buildStationSound;
    public required MoneyFlowVFXSettings moneyFlowVFXSettings;

    /// <summary>The flying notes, each showing the amount it stands for.</summary>
    public ParticleSystem? moneyVfx;
    public TextParticleSystemController? particlesController;

    public required PooledElectroPath electroPath;
    public required StationPopUp stationPopUp;
    public TranslatorWithParameters? stationBaseText;
    public TranslatorWithParameters? numberPlateText;
    public WorkerView? workerView;
    public WheelView[] wheels = [];

    private readonly ScaleAnimation _scalingButton = new();
    private Sequence? _scalingSkin;
    private Vector3 _moneyVfxPosition;

    public bool IsButtonScaling => _scalingButton.IsRunning;

    public void InstallSettings(Vector3 moneyVfxOffset)
    {
        _moneyVfxPosition = moneyVfxOffset;
        if (moneyVfx != null) moneyVfx.Transform.Position = moneyVfxOffset;
    }

    /// <summary>Swaps the skins one after another; the electrons start or stop once the swap is done.</summary>
    public void SetSkinAnimation(bool visible)
    {
        _scalingSkin?.Kill();
        float d = Utils.DefaultActionDuration;
        var sequence = Scene.Tweens.Sequence();
        if (visible)
        {
            sequence.Append(emptySkin.TweenLocalScale(Vector3.Zero, d));
            sequence.Append(mainSkin.TweenLocalScale(Vector3.One, d));
            sequence.Append(numberPlate.TweenLocalScale(Vector3.One, d));
        }
        else
        {
            sequence.Append(mainSkin.TweenLocalScale(Vector3.Zero, d));
            sequence.Append(emptySkin.TweenLocalScale(Vector3.One, d));
            sequence.Append(numberPlate.TweenLocalScale(Vector3.Zero, d));
        }
        sequence.OnComplete(() => electroPath.ActivatePath(visible));
        _scalingSkin = sequence;
    }

    public void SetButtonAnimation(bool visible) =>
        _scalingButton.To(button.Transform, WorldButtons.ScaleFor(visible), Utils.DefaultActionDuration);

    /// <summary>
    /// Shows the station's income as flying notes, each carrying its share of a second's income. While the
    /// bot plays the effect is removed for good.
    /// </summary>
    public void SetMoneyVfx(bool active, double income, float totalTimeBoosterModifier)
    {
        if (BotActivity.IsActive())
        {
            if (moneyVfx is { GameObject.IsDestroyed: false }) moneyVfx.GameObject.Destroy();
            moneyVfx = null;
            particlesController = null;
            return;
        }
        if (moneyVfx == null) return;
        moneyVfx.Transform.Position = mainSkin.Position + _moneyVfxPosition;
        moneyVfx.GameObject.SetActive(active);
        var look = moneyFlowVFXSettings.GetSettingsData(totalTimeBoosterModifier);
        // Logged only when it changes: the call comes with every income change of every station.
        if (moneyVfx.SimulationSpeed != look.VFXSimulationSpeed) Log.Info("set sim speed " + look.VFXSimulationSpeed);
        moneyVfx.SimulationSpeed = look.VFXSimulationSpeed;
        if (particlesController != null)
        {
            particlesController.Color = look.TextColor;
            particlesController.Text = "$" + Utils.MoneyFormat(ShowIncomeOnNotes(particlesController, income, look.VFXSimulationSpeed));
        }
    }

    /// <summary>
    /// The amount of one note: a whole number of dollars, at least one, so that the notes flying each second
    /// add up to the income; below the authored rate times one dollar the effect emits fewer notes. An effect
    /// authored to emit nothing shows the whole income on each note.
    /// </summary>
    private static double ShowIncomeOnNotes(TextParticleSystemController notes, double income, float simulationSpeed)
    {
        double mostPerSecond = (double)notes.MaxRateOverTime * simulationSpeed;
        if (mostPerSecond <= 0) return income;
        double perNote = Math.Max(1, Math.Ceiling(income / mostPerSecond));
        notes.RateOverTime = (float)(income / perNote / simulationSpeed);
        return perNote;
    }
}
