namespace Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine log: written to standard error and handed to every subscriber of MessageLogged.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? MessageLogged;

    /// <summary>Whether lines also go to standard error; tests switch it off to keep their output clean.</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (WriteToConsole) Console.Error.WriteLine($"[{level}] {message}");
        MessageLogged?.Invoke(level, message);
    }
}
