using Hivefall.Desktop.Rendering;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Hivefall.Desktop.Hosting;

/// <summary>Turns the window's events into the engine's.</summary>
/// <param name="Size">The window's size in real pixels.</param>
/// <param name="Density">Real pixels to one of the units in which the system reports the pointer.</param>
readonly record struct InputTranslator(Vector2 Size, float Density)
{
    public InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN when !e.key.repeat => new InputEvent(InputKind.KeyDown, Key: KeyAt(e.key.scancode)),
        SDL_EVENT_KEY_UP => new InputEvent(InputKind.KeyUp, Key: KeyAt(e.key.scancode)),
        SDL_EVENT_MOUSE_MOTION => Pointer(InputKind.MouseMove, e.motion.x, e.motion.y),
        SDL_EVENT_MOUSE_BUTTON_DOWN => Click(e.button, InputKind.MouseDown, InputKind.RightDown),
        SDL_EVENT_MOUSE_BUTTON_UP => Click(e.button, InputKind.MouseUp, InputKind.RightUp),
        SDL_EVENT_MOUSE_WHEEL =>
            Pointer(InputKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y) with { Wheel = Notches(e.wheel) },
        SDL_EVENT_FINGER_DOWN => Finger(InputKind.TouchDown, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(InputKind.TouchMove, e.tfinger),
        SDL_EVENT_FINGER_UP => Finger(InputKind.TouchUp, e.tfinger),
        SDL_EVENT_FINGER_CANCELED => Finger(InputKind.TouchCancel, e.tfinger),
        _ => null,
    };

    // By place and not by letter, so that the moving keys lie together on every layout.
    static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        _ => Key.Other,
    };

    // A sideways swipe moves a list too, since a list scrolls along one axis only.
    static float Notches(in SDL_MouseWheelEvent wheel) => MathF.Abs(wheel.x) > MathF.Abs(wheel.y) ? -wheel.x : wheel.y;

    InputEvent? Click(in SDL_MouseButtonEvent click, InputKind left, InputKind right) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Pointer(left, click.x, click.y),
        SDLButton.SDL_BUTTON_RIGHT => Pointer(right, click.x, click.y),
        _ => null,
    };

    InputEvent Pointer(InputKind kind, float x, float y) => new(kind, ToVirtual(new Vector2(x, y) * Density));

    // A laptop's touch pad reports fingers too, but they are not on the screen.
    InputEvent? Finger(InputKind kind, in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? null
            : new InputEvent(kind, ToVirtual(new Vector2(finger.x, finger.y) * Size), Finger: (int)finger.fingerID);

    Vector2 ToVirtual(Vector2 pixel) => Letterbox.Fit((int)Size.X, (int)Size.Y).ToVirtual(pixel);
}
