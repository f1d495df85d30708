namespace Hivefall.Content.Screens;

/// <summary>Brings a part up to date each time it appears, from what the rules have filled in by then.</summary>
sealed class WhenShown(Action update) : Component
{
    protected override void OnEnable() => update();
}
