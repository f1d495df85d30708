namespace Hivefall.Platform.Storage;

/// <summary>Why a save could not be opened, where a player can be told in words of the game's own.</summary>
public enum ReadFault { NoPermission, FolderInItsPlace, LinkToNothing, HeldByAnotherCopy }

public static class ReadFaults
{
    /// <summary>The reason that a file could not be opened, or none where only the system's words say it.</summary>
    public static ReadFault? Of(Exception error, string path) => error switch
    {
        FolderHeld => ReadFault.HeldByAnotherCopy,

        // The system refuses to open a folder as a file in the same words as a file that is not ours to read.
        _ when Directory.Exists(path) => ReadFault.FolderInItsPlace,
        UnauthorizedAccessException => ReadFault.NoPermission,
        FileNotFoundException or DirectoryNotFoundException when new FileInfo(path).LinkTarget is not null =>
            ReadFault.LinkToNothing,
        _ => null,
    };
}
