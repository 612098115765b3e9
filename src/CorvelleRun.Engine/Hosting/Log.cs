namespace CorvelleRun.Engine;

public enum LogLevel { Info, Warning, Error, Fault }

/// <summary>A line of the log. A fault is an exception that escaped from a script.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

public sealed class LogStream
{
    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry) => Written?.Invoke(entry);
}

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static LogStream Stream => World.Current.Log;

    public static void Info(string message) => Stream.Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Stream.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Stream.Write(new(LogLevel.Error, message));

    /// <summary>Reports an exception that nobody expected. The game goes on, but a test fails.</summary>
    public static void Fault(Exception exception, object? source) =>
        Stream.Write(new(LogLevel.Fault, $"{source}: {exception.Message}", exception));
}
