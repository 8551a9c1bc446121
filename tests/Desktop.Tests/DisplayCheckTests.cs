using System.Net.Sockets;
using Engine.RaylibBackend;

namespace Desktop.Tests;

/// <summary>
/// The check for a local display before a window opens: a running server, known by its lock file, is not
/// connected to (a server left without clients resets, and the window library's connection made during
/// that reset fails); without a live lock the socket is tried, and a socket nobody listens on is no display.
/// </summary>
public class DisplayCheckTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_display_is_connected_to_only_when_no_running_server_holds_its_lock(bool liveLock, int connections)
    {
        const string display = "1996";
        var socketPath = "/tmp/.X11-unix/X" + display;
        var lockPath = $"/tmp/.X{display}-lock";
        Directory.CreateDirectory(Path.GetDirectoryName(socketPath)!);
        File.Delete(socketPath);
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        server.Bind(new UnixDomainSocketEndPoint(socketPath));
        server.Listen(4);
        try
        {
            if (liveLock) File.WriteAllText(lockPath, $"{Environment.ProcessId,10}\n");

            Assert.Null(X11Display.Unavailable(":" + display));

            server.Blocking = false;
            var accepted = 0;
            try { while (true) { using var client = server.Accept(); accepted++; } }
            catch (SocketException e) when (e.SocketErrorCode == SocketError.WouldBlock) { }
            Assert.Equal(connections, accepted);
        }
        finally
        {
            File.Delete(lockPath);
            File.Delete(socketPath);
        }
    }

    [Fact]
    public void A_lock_of_a_process_that_ended_does_not_stand_for_a_server()
    {
        const string display = "1995";
        var lockPath = $"/tmp/.X{display}-lock";
        var socketPath = "/tmp/.X11-unix/X" + display;
        Directory.CreateDirectory(Path.GetDirectoryName(socketPath)!);
        // A socket file nobody listens on, as a server that ended leaves it; its lock names a process gone.
        var bound = socketPath + ".bound-" + Environment.ProcessId;
        using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
        {
            socket.Bind(new UnixDomainSocketEndPoint(bound));
            File.Move(bound, socketPath, overwrite: true);
        }
        try
        {
            File.WriteAllText(lockPath, $"{int.MaxValue,10}\n");
            Assert.Equal($"the display ':{display}' cannot be opened", X11Display.Unavailable(":" + display));
        }
        finally
        {
            File.Delete(lockPath);
            File.Delete(socketPath);
        }
    }
}
