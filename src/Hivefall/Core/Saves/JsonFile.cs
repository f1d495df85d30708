using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>
/// One open save document. It changes only in memory until it is saved, and its inner objects stay part of it across
/// a save. A file that cannot be opened is never overwritten in that run: the document stands in for it, and every
/// later opening of it in that run gets this document.
/// </summary>
public sealed class JsonFile
{
    static readonly List<string> SetAside = [];
    static readonly Dictionary<SaveLoss, List<string>> Mended = new() { [SaveLoss.Items] = [], [SaveLoss.NoItem] = [] };
    static readonly List<string> Unopened = [];

    // A restart opens every save afresh, and would tell of the same locked file again.
    static readonly HashSet<string> ToldUnopened = [];
    static readonly Dictionary<string, ReadFault> UnopenedBecause = [];

    bool mayWrite = true;

    // A document that was opened with nothing in it, and still holds nothing, has nothing of the player's to lose.
    readonly bool openedHollow;

    /// <param name="fileName">The kind of save: "Option", "Statistics", "Upgrade" or "Challenge".</param>
    public JsonFile(string fileName)
    {
        this.fileName = fileName + BetaVersion.instance.Suffix;
        if (UnwrittenSaves.TextOf(FullName) is { } kept)
        {
            mayWrite = false;
            json = SaveText.Parse(kept);
            return;
        }

        try
        {
            // A change that the folder refused is newer than the file on disk.
            json = PendingWrites.TextOf(FullName) is { } pending
                ? SaveText.Parse(AESCrypto.AESDecrypt128(pending))
                : ReadOrSetAside();
            LastKnownSaves.Note(FullName, ToJson());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            CouldNotOpen(error);
        }

        // A waiting text that the player changed is not what the disk holds, however little it holds.
        openedHollow = json.IsHollow() && !PendingWrites.Unsaved.Contains(FullName);
    }

    public string fileName { get; }
    public JsonObject json { get; set; } = [];

    string FullName => fileName + ".json";

    /// <summary>Where damaged saves have been kept since this was last asked: the player is told once.</summary>
    public static string[] TakeDamagedPaths() => Take(SetAside);

    /// <summary>Where the saves that were mended have been copied as they were, since this was last asked.</summary>
    public static string[] TakeMendedPaths(SaveLoss loss) => Take(Mended[loss]);

    /// <summary>The saves that could not be opened, and so are not saved, since this was last asked.</summary>
    public static string[] TakeUnopenedPaths() => Take(Unopened);

    /// <summary>Why a save that was not opened could not be, where the game has words for it.</summary>
    public static ReadFault? WhyUnopened(string path) => UnopenedBecause.TryGetValue(path, out var fault) ? fault : null;

    public string ToJson() => json.Count == 0 ? "" : SaveText.Write(json);

    public void Save()
    {
        if (mayWrite)
        {
            LastKnownSaves.Note(FullName, ToJson());
            JsonReader.Write(FullName, ToJson(), madeByGame: openedHollow && json.IsHollow());
        }
        else if (UnwrittenSaves.Keep(FullName, ToJson()))
            Log.Error($"{FullName} was not saved: the file that is there could not be opened.");
    }

    /// <summary>
    /// Replaces the parts of the document that could not be used, once the file as it was has been copied aside, and
    /// saves at once, so that the next start does not find it damaged again. If no copy can be made, the file is
    /// not overwritten in this run, and the mended document stands in for it.
    /// </summary>
    public void Mend(string why, SaveLoss loss, Action replace)
    {
        if (mayWrite) KeepAside(why, loss);
        replace();
        if (mayWrite) Save();
        else UnwrittenSaves.Withhold(FullName, ToJson());
    }

    static string[] Take(List<string> paths)
    {
        string[] taken = [.. paths];
        paths.Clear();
        return taken;
    }

    void KeepAside(string why, SaveLoss loss)
    {
        try
        {
            var path = DataFolder.PathOf(DataFolder.CopyAside(FullName));
            Mended[loss].Add(path);
            Log.Error($"{why} The file as it was is kept at {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            NeverWrite($"{why} {FullName} could not be kept aside: {error.Message}");
        }
    }

    /// <summary>
    /// A file that this run has had before is held for a moment, and what the run last had of it stands in. One that
    /// it never had is left as it is for the rest of the run.
    /// </summary>
    void CouldNotOpen(Exception error)
    {
        if (LastKnownSaves.TextOf(FullName) is { } known)
        {
            json = SaveText.Parse(known);
            Log.Error($"{FullName} could not be opened, and what this run last had of it stands in: {error.Message}");
            return;
        }

        if (ReadFaults.Of(error, DataFolder.PathOf(FullName)) is { } fault)
            UnopenedBecause[DataFolder.PathOf(FullName)] = fault;
        NeverWrite($"{FullName} could not be opened: {error.Message}");
    }

    /// <summary>Leaves the file as it is for the rest of the run, and has the player told of it once.</summary>
    void NeverWrite(string why)
    {
        mayWrite = false;
        UnwrittenSaves.Withhold(FullName, ToJson());
        Log.Error(why);
        var path = DataFolder.PathOf(FullName);
        if (ToldUnopened.Add(path)) Unopened.Add(path);
    }

    JsonObject ReadOrSetAside()
    {
        try
        {
            return JsonReader.Read(FullName);
        }
        catch (InvalidDataException error)
        {
            var path = DataFolder.PathOf(DataFolder.MoveAside(FullName));
            SetAside.Add(path);
            Log.Error($"{error.Message} It was moved to {path}.");
            return JsonReader.Read(FullName);
        }
    }
}
