using System.Text;

namespace Hivefall.Platform.Storage;

/// <summary>The folder of the player's saves. A failure to read or write it is thrown to the caller.</summary>
public static class DataFolder
{
    const string Damaged = "damaged";

    /// <summary>The user's local application data, unless the host sets another. The first write makes it.</summary>
    public static string Location { get; set; } = Path.Combine(UserData(), "Hivefall");

    /// <summary>
    /// The host's claim on the folder, which every write makes sure of first. Without one, as in tests, the folder is
    /// written unguarded.
    /// </summary>
    public static FolderClaim? Claim { get; set; }

    public static string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Anything of that name counts, a folder too: it can then be neither read nor replaced.</summary>
    public static bool Exists(string name) => Path.Exists(PathOf(name));

    public static string ReadText(string name) => ReadAtMost(name, long.MaxValue);

    /// <summary>
    /// Reads a file whole. One that holds nothing is not even opened: neither has a pipe or a device any size, and
    /// opening or reading one may never end.
    /// </summary>
    /// <exception cref="InvalidDataException">It holds more than <paramref name="largest"/> bytes, and is not read.</exception>
    public static string ReadAtMost(string name, long largest)
    {
        var path = PathOf(name);
        var file = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo ?? new FileInfo(path);
        if (file.Exists && file.Length == 0) return "";
        if (file.Exists && file.Length > largest)
            throw new InvalidDataException($"It holds {file.Length} bytes, and at most {largest} are read.");

        using var reader = new StreamReader(OpenToRead(name));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Opens a file to read, letting whoever writes, replaces or deletes it meanwhile do so: on Windows a second copy
    /// reads the options while the first may be saving them, and must never make that save fail.
    /// </summary>
    public static FileStream OpenToRead(string name) =>
        new(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

    /// <summary>How many files have been replaced since the start, so that one save can be told from two.</summary>
    public static int Writes { get; private set; }

    /// <summary>
    /// Replaces a file whole. Whenever the writing fails or is cut off, the old file is still there, and a draft that
    /// was begun is removed: a full disk would otherwise keep an empty one.
    /// </summary>
    /// <exception cref="FolderNotMade">The folder is not there, and cannot be made.</exception>
    /// <exception cref="FolderHeld">Another copy of the game holds the folder.</exception>
    public static void WriteText(string name, string text)
    {
        MakeFolder();
        Claim?.BeforeWrite();
        SavesSeen.KeepWhatAnotherCopySaved(name);
        var draft = DraftOf(name);
        var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Discard(draft, error);
            throw;
        }

        Claim?.AfterWrite();
        SavesSeen.Note(name, text);
        Writes++;
    }

    /// <summary>Where a file's new text is written before it replaces the file.</summary>
    public static string DraftOf(string name) => PathOf(name + ".new");

    /// <summary>Keeps a file that cannot be used under a name that is still free, and gives that name.</summary>
    /// <exception cref="FolderHeld">Another copy of the game holds the folder.</exception>
    public static string MoveAside(string name) => KeepAside(name, File.Move);

    /// <summary>Keeps a copy of a file before another text replaces it, and gives the copy's name.</summary>
    /// <param name="mark">What the copy's name says of it.</param>
    /// <exception cref="FolderHeld">Another copy of the game holds the folder.</exception>
    public static string CopyAside(string name, string mark = Damaged) => KeepAside(name, File.Copy, mark);

    // Keeping a save aside changes the folder as a write does, which only the copy that holds the folder may do.
    static string KeepAside(string name, Action<string, string> keep, string mark = Damaged)
    {
        Claim?.BeforeWrite();
        var aside = FreeAside(name, mark);
        keep(PathOf(name), PathOf(aside));
        Claim?.AfterWrite();
        return aside;
    }

    static void MakeFolder()
    {
        try
        {
            Directory.CreateDirectory(Location);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FolderNotMade(error);
        }
    }

    // The next write of that file replaces a draft that is left, so the refusal itself is what the caller must hear.
    static void Discard(string draft, Exception why)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The draft {draft} is left after \"{why.Message}\": {error.Message}");
        }
    }

    static string FreeAside(string name, string mark)
    {
        var aside = $"{name}.{mark}";
        for (var number = 2; Path.Exists(PathOf(aside)); number++) aside = $"{name}.{mark}{number}";
        return aside;
    }

    // Without this option a folder that does not exist yet reads as "", and saves would land in the working folder.
    static string UserData() => Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
