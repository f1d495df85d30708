namespace Hivefall.Platform;

/// <summary>One line of the log; <paramref name="IsError"/> tells a failure from a remark.</summary>
public readonly record struct LogEntry(string Text, bool IsError);

/// <summary>The game's log. The host decides where its entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(text, IsError: false));

    public static void Error(string text) => Written?.Invoke(new LogEntry(text, IsError: true));

    public static void Error(Exception error, string prefix = "") =>
        Error(prefix + error.Message + "\n" + error.StackTrace);

    /// <summary>Runs a step whose failure must not stop the game, and logs the failure.</summary>
    public static void Guard(Action step) => Guard(step, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> step, string prefix = "")
    {
        try
        {
            step(subject);
        }
        catch (Exception error)
        {
            Error(error, prefix);
        }
    }
}
