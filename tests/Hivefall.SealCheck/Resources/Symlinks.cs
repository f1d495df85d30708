/*
 * Judges a link by its target's text: an absolute one by its first folder, a relative one by where
 * it leads from the link's own folder.
 */
namespace Hivefall.SealCheck.Resources;

/// <summary>A link in a sealed bundle points inside it, or into the system's own folders.</summary>
static class Symlinks
{
    public static void CheckTarget(FileSystemInfo link, string target, string contents, string where,
        List<string> problems)
    {
        // The closing slash keeps a neighbour such as X.app2 from passing as inside X.app.
        var bundle = Path.GetDirectoryName(Path.GetFullPath(contents))! + "/";
        var resolved = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(link.FullName)!, target));
        var inside = Path.IsPathRooted(target)
            ? target.StartsWith("/System/", StringComparison.Ordinal) ||
              target.StartsWith("/Library/", StringComparison.Ordinal)
            : resolved.StartsWith(bundle, StringComparison.Ordinal);
        if (!inside) problems.Add($"{where}: a link to {target}, outside the bundle");
    }
}
