/*
 * Lets a Monkey loose on each seeded game for a number of frames, then checks that WayOut still
 * reaches the title. A timer on another thread watches the frame count meanwhile, and ends the
 * process if it stands still. Both endings report through Conclude.
 */
using System.CommandLine;
using Hivefall.Playtest.Chaos;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Commands;

/// <summary>Random input over the whole game. Odd seeds start from a fresh save, even ones well played.</summary>
public sealed class MonkeyCommand : SeededCommand
{
    static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(1);

    readonly Option<int> frames = new("--frames") { DefaultValueFactory = _ => 20_000 };
    readonly Option<bool> trace = new("--trace") { Description = "Tells each gesture, to retrace a finding." };

    public MonkeyCommand() : base("monkey", "Clicks, drags, types and pauses at random, then looks for the way out.")
    {
        Add(frames);
        Add(trace);
    }

    protected override void PrepareSaves(ParseResult arguments, int seed)
    {
        if (seed % 2 == 1) return;

        SaveFiles.WriteWellPlayed();
        SaveFiles.WriteStockedInventory();
    }

    protected override void Play(ParseResult arguments, GameDriver game, int seed)
    {
        var monkey = new Monkey(game, seed) { Trace = arguments.GetValue(trace) ? Console.Error.WriteLine : null };
        // Lies below any frame count, so the first check only notes the count, and a hang is found
        // at the second check at the earliest.
        var framesAtLastCheck = -1;
        using var watchdog = new Timer(_ => EndIfHung(), null, LongestFrame, LongestFrame);

        monkey.Play(arguments.GetValue(frames));
        Conclude(stuck: !WayOut.ReachesTitle(game));

        void EndIfHung()
        {
            if (Interlocked.Exchange(ref framesAtLastCheck, monkey.Frames) != monkey.Frames) return;

            Conclude(stuck: true);
            // The hung thread cannot be asked to return, so the whole process ends here, with a
            // code that a parent process reports as failed seeds.
            Environment.Exit(1);
        }

        void Conclude(bool stuck)
        {
            Report.Result(new { seed, monkey.Frames, monkey.Screens, errors = game.Errors.Count, stuck });
            if (stuck) Log.Error($"Seed {seed.Text()} is stuck in frame {monkey.Frames.Text()}.");
        }
    }
}
