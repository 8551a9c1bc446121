using System.Collections;
using Engine;

namespace Quenmoor.Gen2.Bot;

public interface IBotExitableState
{
    void Exit();
}

public interface IBotState : IBotExitableState
{
    void Enter();
}

public interface IBotParametricState<in T> : IBotExitableState
{
    void Enter(T parameter);
}

public interface IBotStateMachine
{
    void ChangeState<TState>() where TState : IBotState;
    void ChangeState<TState, TParameter>(TParameter parameter) where TState : IBotParametricState<TParameter>;
}

/// <summary>Runs the bot's waits; they end with the object that runs them.</summary>
public interface IRoutineRunner
{
    RoutineHandle StartRoutine(IEnumerator routine);
    void StopRoutine(RoutineHandle? handle);
    void StopAllRoutines();
}

/// <summary>Waits the given seconds of scaled time, then acts; a wait of 0 still ends on a later frame.</summary>
internal static class BotWait
{
    public static IEnumerator Then(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
