namespace Hivefall.Playtest;

/// <summary>Counts the errors that the game logs until it is disposed.</summary>
public sealed class ErrorWatch : IDisposable
{
    readonly Action<string>? show;

    public ErrorWatch(Action<string>? show = null)
    {
        this.show = show;
        Log.Written += Record;
    }

    public int Count { get; private set; }

    public void Dispose() => Log.Written -= Record;

    void Record(LogEntry entry)
    {
        if (!entry.IsError) return;

        Count++;
        show?.Invoke(entry.Text);
    }
}
