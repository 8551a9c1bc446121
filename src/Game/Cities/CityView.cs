using Engine;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;

namespace Quenmoor.Gen2.View;

/// <summary>
/// A city on the map: its markers, income and countdown labels, buildings with their stages, progress bar
/// and collect button. It keeps only what the cities system last told it to show, and shows it on the
/// parts it was built with; a view without parts only keeps the state.
/// </summary>
public class CityView : Component
{
    /// <summary>Number of building stages of a view without buildings of its own; a stage past the last one is never shown.</summary>
    public int buildingStageCount;

    public MapCityBuildings? _buildings;
    public GameObject? _autoTake;
    public GameObject? _lock;
    public GameObject? _unlock;
    public Text? _autoTakeTimeLeft;
    public Text? _incomeText;
    public Canvas? _incomeCanvas;
    public CityProgressBarView? _progressBar;
    public BaseButton? _collectButton;
    public CityCollectButtonView? _collectButtonView;
    public GameObject? _collectTextEnabled;
    public GameObject? _collectTextDisabled;

    private int _id;
    private bool _idSetted;
    private bool _incomeCanvasActive;
    private string _incomeTextValue = "";
    private bool _autoTakeMarkerActive;
    private string _autoTakeTimeLeftText = "";
    private bool _buildingsVisible = true;
    private int _buildingStage = -1;
    private bool _progressBarVisible;
    private bool _collectButtonVisible;
    private bool _collectButtonInteractable;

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

    public Text? AutoTakeTimeLeft => _autoTakeTimeLeft;
    public GameObject? IncomeCanvas => _incomeCanvas?.GameObject;
    public GameObject? AutoTake => _autoTake;
    public MapCityBuildings? Buildings => _buildings;

    public bool LockMarkerActive { get; private set; }
    public bool UnlockMarkerActive { get; private set; }

    public bool IncomeCanvasActive
    {
        get => _incomeCanvasActive;
        set
        {
            _incomeCanvasActive = value;
            IncomeCanvas?.SetActive(value);
        }
    }

    public string IncomeText
    {
        get => _incomeTextValue;
        set
        {
            _incomeTextValue = value;
            if (_incomeText != null) _incomeText.Value = value;
        }
    }

    public bool AutoTakeMarkerActive
    {
        get => _autoTakeMarkerActive;
        set
        {
            _autoTakeMarkerActive = value;
            _autoTake?.SetActive(value);
        }
    }

    /// <summary>The whole seconds that the auto-take text shows; null until it is first written.</summary>
    public double? AutoTakeSecondsShown { get; set; }

    public string AutoTakeTimeLeftText
    {
        get => _autoTakeTimeLeftText;
        set
        {
            _autoTakeTimeLeftText = value;
            if (_autoTakeTimeLeft != null) _autoTakeTimeLeft.Value = value;
        }
    }

    /// <summary>
    /// Whether the buildings are to be shown: the last request, so buildings still shrinking count as hidden
    /// and a show asked for meanwhile grows them back. They keep their authored look until the first request.
    /// </summary>
    public bool BuildingsVisible
    {
        get => _buildingsVisible;
        set
        {
            _buildingsVisible = value;
            _buildings?.SetVisibility(value);
        }
    }

    /// <summary>The one building stage shown, −1 before any.</summary>
    public int BuildingStage => _buildings?.CurrentIndex ?? _buildingStage;

    public bool ProgressBarVisible
    {
        get => _progressBarVisible;
        set
        {
            _progressBarVisible = value;
            _progressBar?.SetVisibility(value);
        }
    }

    /// <summary>What the bar shows: a full bar shows empty while the collect button is active.</summary>
    public float ProgressBarFill { get; private set; }

    public bool CollectButtonVisible
    {
        get => _collectButtonVisible;
        set
        {
            _collectButtonVisible = value;
            _collectButtonView?.SetVisibility(value);
        }
    }

    public bool CollectButtonInteractable
    {
        get => _collectButtonInteractable;
        set
        {
            _collectButtonInteractable = value;
            if (_collectButton != null) _collectButton.Interactable = value;
            _collectTextEnabled?.SetActive(value);
            _collectTextDisabled?.SetActive(!value);
        }
    }

    public void SetLockButtonsState(LockState state)
    {
        if (state is not (LockState.Lock or LockState.Unlock or LockState.Hide)) return;
        LockMarkerActive = state == LockState.Lock;
        UnlockMarkerActive = state == LockState.Unlock;
        _lock?.SetActive(LockMarkerActive);
        _unlock?.SetActive(UnlockMarkerActive);
    }

    /// <summary>Stages only grow; a level past the last stage leaves the stage shown.</summary>
    public void UpdateVisual(int level)
    {
        if (_buildings != null) _buildings.UpdateVisual(level);
        else if (MapCityBuildings.NextStage(_buildingStage, level, buildingStageCount) is { } stage) _buildingStage = stage;
    }

    public void SetProgress(float progress)
    {
        ProgressBarFill = CityProgressBarView.FillFor(progress);
        _progressBar?.SetProgress(progress);
    }
}
