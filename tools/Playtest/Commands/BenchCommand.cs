using System.CommandLine;
using Hivefall.Playtest.Bench;

namespace Hivefall.Playtest.Commands;

/// <summary>Times fixed scenes, each beside the bare library doing the same work.</summary>
public sealed class BenchCommand : PlaytestCommand
{
    static readonly BenchScene[] Scenes =
    [
        new("physics-100", () => new PhysicsCrowd(100)),
        new("physics-400", () => new PhysicsCrowd(400)),
        new("physics-1000", () => new PhysicsCrowd(1000)),
        new("sprites-400", () => new WindowRun(SpriteCrowd.Spawn), NeedsWindow: true) { WarmUpFrames = 300 },
        new("map-100", () => new LongWorldMap(), NeedsWindow: true) { WarmUpFrames = 300 },
    ];

    readonly Option<bool> window = new("--window") { Description = "Time the scenes that draw in the real window." };
    readonly Option<string> only = new("--scene") { Description = "Only the scenes whose names start with this." };

    public BenchCommand() : base("bench", "Times fixed scenes beside their floors. Build in Release.")
    {
        Add(window);
        Add(only);
    }

    protected override void Run(ParseResult arguments)
    {
        var chosen = Array.FindAll(Scenes, scene =>
            scene.NeedsWindow == arguments.GetValue(window)
            && scene.Name.StartsWith(arguments.GetValue(only) ?? "", StringComparison.Ordinal));
        if (chosen.Length == 0) Log.Error("There is no such scene.");

        foreach (var scene in chosen)
        {
            var result = scene.Measure();
            Report.Result(result);
            Report.Progress($"{scene.Name}: {result.MedianMs / result.FloorMs:0.00} times its floor");
        }
    }
}
