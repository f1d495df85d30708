using Hivefall.Desktop.Hosting;
using Hivefall.Desktop.Rendering;
using static SDL.SDL_EventType;

namespace Hivefall.Desktop;

/// <summary>
/// The window, with its input and sound. It does not step the engine: its owner calls <see cref="PollEvents"/>,
/// <see cref="Engine.Frame"/>, <see cref="Present"/> and <see cref="WaitForNextFrame"/> in turn.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    internal const int FirstWidth = 1280;

    const int LongestIdleMs = 100;
    const string CalledByACopy = "since another copy of the game was started on these saves";

    static bool hasDisplay;

    readonly SDL_Window* window;
    readonly uint forwardEvent;
    readonly SystemPictures pictures;
    readonly SoundDevice? sound;
    readonly DrawList drawList = new();
    readonly FramePacer pacer = new();
    readonly Focus focus = new();
    readonly ClickEcho echo = new();
    readonly Housekeeping housekeeping = new();

    /// <exception cref="DeviceException">There is no display to open it on.</exception>
    public GameWindow()
    {
        // The first drawing of a process takes a third of a second, which can pass while the display is opened.
        var icon = Task.Run(() => SystemPictures.DrawIcon());

        SDL_SetAppMetadata("Hivefall", null, "hivefall");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        Sdl.Check(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "find a display");
        hasDisplay = true;
        forwardEvent = SDL_RegisterEvents(1);

        var size = FirstSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = Sdl.Check(SDL_CreateWindow("Hivefall", (int)size.X, (int)size.Y, flags), "open a window");
        Renderer = new Renderer(window, backend: null, bakesInBackground: true);
        SDL_SetRenderVSync(Renderer.Device, Screen.Pipeline?.VSyncCount ?? 1);
        pictures = new SystemPictures(window);
        pictures.ShowIcon(icon.Result);
        SDL_ShowWindow(window);

        // An empty frame starts the baking, which then goes on while the title is built.
        ShowLastFrame();
        Log.Info($"Drawing with {Renderer.Backend} on {SDL_GetCurrentVideoDriver()}.");
        sound = SoundDevice.Open();
    }

    /// <summary>Off while a bot plays: the keys and the pointer then do not reach the game.</summary>
    public bool TakesInput { get; init; } = true;

    public bool CloseRequested { get; private set; }

    /// <summary>The window has lost the focus or is minimised.</summary>
    public bool IsInBackground => focus.IsAway;

    /// <summary>After each frame that is shown, on the thread that steps the game.</summary>
    public event Action? Presented;

    internal Renderer Renderer { get; }

    /// <summary>How far the player has enlarged the desktop, where the system leaves that to us.</summary>
    internal static float DesktopScale => MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));

    /// <summary>Shows why the game cannot go on, to a player who has no console to read it in. Where no display
    /// was found there is nothing to show it on.</summary>
    public static void ShowFailure(string line)
    {
        if (hasDisplay) SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Hivefall", line, null);
    }

    public void PollEvents()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var translator = new InputTranslator(new Vector2(width, height), SDL_GetWindowPixelDensity(window));

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (echo.Is(next)) continue;

            focus.Apply(next.Type);
            if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED) CloseRequested = true;
            else if (next.Type == SDL_EVENT_RENDER_DEVICE_RESET) Renderer.DropTextures();
            else if (next.type == forwardEvent && forwardEvent != 0) ComeToFront(CalledByACopy);
            else if (IsFullScreenKey(next)) ToggleFullScreen(next.key);
            else if (TakesInput && translator.Translate(next) is { } input && Accepts(input)) InputQueue.Send(input);
        }
    }

    /// <summary>Asks for the window to be restored and raised at the next frame. Any thread may call it.</summary>
    public void ComeForward()
    {
        var e = new SDL_Event { type = forwardEvent };
        if (forwardEvent != 0) SDL_PushEvent(&e);
    }

    /// <summary>Restores and raises the window. A desktop may refuse another program's window the focus, or one that
    /// the player has just left: the window then asks for the player's eye.</summary>
    /// <param name="why">For the log, after "Brought to the front, ".</param>
    public void ComeToFront(string why)
    {
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) SDL_RestoreWindow(window);
        bool raised = SDL_RaiseWindow(window);
        if (!raised || !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS))
            SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
        Log.Info($"Brought to the front, {why}; raised: {raised}.");
    }

    /// <summary>Shows the game as it stands, and plays its sound.</summary>
    public void Present()
    {
        sound?.IsPlaying = true;
        Log.Guard(pictures, static each => each.ShowCursor(Mouse.Cursor));
        Log.Guard(drawList, Engine.Draw);
        housekeeping.AfterFrame();
        ShowLastFrame();
        Presented?.Invoke();
    }

    /// <summary>The pixels drawn and the window's size on the desktop: on a dense display there are more pixels.</summary>
    internal string DescribeSize()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(window, &width, &height);
        SDL_GetRenderOutputSize(Renderer.Device, &pixelWidth, &pixelHeight);
        return $"{pixelWidth}x{pixelHeight} pixels in a window of {width}x{height}";
    }

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one.</summary>
    public float WaitForNextFrame() => pacer.Wait();

    /// <summary>Rests a moment while the game is held, and repaints the window if it was disturbed.</summary>
    public void Idle()
    {
        sound?.IsPlaying = false;
        if (SDL_WaitEventTimeout(null, LongestIdleMs))
        {
            ShowLastFrame();
            pacer.Wait();
        }

        pacer.Restart();
    }

    public void Dispose()
    {
        sound?.Dispose();
        pictures.Dispose();
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static Vector2 FirstSize()
    {
        var scale = FirstWidth / Screen.Width * DesktopScale;
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            scale = MathF.Min(scale, MathF.Min(room.w / Screen.Width, room.h / Screen.Height));
        return Vector2.Round(Screen.Size * scale);
    }

    // A held game must not find a heap of stale input when it comes back; it only needs to know what was let go.
    bool Accepts(InputEvent input) => !IsInBackground
        || input.Kind is InputKind.KeyUp or InputKind.MouseUp or InputKind.TouchUp or InputKind.TouchCancel;

    static bool IsFullScreenKey(in SDL_Event e) =>
        e is { Type: SDL_EVENT_KEY_DOWN, key.scancode: SDL_Scancode.SDL_SCANCODE_F11 };

    void ToggleFullScreen(in SDL_KeyboardEvent key)
    {
        var isFull = SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        if (!key.repeat) SDL_SetWindowFullscreen(window, !isFull);
    }

    void ShowLastFrame()
    {
        Renderer.Draw(drawList);
        SDL_RenderPresent(Renderer.Device);
    }
}
