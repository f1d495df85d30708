namespace Hivefall.Core.DevTools;

/// <summary>The arguments of <see cref="Test"/>'s event.</summary>
public sealed class EventTestArgs : EventArgs;

/// <summary>A listener that is not a component.</summary>
public sealed class EventTest
{
    public void OnTest(object? sender, EventTestArgs args) => Log.Info("11111111111");
}

/// <summary>A second listener, to tell from the first in the log.</summary>
public sealed class EventTest2
{
    public void OnTest(object? sender, EventTestArgs args) => Log.Info("22222222222");
}

/// <summary>The arguments of <see cref="TestManager"/>'s event.</summary>
public sealed class EventTest3 : EventArgs
{
    public float hp { get; set; }
    public float percentHp { get; set; }
}
