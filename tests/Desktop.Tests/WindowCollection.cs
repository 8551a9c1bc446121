namespace Desktop.Tests;

/// <summary>raylib has one window per process, driven from one thread: window tests run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "window";
}
