namespace Quenmoor.Gen2.Bot;

/// <summary>
/// The bot's five states, one instance each, keyed by type. A state entered inside another's Enter nests
/// the change, so the whole cycle is one chain of calls broken only by the states' timed waits.
/// </summary>
public sealed class BotStateMachine : IBotStateMachine
{
    private readonly Dictionary<Type, IBotExitableState> _states;
    private IBotExitableState? _currentState;

    public BotStateMachine(BotRun run)
    {
        BuyGrade = new BuyGradeState(this, run);
        _states = new Dictionary<Type, IBotExitableState>
        {
            [typeof(BuyGradeState)] = BuyGrade,
            [typeof(ThinkingState)] = new ThinkingState(this, run.Settings, run.Runner),
            [typeof(CollectGradeResultState)] = new CollectGradeResultState(this, run.Logger, run.Time),
            [typeof(CantBuyAnythingState)] = new CantBuyAnythingState(this, run.Settings, run.Runner),
            [typeof(CollectGiftBoxState)] = new CollectGiftBoxState(this, run.Settings, run.GiftBoxes),
        };
    }

    public BuyGradeState BuyGrade { get; }

    public void ChangeState<TState>() where TState : IBotState
    {
        ((IBotState)Switch(typeof(TState))).Enter();
    }

    public void ChangeState<TState, TParameter>(TParameter parameter) where TState : IBotParametricState<TParameter>
    {
        ((IBotParametricState<TParameter>)Switch(typeof(TState))).Enter(parameter);
    }

    private IBotExitableState Switch(Type state)
    {
        _currentState?.Exit();
        if (!_states.TryGetValue(state, out var next))
            throw new InvalidOperationException($"{state.FullName} not implemented in dictionary");
        _currentState = next;
        return next;
    }
}
