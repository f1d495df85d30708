namespace Hivefall.Platform.Storage;

/// <summary>
/// The newest text of each save that this run has opened or saved. A file that the run has had before, and that cannot
/// be opened for a moment (another program may be holding it), is opened from here rather than as an empty document.
/// </summary>
public static class LastKnownSaves
{
    static readonly Dictionary<string, string> Texts = [];

    public static string? TextOf(string name) => Texts.GetValueOrDefault(name);

    public static void Note(string name, string text) => Texts[name] = text;

    /// <summary>A new run has had no file yet.</summary>
    internal static void Reset() => Texts.Clear();
}
