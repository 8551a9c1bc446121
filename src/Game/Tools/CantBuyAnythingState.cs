namespace Quenmoor.Gen2.Bot;

/// <summary>Nothing can be bought: wait for money, then decide again.</summary>
public sealed class CantBuyAnythingState(IBotStateMachine machine, BotSettings settings, IRoutineRunner runner) : IBotState
{
    public void Enter() =>
        runner.StartRoutine(BotWait.Then(settings.data.WaitMoneyTime, machine.ChangeState<BuyGradeState>));

    public void Exit()
    {
    }
}
