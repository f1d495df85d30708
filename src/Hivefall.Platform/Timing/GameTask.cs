using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Hivefall.Platform.Timing;

/// <summary>
/// The result of an <c>async</c> method that lives on the frame loop. It runs at once up to its first wait. Await it,
/// or discard it to let it run on; an error that nobody awaits is logged at the end of the frame.
/// </summary>
[AsyncMethodBuilder(typeof(GameTaskBuilder))]
public sealed class GameTask : INotifyCompletion
{
    static readonly List<GameTask> Unobserved = [];

    Action? continuations;
    Exception? error;

    internal GameTask() { }

    public static GameTask Completed { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    /// <summary>Takes the method's next step; made at its first wait.</summary>
    internal Action? Resume { get; set; }

    public GameTask GetAwaiter() => this;

    public void OnCompleted(Action continuation) => continuations += continuation;

    public void GetResult()
    {
        if (error is null) return;

        Unobserved.Remove(this);
        ExceptionDispatchInfo.Throw(error);
    }

    internal void Finish(Exception? failure)
    {
        (IsCompleted, error) = (true, failure);
        if (failure is not null) Unobserved.Add(this);
        continuations?.Invoke();
    }

    internal static void LogUnobservedErrors()
    {
        foreach (var task in Unobserved) Log.Error(task.error!);
        Unobserved.Clear();
    }
}
