using System.Diagnostics;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Bench;

/// <summary>
/// The wait from starting the game's own executable, on a well-played save, to its title: the first start, which has
/// no notes from a start before, and the median and worst of all.
/// </summary>
public sealed record Launch(string Scene, double FirstMs, double MedianMs, double WorstMs)
{
    const int Starts = 5;

    /// <summary>The build beside Playtest, unless another is named: a release build, say.</summary>
    public static string Executable { get; set; } = Path.Combine(AppContext.BaseDirectory, "Hivefall.Desktop");

    public static Launch Measure(string name)
    {
        var home = Directory.CreateTempSubdirectory("hivefall-");
        DataFolder.Location = Path.Combine(home.FullName, "Hivefall");
        SaveFiles.WriteWellPlayed();

        double[] waits = [.. Enumerable.Range(0, Starts).Select(_ => Start(home.FullName))];
        home.Delete(recursive: true);
        var first = waits[0];
        Array.Sort(waits);
        return new Launch(name, first, waits[Starts / 2], waits[^1]);
    }

    static double Start(string home)
    {
        // Elsewhere the game would open the player's real saves.
        if (!OperatingSystem.IsLinux()) throw new PlatformNotSupportedException("This is measured on Linux only.");

        File.Delete(DataFolder.PathOf(LogFile.Name));
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(Executable)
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
