namespace Quenmoor.Gen2.Bot;

/// <summary>The pause after each purchase, then the gift boxes.</summary>
public sealed class ThinkingState(IBotStateMachine machine, BotSettings settings, IRoutineRunner runner) : IBotState
{
    public void Enter() =>
        runner.StartRoutine(BotWait.Then(settings.data.ThinkingTime, machine.ChangeState<CollectGiftBoxState>));

    public void Exit()
    {
    }
}
