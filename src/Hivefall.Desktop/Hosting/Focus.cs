using static SDL.SDL_EventType;

namespace Hivefall.Desktop.Hosting;

/// <summary>Whether the player has left the window. One that never had focus has not been left.</summary>
sealed class Focus
{
    bool hadFocus;
    bool lostFocus;
    bool minimised;

    public bool IsAway => lostFocus || minimised;

    public void Apply(SDL_EventType type)
    {
        if (type == SDL_EVENT_WINDOW_FOCUS_GAINED) (hadFocus, lostFocus, minimised) = (true, false, false);
        if (type == SDL_EVENT_WINDOW_FOCUS_LOST) lostFocus = hadFocus;
        if (type == SDL_EVENT_WINDOW_MINIMIZED) minimised = true;
        if (type is SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED) minimised = false;
    }
}
