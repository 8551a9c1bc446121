using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>
/// A city on the map: its markers, income and countdown labels, buildings with their stages, progress bar
/// and collect button. It keeps only what the cities system last told it to show.
/// </summary>
public class CityView : Component
{
    /// <summary>Number of building stages; a stage past the last one is never shown.</summary>
    public int buildingStageCount;

    private int _id;
    private bool _idSetted;

    /// <summary>Assigned once; later assignments are ignored.</summary>
    public int ID
    {
        get => _id;
        set
        {
            if (_idSetted) return;
            _id = value;
            _idSetted = true;
        }
    }

    public bool LockMarkerActive { get; private set; }
    public bool UnlockMarkerActive { get; private set; }
    public bool IncomeCanvasActive { get; set; }
    public string IncomeText { get; set; } = "";
    public bool AutoTakeMarkerActive { get; set; }
    public string AutoTakeTimeLeftText { get; set; } = "";

    /// <summary>Buildings keep their authored look until the system shows or hides them.</summary>
    public bool BuildingsVisible { get; set; } = true;

    /// <summary>The one building stage shown, −1 before any.</summary>
    public int BuildingStage { get; private set; } = -1;

    public bool ProgressBarVisible { get; set; }

    /// <summary>What the bar shows: a full bar shows empty while the collect button is active.</summary>
    public float ProgressBarFill { get; private set; }

    public bool CollectButtonVisible { get; set; }
    public bool CollectButtonInteractable { get; set; }

    public void SetLockButtonsState(LockState state)
    {
        if (state is not (LockState.Lock or LockState.Unlock or LockState.Hide)) return;
        LockMarkerActive = state == LockState.Lock;
        UnlockMarkerActive = state == LockState.Unlock;
    }

    /// <summary>Stages only grow; a level past the last stage leaves the stage shown.</summary>
    public void UpdateVisual(int level)
    {
        if (level > buildingStageCount - 1 || BuildingStage >= level) return;
        BuildingStage = level;
    }

    public void SetProgress(float progress) => ProgressBarFill = progress >= 1 ? 0 : progress;
}
