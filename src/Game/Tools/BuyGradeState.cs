namespace Quenmoor.Gen2.Bot;

/// <summary>
/// Decides what to buy next and buys it, or waits for the money of it, or hands over to the wait when
/// nothing can be bought. Each successful purchase adds one point to each live chart.
/// </summary>
public sealed class BuyGradeState(IBotStateMachine machine, BotRun run) : IBotState
{
    private readonly List<IBotModel> models = new();
    private readonly List<IBotTwoLevelModel> rivers = new();
    private readonly List<IBotModel> bonuses = new();
    private readonly KeptOrder modelOrder = new();
    private readonly KeptOrder riverOrder = new();
    private readonly KeptOrder bonusOrder = new();
    private BotCandidates? offered;
    private int _lastSessionTime;

    /// <summary>Raised after each successful purchase, before the next state.</summary>
    public event Action<BotPurchase>? Bought;

    public void Enter()
    {
        Offer(run.Candidates);
        var choice = BotDecision.Choose(offered ??= new(models, rivers, bonuses), run.Settings.data, BotMoney.Money, BotMoney.Income);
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

    /// <summary>
    /// Only the models the game offers now, in lists kept from one decision to the next and in the order the
    /// settings sort by. Every rule asks for an offered model, and leaving the rest out of a stable order
    /// keeps the order the rules see.
    /// </summary>
    private void Offer(BotCandidates all)
    {
        var key = BotDecision.KeyOf(run.Settings.data.SortBy);
        modelOrder.Fill(all.Models, key, static m => m.ActiveForBot, models);
        riverOrder.Fill(all.Rivers, key, static r => r.ActiveForBot, rivers);
        bonusOrder.Fill(all.Bonuses, key, static b => b.ActiveForBot, bonuses);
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
