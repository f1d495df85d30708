namespace Hivefall.Platform.UI;

/// <summary>On or off, turn by turn. Below a <see cref="ToggleGroup"/> it is one of a choice.</summary>
public sealed class Toggle : Control
{
    /// <summary>The handler hears of every change, also one made by code, and of nothing else.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;

            if (value && IsRunning) Owner.Nearest<ToggleGroup>()?.SwitchAllOff();
            field = value;
            Handler?.Invoke();
        }
    }

    private protected override void OnClick() => IsOn = !IsOn;
}
