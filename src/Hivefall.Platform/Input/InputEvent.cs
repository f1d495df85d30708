namespace Hivefall.Platform.Input;

/// <summary>MouseDown and MouseUp are the primary button's, which alone works the controls.</summary>
public enum InputKind
{
    KeyDown, KeyUp,
    MouseMove, MouseDown, MouseUp, RightDown, RightUp, Wheel,
    TouchDown, TouchMove, TouchUp, TouchCancel,
}

/// <summary>One thing that the player did. Positions are virtual pixels.</summary>
/// <param name="Wheel">Notches turned, positive away from the player.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, Key Key = Key.Other, int Finger = 0, float Wheel = 0)
{
    public bool IsTouch => Kind >= InputKind.TouchDown;
}
