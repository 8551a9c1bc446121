using Engine;
using Engine.Rendering;
using Engine.Services;

/// <summary>
/// Keeps an animated figure switching between random animation states: each state plays through once on
/// layer 1, then another is drawn. The cycle offset comes from a generator seeded by the clock, so figures
/// made in the same frame share it.
/// </summary>
public class AnimatorStateRandomizer : Component
{
    public const string CycleOffsetName = "CycleOffset";
    public const string StateName = "State";
    public const int StateCount = 5;
    public const int Layer = 1;

    private Animator _animator = null!;
    private int _currentState;
    private RoutineHandle? _animationRoutine;

    public int CurrentState => _currentState;

    /// <summary>The name of the state the figure plays for a drawn number.</summary>
    public static string StateOf(int state) => StateName + state;

    protected override void Awake()
    {
        _animator = GameObject.GetComponent<Animator>()
            ?? throw new InvalidOperationException($"'{GameObject.Name}' has no animator to randomise");
        var generator = new Random(unchecked((int)Time.UtcNow.Ticks));
        _animator.SetFloat(CycleOffsetName, generator.NextSingle());
        PickState();
    }

    protected override void OnEnable() => _animationRoutine = StartRoutine(Cycle());

    protected override void OnDisable() => StopRoutine(_animationRoutine);

    /// <summary>Writes a new state, which the state machine starts on layer 1.</summary>
    private void PickState()
    {
        _currentState = RandomNumbers.Range(0, StateCount);
        _animator.SetInteger(StateName, _currentState);
        _animator.Play(StateOf(_currentState), Layer);
    }

    /// <summary>A state that never plays through keeps the figure in it for good.</summary>
    private System.Collections.IEnumerator Cycle()
    {
        while (true)
        {
            yield return Wait.While(() => _animator.GetCurrentState(Layer).NormalizedTime < 1f);
            PickState();
        }
    }
}
