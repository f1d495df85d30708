namespace Hivefall.SealCheck;

/// <summary>
/// What may lie where in an application: only Contents at its top, only the property list and three folders inside
/// that, and only the seal in the signature's folder. A Mac's strict validation refuses anything else.
/// </summary>
static class BundleLayout
{
    public static void Check(string app, List<string> problems)
    {
        Expect(app, "", ["Contents"], ["Contents"], problems);
        Expect(Path.Combine(app, "Contents"), "Contents/", ["Info.plist", "MacOS", "Resources", "_CodeSignature"],
            ["MacOS"], problems);
        Expect(Path.Combine(app, "Contents", "_CodeSignature"), "Contents/_CodeSignature/", ["CodeResources"],
            ["CodeResources"], problems);
    }

    static void Expect(string folder, string prefix, string[] allowed, string[] required, List<string> problems)
    {
        if (!Directory.Exists(folder)) return;
        var names = new DirectoryInfo(folder).EnumerateFileSystemInfos().Select(item => item.Name).ToList();
        foreach (var name in names.Except(allowed).Order(StringComparer.Ordinal))
            problems.Add($"{prefix}{name}: has no place in a sealed application");
        foreach (var name in required.Except(names)) problems.Add($"{prefix}{name}: missing");
    }
}
