namespace Hivefall.Desktop.Hosting;

/// <summary>
/// Under an X11 window manager that catches clicks and replays them, a very short click is reported twice. Left
/// alone, one tap would buy two things.
/// </summary>
sealed class ClickEcho
{
    // Far quicker than any finger's double click.
    const ulong WithinNanoseconds = 20_000_000;

    SDL_MouseButtonEvent lastRelease;

    /// <summary>Tells whether an event is the second report of a press. It must be shown every event.</summary>
    public bool Is(in SDL_Event e)
    {
        if (e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP) lastRelease = e.button;
        return e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            && (e.button.button, e.button.x, e.button.y) == (lastRelease.button, lastRelease.x, lastRelease.y)
            && e.button.timestamp < lastRelease.timestamp + WithinNanoseconds;
    }
}
