using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;

namespace Hivefall.Desktop.Hosting;

/// <summary>
/// Where the first copy on a saves' folder listens, so that nobody but its player can reach it or block it. A pipe on
/// Windows is the user's alone, and is named from the folder with its links resolved. Elsewhere the socket lies in a
/// folder of a random name that only the player may enter, and a link in the saves' folder leads to it: a second copy
/// finds it by the saves however it reached them, the socket's path stays short, and no one can guess it.
/// </summary>
sealed class ChannelPlace : IDisposable
{
    public const string LinkName = "hivefall.channel";

    const string FolderStart = "hivefall-";
    const string SocketName = "channel";

    // What a socket's path may hold on macOS; Linux allows a few bytes more.
    const int LongestSocketPath = 103;
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly string? link;
    readonly string? folder;

    ChannelPlace(string pipeName, string? link, string? folder) =>
        (PipeName, this.link, this.folder) = (pipeName, link, folder);

    /// <summary>What the pipe is called: on Windows a name, elsewhere the socket's path.</summary>
    public string PipeName { get; }

    /// <summary>Where a private folder can go, best first: the runtime folder is the player's own.</summary>
    public static string[] UsualHomes() =>
    [
        .. new[] { Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"), Path.GetTempPath(), "/tmp" }
            .OfType<string>().Where(Path.IsPathRooted).Select(home => Path.TrimEndingDirectorySeparator(home))
            .Distinct(),
    ];

    /// <summary>Makes this copy's place, in the first of the homes that takes a folder.</summary>
    public static ChannelPlace Make(string saves, IEnumerable<string> homes)
    {
        if (OperatingSystem.IsWindows()) return new ChannelPlace(NameFor(saves), null, null);

        var folder = PrivateFolder(homes);
        var socket = Path.Combine(folder, SocketName);
        var link = Path.Combine(saves, LinkName);
        try
        {
            RemoveStale(link);
            File.CreateSymbolicLink(link, socket);
            return new ChannelPlace(socket, link, folder);
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    /// <summary>The pipe of the copy that plays on these saves, or none where no link leads to one.</summary>
    public static string? Find(string saves) => OperatingSystem.IsWindows() ? NameFor(saves)
        : new FileInfo(Path.Combine(saves, LinkName)).LinkTarget is { } target && Path.IsPathRooted(target) ? target
        : null;

    /// <summary>Short, as a pipe's name is limited; one for each spelling of a folder and each link to it.</summary>
    public static string NameFor(string saves) =>
        "Hivefall-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Resolved(saves))))[..16];

    /// <summary>Takes the link away only while it still leads here, and the folder with the socket.</summary>
    public void Dispose()
    {
        if (link is null || folder is null) return;

        try
        {
            if (new FileInfo(link).LinkTarget == PipeName) File.Delete(link);
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception error)
        {
            Log.Info($"What the channel between copies left stays: {error.Message}");
        }
    }

    [UnsupportedOSPlatform("windows")]
    static string PrivateFolder(IEnumerable<string> homes)
    {
        var refusals = new List<string>();
        foreach (var home in homes)
        {
            // Random, so that nobody can be there first.
            var folder = Path.Combine(home, FolderStart + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8)));
            try
            {
                if (!Directory.Exists(home)) throw new DirectoryNotFoundException($"There is no folder {home}.");
                if (Encoding.UTF8.GetByteCount(Path.Combine(folder, SocketName)) > LongestSocketPath)
                    throw new PathTooLongException($"{home} is too long a path for a socket.");
                Directory.CreateDirectory(folder, OwnerOnly);
                return folder;
            }
            catch (Exception error)
            {
                refusals.Add(error.Message);
            }
        }

        throw new IOException("No folder of the player's own could be made: " + string.Join(" ", refusals));
    }

    // A copy killed outright left its link, and its folder too where the system has not cleared it.
    static void RemoveStale(string link)
    {
        var old = new FileInfo(link);
        if (old.LinkTarget is not { } target)
        {
            if (Path.Exists(link)) throw new IOException($"Something else is at {link}.");
            return;
        }

        old.Delete();
        if (Path.GetDirectoryName(target) is not { } folder || !Path.GetFileName(folder).StartsWith(FolderStart)
            || !Directory.Exists(folder)) return;

        try
        {
            File.Delete(target);
            Directory.Delete(folder);
        }
        catch (Exception error)
        {
            Log.Info($"What an earlier copy left at {folder} stays: {error.Message}");
        }
    }

    // A link to the saves' folder, or to a folder above it, leads to the same saves.
    static string Resolved(string path)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (Path.GetDirectoryName(full) is not { } parent) return full;

        var here = Path.Combine(Resolved(parent), Path.GetFileName(full));
        var target = Path.Exists(here) ? new DirectoryInfo(here).ResolveLinkTarget(returnFinalTarget: true) : null;
        return target is null ? here : Resolved(target.FullName);
    }
}
