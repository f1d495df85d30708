namespace Hivefall.Platform.UI;

/// <summary>
/// Keeps at most one of the toggles below it on: the old one goes off before the new one goes on. All go off each
/// time the group is shown.
/// </summary>
public sealed class ToggleGroup : Component
{
    public void SwitchAllOff()
    {
        foreach (var toggle in Owner.All<Toggle>().ToList()) toggle.IsOn = false;
    }

    protected override void OnEnable() => SwitchAllOff();
}
