using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>
/// One open save document. It changes only in memory until it is saved, and its inner objects stay part of it across
/// a save. A file that cannot be opened, or that cannot be kept aside before it is mended, is never overwritten in
/// that run: the document stands in for it, and every later opening of it in that run gets this document.
/// </summary>
public sealed class JsonFile
{
    static readonly List<string> SetAside = [];
    static readonly Dictionary<SaveLoss, List<string>> Mended =
        Enum.GetValues<SaveLoss>().ToDictionary(loss => loss, _ => new List<string>());
    static readonly List<string> Unopened = [];
    static readonly List<string> NotKeptAside = [];

    // A restart opens every save afresh, and would tell of the same locked file again.
    static readonly HashSet<string> ToldLeft = [];
    static readonly Dictionary<string, ReadFault> UnopenedBecause = [];
    static readonly Dictionary<string, FailedWrite> NotKeptAsideBecause = [];

    // Why each file that this run leaves as it is is left so, in the log's words.
    static readonly Dictionary<string, string> LeftBecause = [];

    // A document that was opened with nothing in it, and still holds nothing, has nothing of the player's to lose.
    readonly bool openedHollow;

    /// <param name="fileName">The kind of save: "Option", "Statistics", "Upgrade" or "Challenge".</param>
    public JsonFile(string fileName)
    {
        this.fileName = fileName + BetaVersion.instance.Suffix;
        Open();

        // A waiting text that the player changed is not what the disk holds, however little it holds.
        openedHollow = json.IsHollow() && !PendingWrites.Unsaved.Contains(FullName);
    }

    public string fileName { get; }
    public JsonObject json { get; set; } = [];

    string FullName => fileName + ".json";

    string PathName => DataFolder.PathOf(FullName);

    /// <summary>Why the file is left as it is for the rest of the run; none while it is written as usual.</summary>
    string? Left => UnwrittenSaves.TextOf(FullName) is null ? null : LeftBecause[FullName];

    /// <summary>Where damaged saves have been kept since this was last asked: the player is told once.</summary>
    public static string[] TakeDamagedPaths() => Take(SetAside);

    /// <summary>Where the saves that were mended have been copied as they were, since this was last asked.</summary>
    public static string[] TakeMendedPaths(SaveLoss loss) => Take(Mended[loss]);

    /// <summary>The saves that could not be opened, and so are not saved, since this was last asked.</summary>
    public static string[] TakeUnopenedPaths() => Take(Unopened);

    /// <summary>
    /// The saves that needed mending but could not be copied aside, and so are neither mended nor saved, since this
    /// was last asked.
    /// </summary>
    public static string[] TakeNotKeptAsidePaths() => Take(NotKeptAside);

    /// <summary>Why a save that was not opened could not be, where the game has words for it.</summary>
    public static ReadFault? WhyUnopened(string path) => UnopenedBecause.TryGetValue(path, out var fault) ? fault : null;

    /// <summary>Why a save that needed mending could not be copied aside.</summary>
    public static FailedWrite? WhyNotKeptAside(string path) => NotKeptAsideBecause.GetValueOrDefault(path);

    public string ToJson() => json.Count == 0 ? "" : SaveText.Write(json);

    public void Save()
    {
        if (Left is not { } left)
        {
            LastKnownSaves.Note(FullName, ToJson());
            JsonReader.Write(FullName, ToJson(), madeByGame: openedHollow && json.IsHollow());
        }
        else if (UnwrittenSaves.Keep(FullName, ToJson())) Log.Error($"{FullName} was not saved: {left}.");
    }

    /// <summary>
    /// Replaces the parts of the document that could not be used, once the file as it was has been copied aside, and
    /// saves at once, so that the next start does not find it damaged again. If no copy can be made, nothing is
    /// replaced, and the file is not overwritten in this run.
    /// </summary>
    public void Mend(string why, SaveLoss loss, Action replace)
    {
        // A file that is left as it is has been told of, and nothing in it may change.
        if (Left is not null || !KeptAside(why, loss)) return;

        replace();
        Save();
    }

    static string[] Take(List<string> paths)
    {
        string[] taken = [.. paths];
        paths.Clear();
        return taken;
    }

    /// <summary>
    /// Takes the newest text of the file that this run has, from the first that gives one: what stands in for a file
    /// that is left as it is, a change that the folder refused, the disk, and what this run last had of a file that
    /// another program holds for a moment. A file that none of them gives is left as it is.
    /// </summary>
    void Open()
    {
        if (UnwrittenSaves.TextOf(FullName) is { } kept)
        {
            json = SaveText.Parse(kept);
            return;
        }

        try
        {
            json = PendingWrites.TextOf(FullName) is { } pending
                ? SaveText.Parse(AESCrypto.AESDecrypt128(pending))
                : ReadOrSetAside();
            LastKnownSaves.Note(FullName, ToJson());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (LastKnownSaves.TextOf(FullName) is { } known)
            {
                json = SaveText.Parse(known);
                Log.Error(
                    $"{FullName} could not be opened, and what this run last had of it stands in: {error.Message}");
                return;
            }

            if (ReadFaults.Of(error, PathName) is { } fault) UnopenedBecause[PathName] = fault;
            Leave("the file that is there could not be opened", $"{FullName} could not be opened: {error.Message}",
                Unopened);
        }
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

    bool KeptAside(string why, SaveLoss loss)
    {
        try
        {
            var path = DataFolder.PathOf(DataFolder.CopyAside(FullName));
            Mended[loss].Add(path);
            Log.Error($"{why} The file as it was is kept at {path}.");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            NotKeptAsideBecause[PathName] = FailedWrite.Of(error, FullName);
            Leave("the file that is there could not be kept aside as it was before it was mended",
                $"{why} None of that is done, and it is left as it is: it could not be kept aside. {error.Message}",
                NotKeptAside);
            return false;
        }
    }

    /// <summary>Leaves the file as it is for the rest of the run, and has the player told of it once.</summary>
    void Leave(string because, string why, List<string> told)
    {
        LeftBecause[FullName] = because;
        UnwrittenSaves.Withhold(FullName, ToJson());
        Log.Error(why);
        if (ToldLeft.Add(PathName)) told.Add(PathName);
    }
}
