using System.Runtime.CompilerServices;

namespace Game.Tests.Harness;

/// <summary>
/// The game starts in the system's language; the tests start with no locale set, so they see the
/// authored fallback language whatever the machine's locale. A test sets one with <see cref="Use"/>.
/// </summary>
public static class SystemLocale
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    [ModuleInitializer]
    internal static void Clear() => Use(null);

    /// <summary>Sets LANG alone (null clears every locale variable) until the returned value is disposed.</summary>
    public static IDisposable Use(string? lang)
    {
        foreach (var variable in Variables) Environment.SetEnvironmentVariable(variable, null);
        Environment.SetEnvironmentVariable("LANG", lang);
        return new Restore();
    }

    private sealed class Restore : IDisposable
    {
        public void Dispose() => Environment.SetEnvironmentVariable("LANG", null);
    }
}
