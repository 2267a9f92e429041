namespace Pelk.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"[{Level}] {Message}";
}

/// <summary>The log of the current run.</summary>
public static class Log
{
#pragma warning disable RS0030 // a run-wide helper serves whichever run is this thread's
    public static void Info(string message) => Engine.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => Engine.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => Engine.Current.Write(LogLevel.Error, message);
#pragma warning restore RS0030

    public static void Exception(Exception exception) => Error(exception.ToString());
}
