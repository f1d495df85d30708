namespace Hivefall.Platform.Input;

/// <summary>Keeps the host's input events for the next frame, so that even an instant tap counts.</summary>
public static class InputQueue
{
    static List<InputEvent> pending = [];
    static List<InputEvent> current = [];

    /// <summary>This frame's events, in the order in which they happened.</summary>
    public static IReadOnlyList<InputEvent> Events => current;

    public static void Send(InputEvent input) => pending.Add(input);

    internal static void BeginFrame()
    {
        (current, pending) = (pending, current);
        pending.Clear();

        Keyboard.BeginFrame();
        Touchscreen.BeginFrame();
        foreach (var input in current)
        {
            Keyboard.Apply(input);
            Mouse.Apply(input);
            Touchscreen.Apply(input);
        }
    }

    /// <summary>Lets go of keys and fingers, whose release a window in the background would never hear of.</summary>
    internal static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            var isDown = Keyboard.IsHeld(key) || pending.Contains(new InputEvent(InputKind.KeyDown, Key: key));
            if (isDown) Send(new InputEvent(InputKind.KeyUp, Key: key));
        }

        foreach (var touch in Touchscreen.Touches)
            if (touch.IsPressed) Send(new InputEvent(InputKind.TouchCancel, touch.Position, Finger: touch.Id));
    }

    internal static void Reset()
    {
        pending.Clear();
        current.Clear();
        Keyboard.Reset();
        Mouse.Reset();
        Touchscreen.Reset();
    }
}
