using System.Text.Json.Nodes;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Chaos;

/// <summary>Saves the four documents over and over, numbering each round, for another process to kill.</summary>
public static class EndlessSaver
{
    /// <summary>Prints the number of each round once all four of its saves have returned.</summary>
    public static void Run(string folder)
    {
        DataFolder.Location = folder;
        Scene.Add(new SceneObject("BetaVersion", new BetaVersion()));
        JsonFile[] files = [.. SaveFiles.Kinds.Select(kind => new JsonFile(kind))];
        for (var round = files.Max(file => file.json["Round"].AsInt() ?? 0) + 1; ; round++)
        {
            foreach (var file in files)
            {
                file.json = Document(round);
                file.Save();
            }

            Console.WriteLine(round.Text());
        }
    }

    /// <summary>Its length changes from round to round, so that a file written over in place would show.</summary>
    public static JsonObject Document(int round) =>
        new() { ["Round"] = round, ["Filling"] = new string('x', 40_000 * (1 + round % 5)) };
}
