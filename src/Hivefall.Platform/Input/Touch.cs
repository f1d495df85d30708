namespace Hivefall.Platform.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger. It is listed once more in the frame in which it lifts.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position)
{
    public bool IsPressed => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
