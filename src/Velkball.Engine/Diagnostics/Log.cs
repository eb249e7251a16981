namespace Velkball.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    /// <summary>What only a developer wants to read: the game leaves it out, and the harness shows it on request.</summary>
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The diagnostic log. It keeps nothing: the program, the harness and tests each listen in their own way.</summary>
public static class Log
{
    /// <summary>Raised for every line, as it is written.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    /// <summary>Logs an exception, with its stack, as an error.</summary>
    public static void Exception(Exception exception) => Error(exception.ToString());
}
