namespace Hivefall.Core.DevTools;

/// <summary>A debug script that logs <see cref="TestManager"/>'s event for as long as it exists.</summary>
public sealed class TestStatus : Component
{
    protected override void OnStart() => TestManager.instance.onEventTestCallbacks += OnEvent;

    protected override void OnDestroy() => TestManager.Alive?.onEventTestCallbacks -= OnEvent;

    void OnEvent(object? sender, EventTest3 args) => Log.Info("bkbkdnsnsgvks");
}
