using System.Runtime.CompilerServices;
using Hivefall.Content;
using Hivefall.Desktop;
using Hivefall.Desktop.Text;

namespace Hivefall.Playtest.Driving;

/// <summary>The real game in a throwaway save folder, stepped by frames and worked through its real input.</summary>
public partial class GameDriver : IDisposable
{
    public const float FrameTime = 1f / 60;

    readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("hivefall-");
    readonly ulong seed;
    Offscreen? offscreen;

    /// <summary>Starts the game at its title.</summary>
    /// <param name="prepareSaves">Writes save files before the game opens them.</param>
    public GameDriver(int seed = 1, Action? prepareSaves = null)
    {
        this.seed = (ulong)seed;
        Typeface.Current = GameFont.Instance;
        Engine.Reset(this.seed);
        DataFolder.Location = saves.FullName;
        prepareSaves?.Invoke();
        Boot();
    }

    public ErrorWatch Errors { get; } = new();

    /// <summary>Where each frame is shown, at the speed of play; without one the game runs as fast as it can.</summary>
    public GameWindow? Window { get; set; }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Window?.PollEvents();
            Engine.Frame(frameTime);
            Window?.Present();
            Window?.WaitForNextFrame();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until something holds, and fails if it does not within the given real time of play.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left < 0) throw new TimeoutException($"Not within {seconds.Text()} s: {what}");
            Step();
        }
    }

    /// <summary>Closes the game as a player would, and starts it again on the same saves.</summary>
    /// <param name="prepareSaves">Changes the save files in between, after the game has written them.</param>
    public void QuitAndRestart(Action? prepareSaves = null)
    {
        Engine.NotifyQuit();
        Engine.Reset(seed);
        prepareSaves?.Invoke();
        Boot();
    }

    /// <summary>Saves the current frame as a PNG file.</summary>
    public void Screenshot(string path)
    {
        offscreen ??= new Offscreen();
        offscreen.DrawScene();
        offscreen.SavePng(path);
    }

    public virtual void Dispose()
    {
        Engine.Reset(seed);
        Errors.Dispose();
        offscreen?.Dispose();
        Cleanup.Run(() => saves.Delete(recursive: true));
        GC.SuppressFinalize(this);
    }

    void Boot()
    {
        Game.Install();
        Step(2);
    }
}
