using System.Diagnostics;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Bench;

/// <summary>The wait from starting the game's own executable, on a well-played save, to its title.</summary>
public sealed record Launch(string Scene, double MedianMs, double WorstMs)
{
    const int Starts = 5;

    public static Launch Measure(string name)
    {
        var home = Directory.CreateTempSubdirectory("hivefall-");
        DataFolder.Location = Path.Combine(home.FullName, "Hivefall");
        SaveFiles.WriteWellPlayed();

        double[] waits = [.. Enumerable.Range(0, Starts).Select(_ => Start(home.FullName)).Order()];
        home.Delete(recursive: true);
        return new Launch(name, waits[Starts / 2], waits[^1]);
    }

    static double Start(string home)
    {
        // Elsewhere the game would open the player's real saves.
        if (!OperatingSystem.IsLinux()) throw new PlatformNotSupportedException("This is measured on Linux only.");

        File.Delete(DataFolder.PathOf(LogFile.Name));
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Hivefall.Desktop"))
        {
            Environment = { ["XDG_DATA_HOME"] = home },
        })!;

        while (!HasLogged("First frame shown"))
            if (game.WaitForExit(milliseconds: 5)) throw new InvalidOperationException("The game did not start.");

        var waited = watch.ElapsedMilliseconds;
        game.Kill();
        game.WaitForExit();
        return waited;
    }

    static bool HasLogged(string text) =>
        DataFolder.Exists(LogFile.Name) && DataFolder.ReadText(LogFile.Name).Contains(text, StringComparison.Ordinal);
}
