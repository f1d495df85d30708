namespace Hivefall.Platform.Storage;

/// <summary>Why the saves' folder refused a write, in the terms in which a player is told.</summary>
public enum WriteFault
{
    NoRoom, ReadOnly, NoPermission, FileInTheWay, FolderInTheWay, NoFolder, Other, HeldByAnotherCopy,
}

/// <summary>
/// A write that the saves' folder refused: where, why, the system's own words for it or the path of what is in the way,
/// and whether it held anything that the folder did not have already.
/// </summary>
public sealed record FailedWrite(string Folder, WriteFault Fault, string Message, bool HeldChange = true)
{
    // The error numbers of a full disk and of a read-only one: POSIX's on Linux and macOS, Win32's within an HRESULT.
    const int PosixNoRoom = 28, PosixReadOnly = 30;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsWriteProtect = unchecked((int)0x80070013);

    /// <param name="name">The file that was written: the system names its draft, shown only as an obstacle.</param>
    public static FailedWrite Of(Exception error, string name, bool heldChange = true)
    {
        var fault = FaultOf(error, name);

        // The system's words would name the file, and a permission that the player may well have.
        var message = fault == WriteFault.FolderInTheWay
            ? DataFolder.DraftOf(name)
            : error.Message.Replace(DataFolder.DraftOf(name), DataFolder.PathOf(name));
        return new(DataFolder.Location, fault, message, heldChange);
    }

    static WriteFault FaultOf(Exception error, string name) => error switch
    {
        FolderHeld => WriteFault.HeldByAnotherCopy,

        // A full or read-only disk says so whatever was being done.
        IOException { HResult: PosixNoRoom or WindowsDiskFull or WindowsHandleDiskFull } => WriteFault.NoRoom,
        IOException { HResult: PosixReadOnly or WindowsWriteProtect } => WriteFault.ReadOnly,

        // The system refuses to open a folder as a file in the same words as a file that is not ours to write.
        UnauthorizedAccessException when Directory.Exists(DataFolder.DraftOf(name)) => WriteFault.FolderInTheWay,
        UnauthorizedAccessException or FolderNotMade { InnerException: UnauthorizedAccessException } =>
            WriteFault.NoPermission,
        FolderNotMade when FileInTheWay() => WriteFault.FileInTheWay,
        FolderNotMade => WriteFault.NoFolder,
        _ => WriteFault.Other,
    };

    /// <summary>The folder, or one that should hold it, is a file.</summary>
    static bool FileInTheWay()
    {
        for (var path = DataFolder.Location; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
            if (File.Exists(path)) return true;
        return false;
    }
}
