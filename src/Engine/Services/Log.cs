namespace Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine log: handed to every subscriber of MessageLogged (the log file is one), and written to
/// standard error from the console's level up, each distinct line once, so a repeated message cannot flood it.
/// </summary>
public static class Log
{
    private static readonly HashSet<(LogLevel, string)> printed = new();

    public static event Action<LogLevel, string>? MessageLogged;

    /// <summary>Whether lines also go to standard error; tests switch it off to keep their output clean.</summary>
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>The least level printed on the console; every level reaches the subscribers.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (WriteToConsole && level >= ConsoleLevel && FirstTime(level, message)) Console.Error.WriteLine($"[{level}] {message}");
        MessageLogged?.Invoke(level, message);
    }

    private static bool FirstTime(LogLevel level, string message)
    {
        lock (printed) return printed.Add((level, message));
    }
}
