namespace Hivefall.Playtest;

/// <summary>Collects the unexpected errors that the game logs until it is disposed.</summary>
public sealed class ErrorWatch : IDisposable
{
    static string[] provoked = [];

    readonly List<string> errors = [];
    readonly Action<string>? show;

    public ErrorWatch(Action<string>? show = null)
    {
        this.show = show;
        Log.Written += Record;
    }

    /// <summary>Every menu start hears that there is no update service. Off, that counts as an error.</summary>
    public bool ExpectsNoUpdates { get; init; } = true;

    public int Count => errors.Count;

    /// <summary>The errors so far, which are then forgotten.</summary>
    public string[] Take()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>Provokes errors on purpose: meanwhile no watch counts those that start with the given words.</summary>
    public static void Expecting(string start, Action provoke) => Expecting([start], provoke);

    /// <summary>Provokes errors of several kinds, each known by the words that it starts with.</summary>
    public static void Expecting(string[] starts, Action provoke)
    {
        provoked = starts;
        try
        {
            provoke();
        }
        finally
        {
            provoked = [];
        }
    }

    public void Dispose() => Log.Written -= Record;

    bool IsExpected(string error) => (ExpectsNoUpdates && error is "INAPP Start" or "INAPP ERROR :Unavailable")
        || Array.Exists(provoked, start => error.StartsWith(start, StringComparison.Ordinal));

    void Record(LogEntry entry)
    {
        if (!entry.IsError || IsExpected(entry.Text)) return;

        errors.Add(entry.Text);
        show?.Invoke(entry.Text);
    }
}
