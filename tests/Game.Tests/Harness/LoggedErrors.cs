using Engine;

namespace Game.Tests.Harness;

/// <summary>
/// Collects the errors logged while a test runs. An error counts against the test unless the test
/// took it with Expect; Check fails on the first one left.
/// </summary>
public sealed class LoggedErrors : IDisposable
{
    private readonly List<string> unexpected = new();
    private List<string>? expecting;

    public LoggedErrors() => Log.MessageLogged += Collect;

    /// <summary>Runs the action and returns the errors it logged; fails when it logged none.</summary>
    public IReadOnlyList<string> Expect(Action action)
    {
        var caught = new List<string>();
        expecting = caught;
        try
        {
            action();
        }
        finally
        {
            expecting = null;
        }
        Assert.True(caught.Count > 0, "an error was expected and none was logged");
        return caught;
    }

    public void Check()
    {
        if (unexpected.Count == 0) return;
        string first = unexpected[0];
        unexpected.Clear();
        Assert.Fail($"a component logged an error: {first}");
    }

    public void Dispose() => Log.MessageLogged -= Collect;

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error) (expecting ?? unexpected).Add(message);
    }
}
