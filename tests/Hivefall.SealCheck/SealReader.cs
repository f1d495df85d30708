/*
 * Runs the whole check and gathers the findings of every stage in one list, which the stages share
 * and add to. Check needs a readable Info.plist with an executable and an identifier, and stops
 * without them. It then compares the resources with the seal, or, when there is no readable seal,
 * looks only at the code beside the executable. The main executable comes last, because its
 * signature has to match the raw bytes of both Info.plist and CodeResources.
 */
using Hivefall.SealCheck.Code;
using Hivefall.SealCheck.Resources;

namespace Hivefall.SealCheck;

/// <summary>
/// Reads a Mac application's ad-hoc seal as a Mac validates it before a first open, recomputing every hash.
/// </summary>
public static class SealReader
{
    /// <summary>Each problem in plain words, where it is first; none if the application is sealed.</summary>
    public static List<string> Check(string app)
    {
        List<string> problems = [];
        if (!Directory.Exists(app)) return [$"{app}: no such folder"];
        BundleLayout.Check(app, problems);
        var contents = Path.Combine(app, "Contents");
        if (Read(contents, "Info.plist", problems) is not { } infoPlist) return problems;
        if (Parsed(infoPlist, "Contents/Info.plist", problems) is not { } info) return problems;
        if (info.GetValueOrDefault("CFBundleExecutable") is not string executable ||
            info.GetValueOrDefault("CFBundleIdentifier") is not string identifier)
        {
            problems.Add("Contents/Info.plist: names no CFBundleExecutable or CFBundleIdentifier");
            return problems;
        }

        const string SealPath = "_CodeSignature/CodeResources";
        // The raw bytes are kept beside the parsed seal because the signature binds a hash of the
        // file as stored. A seal that does not parse is thus still compared with the main
        // executable's slot -3.
        var codeResources = Read(contents, SealPath, problems);
        var seal = codeResources is null ? null : Parsed(codeResources, $"Contents/{SealPath}", problems);
        if (seal is not null)
            CheckResources(contents, executable, seal, problems);
        else
            CheckCodeBeside(contents, executable, problems);

        CheckMain(contents, executable, new Expected(identifier, infoPlist, codeResources), problems);
        return problems;
    }

    static void CheckResources(string contents, string executable, Dictionary<string, object> seal,
        List<string> problems)
    {
        // ResourceSeal reads both sets of rules before it walks, so an unreadable rule ends the
        // resource check before any file is compared. Problems already in the list stay.
        try
        {
            new ResourceSeal(contents, executable, problems).Check(seal);
        }
        catch (FormatException bad)
        {
            problems.Add($"Contents/_CodeSignature/CodeResources: {bad.Message}");
        }
    }

    // With no seal to walk, the libraries beside the executable are still worth telling about.
    static void CheckCodeBeside(string contents, string executable, List<string> problems)
    {
        var folder = new DirectoryInfo(Path.Combine(contents, "MacOS"));
        if (!folder.Exists) return;
        var files = folder.EnumerateFiles().Where(file => file.Name != executable);
        foreach (var file in files.OrderBy(file => file.Name, StringComparer.Ordinal))
        {
            var bytes = File.ReadAllBytes(file.FullName);
            // Only the signatures themselves are checked; the cdhashes returned are dropped, as
            // there is no seal entry to compare them with.
            if (MachFile.IsMachO(bytes)) NestedCode.Signatures(bytes, $"Contents/MacOS/{file.Name}", problems);
        }
    }

    /// <summary>
    /// The resource rules exclude the main executable, so its bytes are vouched for only by its own
    /// signature, tested here slice by slice.
    /// </summary>
    static void CheckMain(string contents, string executable, Expected expected, List<string> problems)
    {
        var where = $"Contents/MacOS/{executable}";
        if (Read(contents, $"MacOS/{executable}", problems) is not { } file) return;
        if (!MachFile.IsMachO(file))
        {
            problems.Add($"{where}: not a Mach-O file");
            return;
        }

        foreach (var slice in MachFile.SlicesOf(file, where, problems))
            SliceSignature.Check(slice, expected, $"{where} ({slice.Architecture})", problems);
    }

    /// <summary>
    /// Gives a file's bytes, or null after reporting it. A link counts as missing even if its
    /// target exists, since the file itself has to be in the bundle.
    /// </summary>
    static byte[]? Read(string contents, string path, List<string> problems)
    {
        var full = Path.Combine(contents, path);
        if (File.Exists(full) && new FileInfo(full).LinkTarget is null) return File.ReadAllBytes(full);
        // The list is searched for the same wording first, so a file already reported as missing
        // is not told twice.
        if (!problems.Contains($"Contents/{path}: missing")) problems.Add($"Contents/{path}: missing");
        return null;
    }

    /// <summary>
    /// Gives null both for a file that does not parse and for one whose top value is not a
    /// dictionary, with the reason already in problems, so callers need only stop or go another
    /// way.
    /// </summary>
    static Dictionary<string, object>? Parsed(byte[] file, string where, List<string> problems)
    {
        try
        {
            if (Plist.Read(file) is Dictionary<string, object> dictionary) return dictionary;
            problems.Add($"{where}: a property list that is not a dictionary");
        }
        catch (FormatException bad)
        {
            problems.Add($"{where}: {bad.Message}");
        }

        return null;
    }
}
