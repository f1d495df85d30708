/*
 * Compares the files on disk with the two lists of a seal, in both directions. Check reads the
 * rules, then Walk goes down the folders, sending each file to CheckEntry for files2 and to
 * CheckFilesEntry for files, each under its own rules. These two record the paths they meet in
 * seen and seenInFiles, from which ReportMissing afterwards finds the entries that nothing on disk
 * answered to. The sets are never cleared, so an instance serves one call of Check.
 */
using System.Security.Cryptography;
using Hivefall.SealCheck.Code;

namespace Hivefall.SealCheck.Resources;

/// <summary>
/// Walks Contents as a Mac does when it validates the seal: each file that the rules seal must have its entry with
/// the right hash ("added" or "modified" otherwise), and each entry its file ("missing").
/// </summary>
public sealed class ResourceSeal(string contents, string mainExecutable, List<string> problems)
{
    readonly HashSet<string> seen = [], seenInFiles = [];

    public void Check(Dictionary<string, object> codeResources)
    {
        // Exactly these four keys, each with a dictionary. The casts of files and files2 below
        // rely on this test.
        if (codeResources.Keys.Order().SequenceEqual(["files", "files2", "rules", "rules2"]) is false ||
            codeResources.Values.Any(value => value is not Dictionary<string, object>))
        {
            problems.Add("Contents/_CodeSignature/CodeResources: not a dictionary of files, files2, rules and rules2");
            return;
        }

        var rules = ResourceRules.Read(codeResources["rules"], mainExecutable);
        var rules2 = ResourceRules.Read(codeResources["rules2"], mainExecutable);
        if (rules2.Weakness() is { } weakness) problems.Add($"Contents/_CodeSignature/CodeResources: {weakness}");
        var files = (Dictionary<string, object>)codeResources["files"];
        var files2 = (Dictionary<string, object>)codeResources["files2"];
        // The walk must come before both reports, since it fills the sets that they read;
        // otherwise entries would be called missing although their files exist.
        Walk(new DirectoryInfo(contents), "", rules, rules2, files, files2);
        ReportMissing(files2, seen, "");
        ReportMissing(files, seenInFiles, " (in files)");
    }

    void Walk(DirectoryInfo folder, string prefix, ResourceRules rules, ResourceRules rules2,
        Dictionary<string, object> files, Dictionary<string, object> files2)
    {
        // Ordinal order makes the problems come out in the same order whatever the culture or file
        // system.
        foreach (var item in folder.EnumerateFileSystemInfos().OrderBy(item => item.Name, StringComparer.Ordinal))
        {
            var path = prefix + item.Name;
            // Tested before going down, so an excluded folder such as _CodeSignature is left out
            // with all it holds, for both lists.
            if (rules2.IsExcluded(path)) continue;
            var rule = rules2.For(path);
            // A link to a folder is not followed: it falls through to CheckEntry and is sealed by
            // its target.
            if (item is DirectoryInfo directory && item.LinkTarget is null)
            {
                // Under a nested rule, a dot in the name is what marks a folder as a bundle: one
                // called Some.framework is reported, while a plain MacOS is walked like any other.
                if (rule is { Nested: true } && item.Name.Contains('.'))
                    problems.Add($"Contents/{path}: a nested bundle, which this check does not read");
                else
                    Walk(directory, path + "/", rules, rules2, files, files2);
                continue;
            }

            // With no matching rule, or one that omits, the file is not looked up and not marked
            // as seen. An entry for it then shows up in ReportMissing, unless that entry is
            // optional.
            if (rule is { Omit: false }) CheckEntry(item, path, rule, files2);
            if (item.LinkTarget is null && rules.For(path) is { Omit: false }) CheckFilesEntry(item, path, files);
        }
    }

    void CheckEntry(FileSystemInfo item, string path, ResourceRule rule, Dictionary<string, object> files2)
    {
        seen.Add(path);
        var where = $"Contents/{path}";
        if (!files2.TryGetValue(path, out var value))
        {
            problems.Add($"{where}: added");
            return;
        }

        // A value that is no dictionary becomes an empty entry, so it fails the comparisons below
        // instead of throwing.
        var entry = value as Dictionary<string, object> ?? [];
        if (item.LinkTarget is { } target)
        {
            if (entry.GetValueOrDefault("symlink") as string != target) problems.Add($"{where}: modified");
            Symlinks.CheckTarget(item, target, contents, where, problems);
            return;
        }

        var bytes = File.ReadAllBytes(item.FullName);
        // A nested rule can also match files that are not code; those are compared by hash2 like
        // any resource.
        if (rule.Nested && MachFile.IsMachO(bytes))
            NestedCode.Check(bytes, entry, where, problems);
        else if (entry.GetValueOrDefault("hash2") is not byte[] hash || !hash.SequenceEqual(SHA256.HashData(bytes)))
            problems.Add($"{where}: modified");
    }

    // The older list, which a Mac of today still requires to be present, seals plain files by SHA-1.
    void CheckFilesEntry(FileSystemInfo item, string path, Dictionary<string, object> files)
    {
        seenInFiles.Add(path);
        // An entry is either the bare hash or a dictionary that holds it. Any other value gives
        // null and is reported as modified, so the absence of the key is tested separately.
        var hash = files.GetValueOrDefault(path) switch
        {
            byte[] data => data,
            Dictionary<string, object> entry => entry.GetValueOrDefault("hash") as byte[],
            _ => null,
        };
        if (!files.ContainsKey(path))
            problems.Add($"Contents/{path}: added (in files)");
        else if (hash is null || !hash.AsSpan().SequenceEqual(SHA1.HashData(File.ReadAllBytes(item.FullName))))
            problems.Add($"Contents/{path}: modified (in files)");
    }

    void ReportMissing(Dictionary<string, object> entries, HashSet<string> found, string list)
    {
        foreach (var (path, entry) in entries)
        {
            var optional = entry is Dictionary<string, object> seal && seal.GetValueOrDefault("optional") is true;
            if (found.Contains(path) || optional) continue;
            // An entry left over while its file exists means the walk passed the path by, which is
            // told apart from a file that is gone.
            var onDisk = Path.Exists(Path.Combine(contents, path));
            problems.Add($"Contents/{path}: {(onDisk ? "sealed, though the rules leave it out" : "missing")}{list}");
        }
    }
}
