namespace Hivefall.Platform.UI;

/// <summary>How a control should look at this moment.</summary>
public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>A box that the player operates with the mouse or a finger.</summary>
public abstract class Control : Component, IPressHandler
{
    /// <summary>What the scene bound to it: called on a button's click, or a slider's or toggle's change.</summary>
    public Action? Handler { get; init; }

    /// <summary>The name of its handler, by which tests and bots find it.</summary>
    public string Name { get; init; } = "";

    /// <summary>Called before anything else when the player clicks it, for its sound.</summary>
    public Action? Feedback { get; init; }

    public bool Interactable { get; set; } = true;

    public bool IsUsable => IsRunning && Interactable;

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : Pointers.Holds(this) ? ControlState.Pressed
        : Pointers.Hovered == this ? ControlState.Hovered
        : ControlState.Normal;

    void IPressHandler.OnPress(Vector2 point) => OnPress(point);

    void IPressHandler.OnRelease(Vector2 point) { }

    internal void Click()
    {
        Feedback?.Invoke();
        OnClick();
    }

    private protected virtual void OnPress(Vector2 point) { }

    private protected virtual void OnClick() { }
}
