namespace Hivefall.Platform.Storage;

/// <summary>Why the saves' folder refused a write, in the terms in which a player is told.</summary>
public enum WriteFault { NoRoom, ReadOnly, Other }

/// <summary>A write that the saves' folder refused: where, why, and the system's own words for it.</summary>
public sealed record FailedWrite(string Folder, WriteFault Fault, string Message)
{
    // The error numbers of a full disk and of a read-only one: POSIX's on Linux and macOS, Win32's within an HRESULT.
    const int PosixNoRoom = 28, PosixReadOnly = 30;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsWriteProtect = unchecked((int)0x80070013);

    public static FailedWrite Of(Exception error) => new(DataFolder.Location, FaultOf(error), error.Message);

    static WriteFault FaultOf(Exception error) => error is IOException { HResult: var code } ? code switch
    {
        PosixNoRoom or WindowsDiskFull or WindowsHandleDiskFull => WriteFault.NoRoom,
        PosixReadOnly or WindowsWriteProtect => WriteFault.ReadOnly,
        _ => WriteFault.Other,
    } : WriteFault.Other;
}
