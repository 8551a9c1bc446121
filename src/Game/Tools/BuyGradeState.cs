namespace Quenmoor.Gen2.Bot;

/// <summary>
/// Decides what to buy next and buys it, or waits for the money of it, or hands over to the wait when
/// nothing can be bought. Each successful purchase adds one point to each live chart.
/// </summary>
public sealed class BuyGradeState(IBotStateMachine machine, BotRun run) : IBotState
{
    private int _lastSessionTime;

    /// <summary>Raised after each successful purchase, before the next state.</summary>
    public event Action<BotPurchase>? Bought;

    public void Enter()
    {
        var choice = BotDecision.Choose(run.Candidates, run.Settings.data, BotMoney.Money, BotMoney.Income);
        switch (choice.Action)
        {
            case BotAction.Buy:
                Upgrade(choice.Model!, choice.Track);
                break;
            case BotAction.Wait:
                UpgradeAfterWait(choice.Model!, choice.Track);
                break;
            default:
                machine.ChangeState<CantBuyAnythingState>();
                break;
        }
    }

    public void Exit()
    {
    }

    private void UpgradeAfterWait(IBotModel model, BotTrack track) =>
        run.Runner.StartRoutine(BotWait.Then(run.Settings.data.WaitMoneyTime, () => Upgrade(model, track)));

    private void Upgrade(IBotModel model, BotTrack track)
    {
        var river = model as IBotTwoLevelModel;
        double cost = track == BotTrack.Width ? river!.WidthPrice : model.BotCost;
        int time = run.Time.ScaledSessionTime;
        double income = BotMoney.Income;
        bool bought = track == BotTrack.Width ? river!.TryWidthUpgrade() : model.TryUpgrade();
        if (bought)
        {
            string label = river != null ? model.BotName : model.BotParent + "/" + model.BotName;
            int t = run.Time.ScaledSessionTime;
            run.Charts.UpgradePoint(t, t - _lastSessionTime, label);
            _lastSessionTime = t;
            run.Charts.IncomePoint(BotMoney.Income, t);
            Bought?.Invoke(new BotPurchase(model, track, cost, time, income));
        }
        if (river != null) machine.ChangeState<CollectGradeResultState, IBotTwoLevelModel>(river);
        else machine.ChangeState<CollectGradeResultState, IBotModel>(model);
    }
}
