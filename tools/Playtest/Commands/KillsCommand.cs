/*
 * Starts a second copy of this command that saves round after round, kills it after a random
 * delay, and checks every kind of save against what the saver last said it had finished. Run does
 * both parts: the hidden --victim-in option turns a process into the saver, and without it the
 * process does the killing.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json.Nodes;
using Hivefall.Playtest.Chaos;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Commands;

/// <summary>Kills a process again and again while it saves, and checks each file that it leaves.</summary>
public sealed class KillsCommand : PlaytestCommand
{
    const int LongestLifeMs = 25;

    readonly Option<int> count = new("--count") { DefaultValueFactory = _ => 200 };
    readonly Option<string> victimIn = new("--victim-in") { Hidden = true };

    public KillsCommand() : base("kills", "Kills a process while it saves, and opens what it leaves.")
    {
        Add(count);
        Add(victimIn);
    }

    protected override void Run(ParseResult arguments)
    {
        if (arguments.GetValue(victimIn) is { } given) EndlessSaver.Run(given);

        var folder = Directory.CreateTempSubdirectory("hivefall-");
        DataFolder.Location = folder.FullName;
        // A fixed seed gives the same row of delays on each run.
        var dice = new Dice(seed: 1);
        var (kills, inMidWrite, broken) = (0, 0, 0);
        for (; kills < arguments.GetValue(count); kills++)
        {
            var finished = KillSaver(afterMs: dice.Int(0, LongestLifeMs));
            if (folder.GetFiles("*.new").Length > 0) inMidWrite++;
            // Counts files rather than kills, so one kill can add several.
            broken += SaveFiles.Kinds.Count(kind => !IsOldOrNew(kind, finished));
        }

        folder.Delete(recursive: true);
        Report.Result(new { kills, inMidWrite, broken });
        if (broken > 0) Log.Error("A kill left a save that is neither the old document nor the new one.");
    }

    static bool IsOldOrNew(string kind, int finished)
    {
        try
        {
            var found = JsonReader.Read(kind + ".json");
            // The saver may have been at work on the next round when it died: if 7 was the last
            // one told, a file may hold document 7 or 8.
            return JsonNode.DeepEquals(found, EndlessSaver.Document(finished))
                || JsonNode.DeepEquals(found, EndlessSaver.Document(finished + 1));
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Gives the last round that the saver finished.</summary>
    int KillSaver(int afterMs)
    {
        using var saver = StartAnother([Name, victimIn.Name, DataFolder.Location]);
        // Waits for the first finished round, so the delay does not include the time the process
        // takes to start.
        var last = saver.StandardOutput.ReadLine()!;
        Thread.Sleep(afterMs);
        // Rounds told during the sleep are still in the pipe, so it is read to its end to find the
        // last.
        saver.Kill();
        while (saver.StandardOutput.ReadLine() is { } line) last = line;
        saver.WaitForExit();
        return int.Parse(last, CultureInfo.InvariantCulture);
    }
}
