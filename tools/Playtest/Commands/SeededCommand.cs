/*
 * Runs a derived command's Play once for each seed, here or spread over several processes. For
 * more than one process, Spread starts copies of the same command with --jobs 1 and a share of the
 * seeds, then passes on their output. Otherwise each seed gets a new GameDriver, which is given
 * PrepareSaves.
 */
using System.CommandLine;
using Hivefall.Desktop;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Commands;

/// <summary>Plays one game a seed. A process holds one game at a time, so many seeds are spread over several.</summary>
public abstract class SeededCommand : PlaytestCommand
{
    readonly SeedsOption seeds = new();
    readonly Option<bool> window = new("--window") { Description = "Shows the play in the real window." };

    readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many processes play at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    protected SeededCommand(string name, string description) : base(name, description)
    {
        Add(seeds);
        Add(window);
        Add(jobs);
    }

    protected sealed override void Run(ParseResult arguments)
    {
        int[] all = [.. arguments.GetValue(seeds)!.Select(seed => (int)seed)];
        // The window forces a single process, and there are never more processes than seeds.
        var processes = arguments.GetValue(window) ? 1 : Math.Min(all.Length, arguments.GetValue(jobs));
        if (processes > 1)
        {
            // Rounds the share up, so 10 seeds over 4 processes make shares of 3, 3, 3 and 1.
            Spread(arguments, all.Chunk((all.Length + processes - 1) / processes));
            return;
        }

        using var shown = arguments.GetValue(window) ? new GameWindow { TakesInput = false } : null;
        foreach (var seed in all)
        {
            // Disposed at the end of each pass, before the next seed's game is made.
            using var game = new GameDriver(seed, () => PrepareSaves(arguments, seed)) { Window = shown };
            Play(arguments, game, seed);
        }
    }

    protected abstract void PrepareSaves(ParseResult arguments, int seed);

    protected abstract void Play(ParseResult arguments, GameDriver game, int seed);

    void Spread(ParseResult arguments, IEnumerable<int[]> shares)
    {
        // Repeats only the options that were really typed; --map 2 gives two words, a bare flag
        // just its name. Seeds and jobs are left out because each child gets its own.
        string[] same =
        [
            .. from option in Options.Except([seeds, jobs])
               let given = arguments.GetResult(option)
               where given is { Implicit: false }
               from word in given.Tokens.Select(token => token.Value).Prepend(option.Name)
               select word,
        ];

        // A share is passed on by its two ends, which works because SeedsOption yields consecutive
        // seeds. ToList starts all children at once; without it each would start only after the
        // one before had ended.
        var children = shares
            .Select(share =>
                StartAnother([Name, .. same, jobs.Name, "1", seeds.Name, $"{share[0].Text()}-{share[^1].Text()}"]))
            .ToList();
        // Read child by child, so the output stays in the order of the seeds.
        foreach (var child in children)
        {
            while (child.StandardOutput.ReadLine() is { } line) Console.WriteLine(line);
            child.WaitForExit();
            if (child.ExitCode != 0) Log.Error($"Seeds {child.StartInfo.ArgumentList[^1]} failed.");
            child.Dispose();
        }
    }
}
