namespace Hivefall.Platform.Storage;

/// <summary>What came of claiming the saves' folder.</summary>
public enum ClaimState { Claimed, HeldByAnotherCopy, CannotBeClaimed }

/// <summary>
/// Keeps a second copy of the game off the saves' folder, which would otherwise write its own documents over the
/// first's. The claim is a lock on an open file, not the file itself, so it ends with its process however that ends.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string Name = "hivefall.lock";

    // Another process's lock: POSIX's "would block" on Linux and on macOS, and Win32's sharing and lock violations.
    const int LinuxWouldBlock = 11, AppleWouldBlock = 35;
    const int WindowsSharing = unchecked((int)0x80070020), WindowsLock = unchecked((int)0x80070021);

    readonly FileStream? lockFile;

    FolderClaim(ClaimState state, FileStream? lockFile, string reason) =>
        (State, this.lockFile, Reason) = (state, lockFile, reason);

    public ClaimState State { get; }

    /// <summary>The system's words, where the folder could not be claimed.</summary>
    public string Reason { get; }

    /// <summary>Claims <see cref="DataFolder.Location"/>, making it if need be, until this is disposed.</summary>
    public static FolderClaim Take()
    {
        try
        {
            Directory.CreateDirectory(DataFolder.Location);
            return new FolderClaim(ClaimState.Claimed, Open(DataFolder.PathOf(Name)), "");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var state = IsHeld(error) ? ClaimState.HeldByAnotherCopy : ClaimState.CannotBeClaimed;
            return new FolderClaim(state, null, error.Message);
        }
    }

    public void Dispose() => lockFile?.Dispose();

    // Reading takes the same lock, in a folder where an earlier start left the file and writing is no longer allowed.
    static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && !IsHeld(error)
            && File.Exists(path))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    static bool IsHeld(Exception error) => error is IOException { HResult: var code } && code switch
    {
        WindowsSharing or WindowsLock => OperatingSystem.IsWindows(),
        LinuxWouldBlock => OperatingSystem.IsLinux(),
        AppleWouldBlock => OperatingSystem.IsMacOS(),
        _ => false,
    };
}
