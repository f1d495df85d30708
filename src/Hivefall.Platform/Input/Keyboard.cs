namespace Hivefall.Platform.Input;

/// <summary>The keys, as they stand in this frame.</summary>
public static class Keyboard
{
    static int held;
    static int pressed;

    public static bool AnyPressed => pressed != 0;

    /// <summary>One of the platform's own cards is in front, and the game beneath hears of no key going down.</summary>
    internal static bool WithholdsPresses { get; set; }

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>The key went down in this frame, even if it is up again already.</summary>
    public static bool WasPressed(Key key) => !WithholdsPresses && WasPressedEvenIfWithheld(key);

    internal static bool WasPressedEvenIfWithheld(Key key) => (pressed & Bit(key)) != 0;

    internal static void BeginFrame() => pressed = 0;

    internal static void Apply(InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown) (held, pressed) = (held | Bit(input.Key), pressed | Bit(input.Key));
        if (input.Kind == InputKind.KeyUp) held &= ~Bit(input.Key);
    }

    internal static void Reset() => held = pressed = 0;

    static int Bit(Key key) => 1 << (int)key;
}
