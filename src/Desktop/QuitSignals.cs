using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// SIGTERM, SIGINT (Ctrl+C) and SIGHUP (a closed terminal, a logout) end the run as closing the window does: the game is asked to quit, so its
/// quit calls and its quit save run before the program exits. A second signal ends the program at once.
/// The signal goes to the game running when it comes (a rebuilt game has an application of its own); one
/// that comes before there is a game is kept as <see cref="Pending"/> for the caller to hand on.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool pending;

    public QuitSignals(Func<Engine.Application?> application)
    {
        registrations = [Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGINT), Register(PosixSignal.SIGHUP)];

        PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            if (application() is not { } running)
            {
                context.Cancel = !pending;
                pending = true;
                return;
            }
            context.Cancel = !running.QuitRequested && !pending;
            running.Quit();
        });
    }

    /// <summary>Whether a signal came while there was no game to end yet.</summary>
    public bool Pending => pending;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
