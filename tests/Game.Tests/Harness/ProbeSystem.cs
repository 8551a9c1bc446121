using Quenmoor.Gen2.Interfaces;

namespace Game.Tests.Harness;

/// <summary>A game system that writes what it sees into a shared journal at each call.</summary>
public sealed class ProbeSystem(string name, List<string> journal, Func<string>? look = null) : ISystem
{
    public int LogicTicks { get; private set; }
    public Exception? InitializeFailure { get; set; }

    public void Initialize()
    {
        if (InitializeFailure != null) throw InitializeFailure;
        Write("Initialize");
    }

    public void LogicTick()
    {
        LogicTicks++;
        Write("LogicTick");
    }

    public void ViewTick() => Write("ViewTick");

    private void Write(string call) => journal.Add(look == null ? $"{name}.{call}" : $"{name}.{call} {look()}");
}
