namespace Hivefall.Content.Watchers;

/// <summary>Acts each time its object appears, on what the rules have filled in by then.</summary>
sealed class WhenShown(Action update) : Component
{
    protected override void OnEnable() => update();
}
