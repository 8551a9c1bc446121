namespace Quenmoor.Gen2.Bot;

/// <summary>
/// Logs a purchase attempt, bought or not: the model's entry, then the clock, money, income and the last
/// growth of the highest income seen; then the bot thinks.
/// </summary>
public sealed class CollectGradeResultState(IBotStateMachine machine, IBotLogger logger, IBotClock clock)
    : IBotParametricState<IBotModel>, IBotParametricState<IBotTwoLevelModel>
{
    private double _lastIncome;
    private double _incomeDelta;

    public void Enter(IBotModel model)
    {
        logger.WriteUpgradeInfo(new UpgradeInfoLog(model));
        Common();
    }

    public void Enter(IBotTwoLevelModel twoLevelModel)
    {
        logger.WriteTwoLevelUpgradeInfo(new TwoLevelUpgradeInfoLog(twoLevelModel));
        Common();
    }

    public void Exit()
    {
    }

    private void Common()
    {
        double income = BotMoney.Income;
        if (income > _lastIncome)
        {
            _incomeDelta = income - _lastIncome;
            _lastIncome = income;
        }
        logger.WriteCommonInfo(new CommonInfoLog(clock.ScaledSessionTime, BotMoney.Money, income, _incomeDelta));
        machine.ChangeState<ThinkingState>();
    }
}
