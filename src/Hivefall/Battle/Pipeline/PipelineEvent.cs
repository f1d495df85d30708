namespace Hivefall.Battle;

/// <summary>Adds one subscriber's share into an event's record.</summary>
public delegate void PipelineHandler<T>(ref T args) where T : struct;

/// <summary>The subscribers of one event, in order. A raise works on them as they stood when it began.</summary>
public sealed class PipelineEvent<T> where T : struct
{
    PipelineHandler<T>[] handlers = [];

    /// <summary>Appends a handler. One that is already subscribed moves to the end.</summary>
    public void Subscribe(PipelineHandler<T> handler)
    {
        Unsubscribe(handler);
        handlers = [.. handlers, handler];
    }

    public void Unsubscribe(PipelineHandler<T> handler) =>
        handlers = Array.FindAll(handlers, other => other != handler);

    /// <summary>Runs the handlers and hands the record back for its final formula.</summary>
    internal ref T Raise(ref T args)
    {
        foreach (var handler in handlers) handler(ref args);
        return ref args;
    }
}
