namespace Hivefall.Platform.Storage;

/// <summary>
/// The texts of the saves that are not written this run, since the file that is there could not be opened, or could
/// not be kept aside before it was mended. Whoever opens one again in this run gets it from here: the disk may be
/// readable by then and would lose the player's change, and it must not be overwritten.
/// </summary>
public static class UnwrittenSaves
{
    static readonly Dictionary<string, string> Texts = [];
    static readonly HashSet<string> Changed = [];

    /// <summary>The text that stands in for a file this run, if the file could not be opened.</summary>
    public static string? TextOf(string name) => Texts.GetValueOrDefault(name);

    /// <summary>Leaves a file unwritten for the rest of the run, with the document as it is now in its place.</summary>
    public static void Withhold(string name, string text) => Texts[name] = text;

    /// <summary>Keeps a later text of a withheld file.</summary>
    /// <returns>True the first time this run, so that what is not saved is logged once.</returns>
    public static bool Keep(string name, string text)
    {
        Texts[name] = text;
        return Changed.Add(name);
    }

    /// <summary>A new run starts with nothing withheld, and opens every file afresh.</summary>
    internal static void Reset()
    {
        Texts.Clear();
        Changed.Clear();
    }
}
