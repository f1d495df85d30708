namespace Hivefall.Platform.Input;

/// <summary>The pointer and its primary button, as they stand in this frame.</summary>
public static class Mouse
{
    public static Vector2 Position { get; private set; } = Screen.Center;
    public static bool IsHeld { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>The pointer's picture, with its pivot as the hot spot; none shows the system's own.</summary>
    public static Sprite? Cursor { get; set; }

    internal static void BeginFrame() => WasPressed = WasReleased = false;

    internal static void Apply(InputEvent input)
    {
        if (input.Kind is InputKind.MouseMove or InputKind.MouseDown or InputKind.MouseUp) Position = input.Position;
        if (input.Kind == InputKind.MouseDown) IsHeld = WasPressed = true;
        if (input.Kind == InputKind.MouseUp) (IsHeld, WasReleased) = (false, true);
    }

    internal static void Reset()
    {
        Position = Screen.Center;
        IsHeld = WasPressed = WasReleased = false;
        Cursor = null;
    }
}
