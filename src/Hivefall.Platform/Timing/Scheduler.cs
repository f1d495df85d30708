namespace Hivefall.Platform.Timing;

/// <summary>Resumes waiting tasks and sequences from the frame loop, in the order they began to wait.</summary>
static class Scheduler
{
    static readonly Queue<(Wait Wait, CancelToken Token, Action Resume)> Waiting = new();

    public static void Add(Wait wait, CancelToken token, Action resume) => Waiting.Enqueue((wait, token, resume));

    public static void Run()
    {
        for (var left = Waiting.Count; left > 0; left--)
        {
            var entry = Waiting.Dequeue();
            if (entry.Token.IsCancelled) continue;

            if (entry.Wait.IsOver) Log.Guard(entry.Resume);
            else Waiting.Enqueue(entry);
        }
    }

    public static void Reset() => Waiting.Clear();
}
