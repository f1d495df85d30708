namespace Hivefall.Platform.Input;

/// <summary>The pointer, as it stands in this frame.</summary>
public static class Mouse
{
    public static Vector2 Position { get; private set; } = Screen.Center;

    /// <summary>The pointer's picture, with its pivot as the hot spot; none shows the system's own.</summary>
    public static Sprite? Cursor { get; set; }

    internal static void Apply(InputEvent input)
    {
        if (input.Kind is InputKind.MouseMove or InputKind.MouseDown or InputKind.MouseUp) Position = input.Position;
    }

    internal static void Reset()
    {
        Position = Screen.Center;
        Cursor = null;
    }
}
