using System.Collections.Concurrent;
using Hivefall.Content.Localization;
using Hivefall.Desktop;
using Hivefall.Desktop.Hosting;
using Hivefall.Playtest.Driving;
using Hivefall.Tests.Robustness;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Hivefall.Tests.Desktop;

/// <summary>The window's own loop around the real game, in a window that no display shows.</summary>
public sealed unsafe class GameLoopTests : IDisposable
{
    // Long enough for the question to come at once, short enough that a loop which never draws it still ends.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly ConcurrentQueue<string> logged = [];
    volatile bool nudged;

    public GameLoopTests()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Log.Written += Note;
    }

    public void Dispose()
    {
        Log.Written -= Note;
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
    }

    [Fact]
    public void A_close_while_minimised_brings_the_window_forward_and_asks_until_a_key_answers()
    {
        using var game = new TestGame();
        var obstacle = QuitQuestionTests.RefuseAnOption(game);
        using var window = new GameWindow();
        using var signals = new QuitSignals();
        var player = new Player(game, () => nudged, obstacle.Delete);
        Scene.Add(new SceneObject("Player", player));

        Push(SDL_EVENT_WINDOW_MINIMIZED);
        Push(SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        using var stop = new CancellationTokenSource();
        var nudge = new Thread(() =>
        {
            // Where the loop waits for the player to come back, this comes back for them.
            if (stop.Token.WaitHandle.WaitOne(Patience)) return;
            nudged = true;
            Push(SDL_EVENT_WINDOW_FOCUS_GAINED);
        });
        nudge.Start();
        new GameLoop(window, signals).Run();
        stop.Cancel();
        nudge.Join();

        Assert.True(player.SawItUnprompted, "the question waited for the window to come back");
        Assert.Contains(logged, line => line.StartsWith("Brought to the front, to ask", StringComparison.Ordinal));
        Assert.Equal("Korean", SaveFiles.Read("Option")["Language"].AsText());
    }

    static void Push(SDL_EventType type, SDL_Scancode key = SDL_Scancode.SDL_SCANCODE_UNKNOWN)
    {
        var e = new SDL_Event { key = new SDL_KeyboardEvent { type = type, scancode = key } };
        SDL_PushEvent(&e);
    }

    void Note(LogEntry entry) => logged.Enqueue(entry.Text);

    /// <summary>
    /// Sees the question, mends the folder, takes the window and presses Enter. If that does nothing, it quits
    /// without saving a second later, so that the loop ends and the test fails.
    /// </summary>
    sealed class Player(TestGame game, Func<bool> nudged, Action mend) : Component, ILateStep
    {
        int framesSinceEnter = -1;

        public bool SawItUnprompted { get; private set; }

        public void OnLateFrame()
        {
            if (!game.Shows(Words.Get("Quit_Title"))) return;

            if (framesSinceEnter++ == 60) Click(game.Controls("QuitWithoutSaving")[0].Point);
            if (framesSinceEnter != 0) return;

            SawItUnprompted = !nudged();
            mend();
            Push(SDL_EVENT_WINDOW_FOCUS_GAINED);
            Push(SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RETURN);
            Push(SDL_EVENT_KEY_UP, SDL_Scancode.SDL_SCANCODE_RETURN);
        }

        static void Click(Vector2 point)
        {
            InputQueue.Send(new InputEvent(InputKind.MouseDown, point));
            InputQueue.Send(new InputEvent(InputKind.MouseUp, point));
        }
    }
}
