namespace Hivefall.Platform.Storage;

/// <summary>
/// The texts that the saves' folder refused, kept until it takes them. Every later write tries them all again, so
/// that each reaches the disk as soon as it can; meanwhile a file must be opened from here, not from the stale disk.
/// </summary>
public static class PendingWrites
{
    /// <summary>A refused text as it waits to be tried again.</summary>
    /// <param name="HoldsChange">It holds something that the folder lacks, and would be lost with it.</param>
    /// <param name="Refusal">Why the folder refused it the last time that it was tried.</param>
    sealed record WaitingText(string Text, bool HoldsChange, FailedWrite Refusal);

    // In the order of their first refusal, so that the player hears of the reasons as they came.
    static readonly OrderedDictionary<string, WaitingText> Waiting = [];
    static readonly RefusalNews News = new();

    /// <summary>The files whose waiting text holds something that would be lost with it.</summary>
    public static IEnumerable<string> Unsaved =>
        Waiting.Where(each => each.Value.HoldsChange).Select(each => each.Key);

    /// <summary>Why the folder refused each waiting text, in the order of the files' first refusals.</summary>
    public static IEnumerable<FailedWrite> Refusals => Waiting.Values.Select(waiting => waiting.Refusal);

    /// <summary>The first refusal since the folder last took everything, until <see cref="Told"/> is called.</summary>
    public static FailedWrite? Untold => News.Untold;

    /// <summary>The text waiting to replace a file, if the folder has refused it.</summary>
    public static string? TextOf(string name) => Waiting.GetValueOrDefault(name)?.Text;

    /// <summary>Replaces a file, and every other that still waits. What fails is logged once, and kept.</summary>
    /// <param name="madeByGame">The text holds nothing that the player did, such as a new file's empty document.</param>
    public static void Write(string name, string text, bool madeByGame = false)
    {
        var waited = Waiting.ContainsKey(name);
        if (RefusalOf(name, text) is { } error)
        {
            // Only a text that is refused needs the disk read to find whether it is a change.
            var refusal = FailedWrite.Of(error, name, heldChange: !madeByGame && !IsOnDisk(name, text));
            Waiting[name] = new(text, refusal.HeldChange, refusal);
            if (!waited || News.IsNewHold(refusal)) Refused(name, refusal);
        }
        else Done(name, waited ? "is saved at last" : null);

        foreach (var (file, waiting) in Waiting.ToArray())
            if (file != name) Attempt(file, waiting);
    }

    /// <summary>Tries every waiting text once more: as the game closes, no save of its own may be due.</summary>
    public static void Retry()
    {
        foreach (var (file, waiting) in Waiting.ToArray()) Attempt(file, waiting);
    }

    /// <summary>The player has seen that refusal: the next is told only once the folder has taken everything.</summary>
    public static void Told(FailedWrite failure) => News.Told(failure);

    /// <summary>Tries once more as the game ends, and logs each change that is lost with it, and why.</summary>
    public static void GiveUp()
    {
        Retry();
        foreach (var (file, waiting) in Waiting)
            if (waiting.HoldsChange) Log.Error($"{file} was not saved, and is lost: {waiting.Refusal.Message}");
        Reset();
    }

    /// <summary>A new run starts with nothing kept and nothing told, as after a restart.</summary>
    internal static void Reset()
    {
        Waiting.Clear();
        News.AllTaken();
    }

    /// <summary>Tries a waiting text again, and keeps the folder's newest reason if it still refuses.</summary>
    static void Attempt(string file, WaitingText waiting)
    {
        // A text that holds nothing of the player's never replaces what another copy saved.
        if (!waiting.HoldsChange && SavesSeen.IsAnotherCopys(file))
            Done(file, "is left as another copy of the game saved it: what waited for it held nothing new");
        else if (RefusalOf(file, waiting.Text) is { } error)
            Waiting[file] = waiting with { Refusal = FailedWrite.Of(error, file, waiting.HoldsChange) };
        else Done(file, "is saved at last");
    }

    static void Refused(string file, FailedWrite refusal)
    {
        Log.Error($"{file} was not saved: {refusal.Message}");
        News.Refused(refusal);
    }

    /// <summary>A file waits no longer, for the reason given, if any is to be logged.</summary>
    static void Done(string file, string? why)
    {
        Waiting.Remove(file);
        if (why is not null) Log.Info($"{file} {why}.");
        if (Waiting.Count == 0) News.AllTaken();
    }

    /// <summary>Writes a text, and gives the folder's refusal of it, if it refused.</summary>
    static Exception? RefusalOf(string file, string text)
    {
        try
        {
            DataFolder.WriteText(file, text);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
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
