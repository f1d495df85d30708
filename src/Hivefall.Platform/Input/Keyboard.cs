namespace Hivefall.Platform.Input;

/// <summary>The keys, as they stand in this frame.</summary>
public static class Keyboard
{
    // Cards in front of the game, in the order in which they took the keys.
    static readonly List<Component> holders = [];

    static int held;
    static int pressed;

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>The key went down in this frame, even if it is up again already, and no card holds the keys.</summary>
    public static bool WasPressed(Key key) => holders.Count == 0 && IsPressed(key);

    /// <summary>The key went down in this frame, and the card is the front one of those that hold the keys.</summary>
    public static bool WasPressedOn(Component card, Key key) => IsInFront(card) && IsPressed(key);

    /// <summary>Some key went down in this frame, and the card is the front one of those that hold the keys.</summary>
    public static bool AnyPressedOn(Component card) => IsInFront(card) && pressed != 0;

    /// <summary>
    /// A card on a canvas of its own comes in front: the game beneath it hears of no key going down, and of two
    /// cards only the one drawn in front hears of any. Held keys still count, so that a walk goes on after it.
    /// </summary>
    public static void Hold(Component card)
    {
        if (!holders.Contains(card)) holders.Add(card);
    }

    public static void LetGo(Component card) => holders.Remove(card);

    internal static void BeginFrame() => pressed = 0;

    internal static void Apply(InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown) (held, pressed) = (held | Bit(input.Key), pressed | Bit(input.Key));
        if (input.Kind == InputKind.KeyUp) held &= ~Bit(input.Key);
    }

    internal static void Reset()
    {
        held = pressed = 0;
        holders.Clear();
    }

    static bool IsPressed(Key key) => (pressed & Bit(key)) != 0;

    // The higher canvas, or of two equal ones the card that came later, as they are drawn.
    static bool IsInFront(Component card)
    {
        Component? front = null;
        var frontOrder = int.MinValue;
        foreach (var each in holders)
        {
            var order = each.Owner.Nearest<Canvas>()?.Order ?? int.MinValue;
            if (order >= frontOrder) (front, frontOrder) = (each, order);
        }

        return front == card;
    }

    static int Bit(Key key) => 1 << (int)key;
}
