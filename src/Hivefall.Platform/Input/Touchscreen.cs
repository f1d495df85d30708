/*
 * Folds touch events into one entry for each contact. InputQueue first calls BeginFrame, which
 * drops lifted fingers and marks the rest stationary, then passes every event to Apply in order.
 */
namespace Hivefall.Platform.Input;

/// <summary>The fingers on the screen in this frame.</summary>
public static class Touchscreen
{
    static readonly List<Touch> Fingers = [];

    /// <summary>The player last used a finger, and not the keys or the mouse.</summary>
    public static bool IsPresent { get; private set; }

    public static IReadOnlyList<Touch> Touches => Fingers;

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static touch => !touch.IsPressed);
        for (var i = 0; i < Fingers.Count; i++) Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary };
    }

    internal static void Apply(InputEvent input)
    {
        // Key and mouse events come through here too, so even a mouse move turns this off.
        IsPresent = input.IsTouch;
        if (!input.IsTouch) return;

        var slot = SlotOf(input.Finger);
        if (slot < 0)
        {
            if (input.Kind == InputKind.TouchDown)
                Fingers.Add(new Touch(input.Finger, TouchPhase.Began, input.Position));
            return;
        }

        // A finger that lands and moves within one frame stays Began; one that lands and lifts
        // shows only Ended.
        var phase = input.Kind switch
        {
            InputKind.TouchUp => TouchPhase.Ended,
            InputKind.TouchCancel => TouchPhase.Cancelled,
            _ => Fingers[slot].Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved,
        };
        Fingers[slot] = new Touch(input.Finger, phase, input.Position);
    }

    internal static void Reset()
    {
        Fingers.Clear();
        IsPresent = false;
    }

    /// <summary>
    /// Skips lifted entries, so a finger id that lands again in the same frame gets a second entry.
    /// </summary>
    static int SlotOf(int finger)
    {
        for (var i = 0; i < Fingers.Count; i++)
            if (Fingers[i].Id == finger && Fingers[i].IsPressed) return i;
        return -1;
    }
}
