using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>
/// The two ways in which a save is mended of the numbers that the game cannot hold, before anything can change them.
/// Either keeps the file aside as it was first and has the player told, or, if it cannot, changes nothing.
/// </summary>
public static class UnheldNumbers
{
    /// <summary>
    /// Gives each such number the nearest that the game holds, a double under the keys of fractions and a long under
    /// any other, and leaves the rest as it was.
    /// </summary>
    public static void MakeNearest(this JsonFile file, IReadOnlySet<string> fractions) => Mend(file,
        file.json.UnheldMembers(), "now holds the nearest that it holds", SaveLoss.Nearest,
        (parent, key) => parent[key] = parent[key].Nearest(whole: !fractions.Contains(key)));

    /// <summary>Drops those of the members that are or hold such a number, so that they start anew.</summary>
    public static void StartAnew(this JsonFile file, IEnumerable<(JsonObject Parent, string Key)> members) =>
        Mend(file, members, "starts anew", SaveLoss.StartedAnew, (parent, key) => parent.Remove(key));

    static void Mend(JsonFile file, IEnumerable<(JsonObject Parent, string Key)> members, string fate, SaveLoss loss,
        Action<JsonObject, string> mend)
    {
        (JsonObject Parent, string Key)[] found = [.. members];
        if (found is []) return;

        var why = string.Join(' ', found.Select(each => $"{file.fileName}.json is malformed at " +
            $"{each.Parent[each.Key]!.GetPath()}: it holds a number that the game cannot hold, and {fate}."));
        file.Mend(why, loss, () =>
        {
            foreach (var (parent, key) in found) mend(parent, key);
        });
    }
}
