namespace Hivefall.Platform.Storage;

/// <summary>
/// What this run has seen of each file in the saves' folder. A copy that could not claim the folder at its start may,
/// once it claims it, find saves there that another copy wrote meanwhile: its own texts were made without them, so
/// before it first replaces such a file it keeps it aside, and has the player told.
/// </summary>
public static class SavesSeen
{
    public const string AnotherCopysMark = "another-copy";

    // Far larger than any save: one larger still is no text that this run can have seen.
    const long Largest = 16 << 20;

    static readonly Dictionary<string, string> Texts = [];
    static readonly HashSet<string> Checked = [];
    static readonly List<string> KeptAside = [];

    /// <summary>Where what another copy saved has been kept since this was last asked: the player is told once.</summary>
    public static string[] TakeKeptPaths()
    {
        string[] taken = [.. KeptAside];
        KeptAside.Clear();
        return taken;
    }

    /// <summary>The text of a save as this run read it from the disk, which its document is made from.</summary>
    public static void Note(string name, string text) => Texts[name] = text;

    /// <summary>
    /// The folder was claimed late, and the file holds what this run has not seen, and has not yet replaced: another
    /// copy saved it meanwhile.
    /// </summary>
    public static bool IsAnotherCopys(string name) => DataFolder.Claim is { ClaimedLate: true }
        && !Checked.Contains(name) && File.Exists(DataFolder.PathOf(name)) && !IsAsSeen(name);

    /// <summary>Before a file is replaced: keeps aside, once, what another copy saved there.</summary>
    /// <exception cref="IOException">It could not be kept aside, and so must not be replaced yet.</exception>
    internal static void KeepWhatAnotherCopySaved(string name)
    {
        if (IsAnotherCopys(name))
        {
            var aside = DataFolder.PathOf(DataFolder.CopyAside(name, AnotherCopysMark));
            KeptAside.Add(aside);
            Log.Error($"{name} was saved by another copy of the game while this one could not write to the folder. " +
                $"What it saved is kept at {aside}.");
        }

        Checked.Add(name);
    }

    /// <summary>A new run has seen nothing yet.</summary>
    internal static void Reset()
    {
        Texts.Clear();
        Checked.Clear();
    }

    static bool IsAsSeen(string name)
    {
        if (!Texts.TryGetValue(name, out var seen)) return false;

        try
        {
            return DataFolder.ReadAtMost(name, Largest) == seen;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
