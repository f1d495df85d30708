namespace Hivefall.Platform.Storage;

/// <summary>
/// The texts that the saves' folder refused, kept until it takes them. Every later write tries them all again, so
/// that each reaches the disk as soon as it can; meanwhile a file must be opened from here, not from the stale disk.
/// </summary>
public static class PendingWrites
{
    static readonly Dictionary<string, string> Texts = [];

    /// <summary>The waiting texts that hold nothing that the folder lacks, such as a new file's empty document.</summary>
    static readonly HashSet<string> Unchanged = [];

    /// <summary>A refusal has been logged since the folder last took everything.</summary>
    static bool failed;

    /// <summary>Another copy's hold on the folder has been logged since the folder last took everything.</summary>
    static bool heldLogged;

    /// <summary>The first refusal since the folder last took everything, until the player has seen it.</summary>
    static FailedWrite? untold;

    /// <summary>The files whose waiting text holds something that would be lost with it.</summary>
    public static IEnumerable<string> Unsaved => Texts.Keys.Where(file => !Unchanged.Contains(file));

    /// <summary>Why the folder refused the last text that it refused.</summary>
    public static FailedWrite? LastFailure { get; private set; }

    /// <summary>The first refusal since the folder last took everything, until <see cref="Told"/> is called.</summary>
    public static FailedWrite? Untold => untold;

    /// <summary>The text waiting to replace a file, if the folder has refused it.</summary>
    public static string? TextOf(string name) => Texts.GetValueOrDefault(name);

    /// <summary>Replaces a file, and every other that still waits. What fails is logged once, and kept.</summary>
    /// <param name="madeByGame">The text holds nothing that the player did, such as a new file's empty document.</param>
    public static void Write(string name, string text, bool madeByGame = false)
    {
        var waited = Texts.Remove(name);
        Texts[name] = text;
        foreach (var (file, pending) in Texts.ToArray())
            Attempt(file, pending, waited: waited || file != name, fresh: file == name, madeByGame);
    }

    /// <summary>Tries every waiting text once more: as the game closes, no save of its own may be due.</summary>
    public static void Retry()
    {
        foreach (var (file, pending) in Texts.ToArray()) Attempt(file, pending, waited: true, fresh: false, false);
    }

    /// <summary>The player has seen that refusal: the next is told only once the folder has taken everything.</summary>
    public static void Told(FailedWrite failure)
    {
        // Another refusal in the same words may have come since, and is still to be told.
        if (ReferenceEquals(untold, failure)) untold = null;
    }

    /// <summary>Tries once more as the game ends, and logs each change that is lost with it.</summary>
    public static void GiveUp()
    {
        Retry();
        foreach (var file in Unsaved) Log.Error($"{file} was not saved, and is lost: {LastFailure?.Message}");
        Texts.Clear();
        Unchanged.Clear();
    }

    /// <summary>A new run starts with nothing kept and nothing told, as after a restart.</summary>
    internal static void Reset()
    {
        Texts.Clear();
        Unchanged.Clear();
        (failed, heldLogged, untold, LastFailure) = (false, false, null, null);
    }

    /// <param name="fresh">The text is new, and whether it holds a change is still to be found.</param>
    static void Attempt(string file, string text, bool waited, bool fresh, bool madeByGame)
    {
        try
        {
            DataFolder.WriteText(file, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (fresh && (madeByGame || IsOnDisk(file, text))) Unchanged.Add(file);
            else if (fresh) Unchanged.Remove(file);

            LastFailure = FailedWrite.Of(error, file, heldChange: !Unchanged.Contains(file));

            // Another copy's hold is news after any other refusal: it says why nothing lands, even where the folder
            // could now take it. It is told of the new text, which may hold what the player has just done.
            var newlyHeld = error is FolderHeld && fresh && !heldLogged;
            heldLogged |= newlyHeld;
            if (waited && !newlyHeld) return;

            Log.Error($"{file} was not saved: {LastFailure.Message}");
            if (!failed || newlyHeld) (failed, untold) = (true, LastFailure);
            return;
        }

        Texts.Remove(file);
        Unchanged.Remove(file);
        if (waited) Log.Info($"{file} is saved at last.");

        // Nothing is lost any more, so a refusal that the player has not seen need not be told.
        if (Texts.Count == 0) (failed, heldLogged, untold) = (false, false, null);
    }

    /// <summary>The folder refused a text that it already holds: a save point with nothing new.</summary>
    static bool IsOnDisk(string file, string text)
    {
        try
        {
            return DataFolder.Exists(file) && DataFolder.ReadAtMost(file, text.Length) == text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }
}
