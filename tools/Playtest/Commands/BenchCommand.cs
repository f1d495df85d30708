/*
 * Measures one stretch of play when --play is given, and otherwise times scenes from a fixed
 * table, reporting each result. TimeScenes picks from the table by window and name prefix, and
 * tells each median as a multiple of the scene's floor. With --play, the options --window and
 * --scene have no effect.
 */
using System.CommandLine;
using Hivefall.Playtest.Bench;

namespace Hivefall.Playtest.Commands;

/// <summary>Times fixed scenes beside the bare library doing the same work, or measures a stretch of play.</summary>
public sealed class BenchCommand : PlaytestCommand
{
    /// <summary>
    /// Each entry holds a factory, so listing a scene does not build its crowd. The name crowd-400
    /// stands here twice, and only --window tells the two apart.
    /// </summary>
    static readonly BenchScene[] Scenes =
    [
        new("physics-100", () => new PhysicsCrowd(100)),
        new("physics-400", () => new PhysicsCrowd(400)),
        new("physics-1000", () => new PhysicsCrowd(1000)),
        new("crowd-100", () => new CrowdRun(100)),
        new("crowd-400", () => new CrowdRun(400)),
        new("crowd-1000", () => new CrowdRun(1000)),
        BenchScene.InWindow("crowd-400", () => new CrowdInWindow(400)),
        BenchScene.InWindow("performance-option", () => new CrowdInWindow(400, performanceOption: true)),
        BenchScene.InWindow("sprites-400", () => new WindowRun(SpriteCrowd.Spawn)),
        BenchScene.InWindow("map-100", () => new LongWorldMap()),
    ];

    // These have no floor, and mean something only in a process that has done nothing else.
    static readonly Dictionary<string, Func<string, object>> Plays = new()
    {
        ["whole-battle"] = WholeBattle.Measure,
        ["launch"] = Launch.Measure,
        ["first-battle"] = FirstBattle.Measure,
        ["trips"] = Trips.Measure,
    };

    readonly Option<bool> window = new("--window") { Description = "Time the scenes that draw in the real window." };
    readonly Option<string> only = new("--scene") { Description = "Only the scenes whose names start with this." };

    readonly Option<string> play = new("--play")
    {
        Description = "Measure a stretch of play instead. All but the whole battle open the window.",
    };

    readonly Option<string> game = new("--game")
    {
        Description = "With --play launch, the executable to start instead of the one built here.",
    };

    public BenchCommand() : base("bench", "Times fixed scenes beside their floors. Build in Release.")
    {
        Add(window);
        Add(only);
        // Limits the names to the table's keys, which is why Run can index Plays without a check.
        Add(play.AcceptOnlyFromAmong([.. Plays.Keys]));
        Add(game);
    }

    protected override void Run(ParseResult arguments)
    {
        // Has to come before the measuring, since Measure is handed only the name of the play.
        if (arguments.GetValue(game) is { } path) Launch.Executable = Path.GetFullPath(path);
        if (arguments.GetValue(play) is { } name) Report.Result(Plays[name](name));
        else TimeScenes(arguments.GetValue(window), arguments.GetValue(only) ?? "");
    }

    static void TimeScenes(bool inWindow, string prefix)
    {
        // An empty prefix fits every name, while "physics-1" picks physics-100 and physics-1000
        // but not physics-400.
        var chosen = Array.FindAll(Scenes, scene =>
            scene.NeedsWindow == inWindow && scene.Name.StartsWith(prefix, StringComparison.Ordinal));
        // The loop below then has nothing to do, and the logged error makes the command exit with
        // 1.
        if (chosen.Length == 0) Log.Error("There is no such scene.");

        foreach (var scene in chosen)
        {
            var result = scene.Measure();
            Report.Result(result);
            Report.Progress($"{scene.Name}: {result.MedianMs / result.FloorMs:0.00} times its floor");
        }
    }
}
