namespace Hivefall.Playtest.Packaging;

/// <summary>
/// The rules that a bundle with a Resources folder is sealed by. The first set is for older systems, which hash only
/// Resources; the second seals everything, and marks where nested code lives.
/// </summary>
static class ResourceRules
{
    public static readonly IReadOnlyList<ResourceRule> Version1 =
    [
        new("^version.plist$"),
        new("^Resources/"),
        new("^Resources/.*\\.lproj/", Weight: 1000, Optional: true),
        new("^Resources/Base\\.lproj/", Weight: 1010),
        new("^Resources/.*\\.lproj/locversion.plist$", Weight: 1100, Omit: true),
    ];

    public static readonly IReadOnlyList<ResourceRule> Version2 =
    [
        new("^.*"),
        new("^[^/]+$", Weight: 10, Nested: true),
        new("^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|"
            + "Library/(Automator|Spotlight|LoginItems))/", Weight: 10, Nested: true),
        new(".*\\.dSYM($|/)", Weight: 11),
        new("^(.*/)?\\.DS_Store$", Weight: 2000, Omit: true),
        new("^Info\\.plist$", Weight: 20, Omit: true),
        new("^version\\.plist$", Weight: 20),
        new("^embedded\\.provisionprofile$", Weight: 20),
        new("^PkgInfo$", Weight: 20, Omit: true),
        new("^Resources/", Weight: 20),
        new("^Resources/.*\\.lproj/", Weight: 1000, Optional: true),
        new("^Resources/Base\\.lproj/", Weight: 1010),
        new("^Resources/.*\\.lproj/locversion.plist$", Weight: 1100, Omit: true),
    ];

    /// <summary>The heaviest rule that finds the path, the first listed of equals; null if none does.</summary>
    public static ResourceRule? Find(IReadOnlyList<ResourceRule> rules, string path)
    {
        ResourceRule? found = null;
        foreach (var rule in rules)
            if (rule.Finds(path) && (found is null || rule.Weight > found.Weight)) found = rule;
        return found;
    }

    public static Dictionary<string, object> Value(IReadOnlyList<ResourceRule> rules) =>
        rules.ToDictionary(rule => rule.Pattern, rule => rule.Value);
}
