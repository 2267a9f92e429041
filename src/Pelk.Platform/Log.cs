using System.Text;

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

/// <summary>
/// The log of the current run. Each entry is one line: a line break or another control character in a message, which may
/// quote an address or a server's answer, is written as an escape, so that no text from outside can forge a line of its own.
/// An exception's trace keeps its lines, which are the code's.
/// </summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.Write(LogLevel.Info, OneLine(message));

    public static void Warning(string message) => Engine.Current.Write(LogLevel.Warning, OneLine(message));

    public static void Error(string message) => Engine.Current.Write(LogLevel.Error, OneLine(message));

    public static void Exception(Exception exception) => Engine.Current.Write(LogLevel.Error, Trace(exception));

    /// <summary>The text with its line breaks and other control characters, but for tabs, written as escapes.</summary>
    public static string OneLine(string text)
    {
        if (!text.Any(IsEscaped))
            return text;

        var line = new StringBuilder(text.Length + 8);
        foreach (char letter in text)
        {
            line.Append(letter switch
            {
                '\r' => "\\r",
                '\n' => "\\n",
                _ when IsEscaped(letter) => $"\\u{(int)letter:x4}",
                _ => letter.ToString(),
            });
        }

        return line.ToString();
    }

    private static bool IsEscaped(char letter) =>
        letter != '\t' && (char.IsControl(letter) || letter is '\u2028' or '\u2029');

    private static string Trace(Exception exception)
    {
        string trace = exception.ToString();
        foreach (string message in Messages(exception).Distinct())
        {
            if (message.Any(IsEscaped))
                trace = trace.Replace(message, OneLine(message));
        }

        return trace;
    }

    private static IEnumerable<string> Messages(Exception exception)
    {
        yield return exception.Message;
        IEnumerable<Exception> inner = exception is AggregateException aggregate
            ? aggregate.InnerExceptions
            : exception.InnerException is { } cause ? [cause] : [];
        foreach (string message in inner.SelectMany(Messages))
            yield return message;
    }
}
