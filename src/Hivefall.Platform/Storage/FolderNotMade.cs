namespace Hivefall.Platform.Storage;

/// <summary>The folder of the saves is not there, and could not be made. It keeps the cause's error number.</summary>
public sealed class FolderNotMade : IOException
{
    public FolderNotMade(Exception cause) : base(cause.Message, cause) => HResult = cause.HResult;
}
