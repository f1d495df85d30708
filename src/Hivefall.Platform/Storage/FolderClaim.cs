namespace Hivefall.Platform.Storage;

/// <summary>What came of claiming the saves' folder.</summary>
public enum ClaimState { Claimed, HeldByAnotherCopy, CannotBeClaimed }

/// <summary>
/// Keeps a second copy of the game off the saves' folder, which would otherwise write its own documents over the
/// first's. The claim is a lock on an open file, not the file itself, so it ends with its process however that ends.
/// A copy that could not claim the folder at its start claims it before it writes there.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string Name = "hivefall.lock";

    /// <summary>
    /// Locked instead where something that is no lock file stands at <see cref="Name"/>, and checked by every copy
    /// that finds it there, so that copies that found that path in two states still keep each other out.
    /// </summary>
    public const string Spare = "hivefall.spare.lock";

    /// <summary>
    /// Every name that a lock may be taken on, in order: each spare is used where all before it are in the way, so that
    /// a copy gets a lock in a folder that it can write whatever stands there.
    /// </summary>
    public static readonly string[] Names =
        [Name, Spare, .. Enumerable.Range(2, 6).Select(number => $"hivefall.spare{number}.lock")];

    // Another process's lock: POSIX's "would block" on Linux and on macOS, and Win32's sharing and lock violations.
    const int LinuxWouldBlock = 11, AppleWouldBlock = 35;
    const int WindowsSharing = unchecked((int)0x80070020), WindowsLock = unchecked((int)0x80070021);

    readonly List<FileStream> locks = [];
    bool unguarded, toldUnguarded;

    FolderClaim() { }

    public ClaimState State { get; private set; }

    /// <summary>Claimed only after the start, so another copy may have written there while this one could not.</summary>
    public bool ClaimedLate { get; private set; }

    /// <summary>The system's words, where the folder could not be claimed or the spare was locked instead.</summary>
    public string Reason { get; private set; } = "";

    /// <summary>
    /// The folder has taken a write that no lock guarded, so a second copy would not have been stopped, and the
    /// player has not been told yet.
    /// </summary>
    public bool UnguardedUntold => unguarded && !toldUnguarded;

    /// <summary>Claims <see cref="DataFolder.Location"/>, making it if need be, until this is disposed.</summary>
    public static FolderClaim Take()
    {
        var claim = new FolderClaim();
        claim.Attempt();
        return claim;
    }

    /// <summary>Before a write: claims the folder now, if this copy does not hold it yet.</summary>
    /// <exception cref="FolderHeld">Another copy of the game holds it.</exception>
    public void BeforeWrite()
    {
        if (State == ClaimState.Claimed) return;

        Attempt();
        ClaimedLate = State == ClaimState.Claimed;
        if (ClaimedLate) Log.Info("The saves' folder is claimed at last.");
        if (State == ClaimState.HeldByAnotherCopy) throw new FolderHeld(Reason);
    }

    /// <summary>After a write that the folder took: one that no lock guarded is told, once.</summary>
    public void AfterWrite()
    {
        if (State == ClaimState.Claimed || unguarded) return;

        unguarded = true;
        Log.Info($"The saves' folder took a write that no lock guards: {Reason}");
    }

    /// <summary>The player has seen that a second copy would not be stopped, and is not told again.</summary>
    public void ToldUnguarded() => toldUnguarded = true;

    public void Dispose() => Release();

    void Attempt()
    {
        Release();
        (State, Reason) = (ClaimState.CannotBeClaimed, "");
        try
        {
            Directory.CreateDirectory(DataFolder.Location);
            foreach (var name in Names) Lock(name, create: locks.Count == 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Release();
            (State, Reason) = (IsHeld(error) ? ClaimState.HeldByAnotherCopy : ClaimState.CannotBeClaimed,
                error.Message);
            return;
        }

        if (locks is []) return;
        if (LocksAreKept(locks[0].Name))
        {
            State = ClaimState.Claimed;
            return;
        }

        Reason = "The file system keeps no locks in the saves' folder.";
        Release();
    }

    /// <summary>Locks the file of that name if it can hold a lock, or says why not; throws another copy's lock.</summary>
    void Lock(string name, bool create)
    {
        try
        {
            if (Open(DataFolder.PathOf(name), create) is { } stream) locks.Add(stream);
            else if (create) Refused($"{DataFolder.PathOf(name)} is not a file that can hold a lock.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && !IsHeld(error))
        {
            if (create) Refused(error.Message);
        }
    }

    // What kept the usual lock from being taken says most; the spares' reasons only repeat it.
    void Refused(string why)
    {
        if (Reason == "") Reason = why;
    }

    /// <summary>
    /// Opens a regular file, never through a link, which could point out of the saves. Opened for writing too, a pipe
    /// does not wait for a writer, and it is then let go; opened only to read, it would wait for ever.
    /// </summary>
    static FileStream? Open(string path, bool create)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null || Directory.Exists(path) || !(entry.Exists || create)) return null;

        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        if (stream.CanSeek) return stream;

        stream.Dispose();
        return null;
    }

    /// <summary>Some file systems take a lock and keep none, so a second opening must be refused.</summary>
    static bool LocksAreKept(string path)
    {
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return IsHeld(error);
        }
    }

    void Release()
    {
        foreach (var stream in locks) stream.Dispose();
        locks.Clear();
    }

    static bool IsHeld(Exception error) => error is IOException { HResult: var code } && code switch
    {
        WindowsSharing or WindowsLock => OperatingSystem.IsWindows(),
        LinuxWouldBlock => OperatingSystem.IsLinux(),
        AppleWouldBlock => OperatingSystem.IsMacOS(),
        _ => false,
    };
}
