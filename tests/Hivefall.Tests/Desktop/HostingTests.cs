using Hivefall.Desktop.Hosting;
using SDL;
using static SDL.SDL_EventType;

namespace Hivefall.Tests.Desktop;

public sealed class HostingTests
{
    // A dense display, with bars of 100 real pixels above and below the picture.
    static readonly InputTranslator Translator = new(new Vector2(3840, 2360), Density: 2);

    [Theory]
    [InlineData(false, SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(true, SDL_EVENT_WINDOW_FOCUS_GAINED, SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(true, SDL_EVENT_WINDOW_MINIMIZED)]
    [InlineData(false, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED)]
    [InlineData(false, SDL_EVENT_WINDOW_FOCUS_GAINED, SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_FOCUS_GAINED)]
    public void The_player_is_away_only_after_leaving_or_minimising_the_window(bool away, params SDL_EventType[] events)
    {
        var focus = new Focus();
        foreach (var each in events) focus.Apply(each);

        Assert.Equal(away, focus.IsAway);
    }

    [Fact]
    public void A_click_arrives_in_virtual_pixels_from_the_bottom_left()
    {
        var button = new SDL_MouseButtonEvent { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 100, y = 80 };
        var click = new SDL_Event { button = button };

        Assert.Equal(new InputEvent(InputKind.MouseDown, new Vector2(100, 1050)), Translator.Translate(click));
    }

    [Theory]
    [InlineData(1, 100, true)]
    [InlineData(1, 300, false)]
    [InlineData(60, 100, false)]
    public void An_echo_is_a_press_on_the_same_spot_straight_after_a_release(uint milliseconds, float x, bool isEcho)
    {
        var echo = new ClickEcho();
        var release = new SDL_MouseButtonEvent { type = SDL_EVENT_MOUSE_BUTTON_UP, button = 1, x = 100 };
        var press = release with { type = SDL_EVENT_MOUSE_BUTTON_DOWN, x = x, timestamp = milliseconds * 1_000_000 };

        Assert.False(echo.Is(new SDL_Event { button = release }));
        Assert.Equal(isEcho, echo.Is(new SDL_Event { button = press }));
    }

    [Fact]
    public void A_held_key_goes_down_only_once()
    {
        var press = new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W } };
        Assert.Equal(new InputEvent(InputKind.KeyDown, Key: Key.W), Translator.Translate(press));

        press.key.repeat = true;
        Assert.Null(Translator.Translate(press));
    }
}
