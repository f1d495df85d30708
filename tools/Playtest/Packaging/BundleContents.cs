namespace Hivefall.Playtest.Packaging;

/// <summary>
/// What each set of rules seals of a bundle's Contents, paths relative to it: files by their bytes, nested code by
/// its signature, and links by where they point.
/// </summary>
sealed record BundleContents(
    IReadOnlyList<BundleContents.Resource> Version1, IReadOnlyList<BundleContents.Resource> Version2)
{
    public enum Kind { File, Code, Link }

    public sealed record Resource(string Path, string FullPath, Kind Kind, ResourceRule Rule);

    // The seal itself, and the main executable, are bound to the executable's signature instead.
    static readonly string[] Unsealed = [CodeResources.Folder, CodeResources.FileName, "_MASReceipt"];

    static readonly EnumerationOptions Everything = new() { AttributesToSkip = 0, IgnoreInaccessible = false };

    public static BundleContents Walk(string contents, string executable)
    {
        var (version1, version2) = (new List<Resource>(), new List<Resource>());
        var app = Path.GetDirectoryName(Path.GetFullPath(contents))!;
        void Visit(DirectoryInfo folder, string prefix)
        {
            foreach (var entry in folder.EnumerateFileSystemInfos("*", Everything).OrderBy(entry => entry.Name,
                         StringComparer.Ordinal))
            {
                var path = prefix + entry.Name;
                if (Unsealed.Contains(path) || path == executable) continue;
                var rule = ResourceRules.Find(ResourceRules.Version2, path);
                if (entry.LinkTarget is { } target)
                {
                    CheckLink(app, entry, target, path);
                    if (rule is { Omit: false }) version2.Add(new(path, entry.FullName, Kind.Link, rule));
                }
                else if (entry is DirectoryInfo inner)
                {
                    if (rule is { Nested: true } && entry.Name.Contains('.'))
                        throw new InvalidDataException($"Contents/{path} is a nested bundle, which is not sealed.");
                    Visit(inner, path + "/");
                }
                else
                {
                    if (ResourceRules.Find(ResourceRules.Version1, path) is { Omit: false } old)
                        version1.Add(new(path, entry.FullName, Kind.File, old));
                    if (rule is { Omit: false })
                        version2.Add(new(path, entry.FullName, rule.Nested ? Kind.Code : Kind.File, rule));
                }
            }
        }

        Visit(new DirectoryInfo(contents), "");
        return new BundleContents(version1, version2);
    }

    // A Mac follows a link only to its own system's folders, or to somewhere else inside the app.
    static void CheckLink(string app, FileSystemInfo link, string target, string path)
    {
        var inside = Path.IsPathRooted(target)
            ? target.StartsWith("/System/", StringComparison.Ordinal)
                || target.StartsWith("/Library/", StringComparison.Ordinal)
            : Path.GetFullPath(Path.Combine(Path.GetDirectoryName(link.FullName)!, target))
                .StartsWith(app + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (!inside) throw new InvalidDataException($"Contents/{path} links to {target}, outside the app.");
    }
}
