namespace Hivefall.Platform.Storage;

/// <summary>
/// The texts that the saves' folder refused, kept until it takes them. Every later write tries them all again, so
/// that each reaches the disk as soon as it can; meanwhile a file must be opened from here, not from the stale disk.
/// </summary>
public static class PendingWrites
{
    static readonly Dictionary<string, string> Texts = [];
    static bool failed;

    /// <summary>The first refusal of this run, until it is taken: the player is told of it once.</summary>
    static FailedWrite? untold;

    /// <summary>The text waiting to replace a file, if the folder has refused it.</summary>
    public static string? TextOf(string name) => Texts.GetValueOrDefault(name);

    /// <summary>Replaces a file, and every other that still waits. What fails is logged once, and kept.</summary>
    public static void Write(string name, string text)
    {
        var waited = Texts.Remove(name);
        Texts[name] = text;
        foreach (var (file, pending) in Texts.ToArray()) Attempt(file, pending, waited: waited || file != name);
    }

    /// <summary>Tries every waiting text once more: as the game closes, no save of its own may be due.</summary>
    public static void Retry()
    {
        foreach (var (file, pending) in Texts.ToArray()) Attempt(file, pending, waited: true);
    }

    /// <summary>The first refusal of this run, once.</summary>
    public static FailedWrite? TakeFailure()
    {
        var taken = untold;
        untold = null;
        return taken;
    }

    /// <summary>A new run starts with nothing kept and nothing told, as after a restart.</summary>
    internal static void Reset()
    {
        Texts.Clear();
        (failed, untold) = (false, null);
    }

    static void Attempt(string file, string text, bool waited)
    {
        try
        {
            DataFolder.WriteText(file, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (waited) return;

            Log.Error($"{file} was not saved: {error.Message}");
            if (!failed) (failed, untold) = (true, FailedWrite.Of(error));
            return;
        }

        Texts.Remove(file);
        if (waited) Log.Info($"{file} is saved at last.");
    }
}
