/*
 * Connects the async state machine to its GameTask. Start runs the method at once; each wait hands
 * its awaiter the same resume delegate, and the end or an escaping error finishes the task.
 */
using System.Runtime.CompilerServices;

namespace Hivefall.Platform.Timing;

/// <summary>What the compiler needs to build an <c>async</c> <see cref="GameTask"/> method.</summary>
public readonly struct GameTaskBuilder
{
    GameTaskBuilder(GameTask task) => Task = task;

    public GameTask Task { get; }

    public static GameTaskBuilder Create() => new(new GameTask());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Nothing to store: the Resume delegate keeps the boxed machine alive.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => Task.Finish(null);

    public void SetException(Exception error) => Task.Finish(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        // The first wait moves the method's state to the heap, where it stays.
        Task.Resume ??= ((IAsyncStateMachine)machine).MoveNext;
        awaiter.OnCompleted(Task.Resume);
    }

    /// <summary>
    /// Awaiting a Task lands here. The throw happens inside the method's own step, so unless the
    /// method catches it, it reaches SetException.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A game task can only await what resumes from the frame loop.");
}
