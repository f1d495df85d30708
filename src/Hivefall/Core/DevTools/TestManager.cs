namespace Hivefall.Core.DevTools;

/// <summary>A debug script that raises an event from a button.</summary>
public sealed class TestManager : Manager<TestManager>
{
    EventHandler<EventTest3>? handlers;

    /// <summary>No handler is subscribed twice.</summary>
    public event EventHandler<EventTest3> onEventTestCallbacks
    {
        add => handlers = handlers - value + value;
        remove => handlers -= value;
    }

    public void TestButton() => OnEventTestCallbacks(this, new EventTest3());

    public void OnEventTestCallbacks(object? sender, EventTest3 args) => handlers?.Invoke(sender, args);
}
