using System.Text.RegularExpressions;

namespace Hivefall.SealCheck.Resources;

/// <summary>
/// A set of rules as a Mac applies it: the signature's own folder and the main executable are never sealed; otherwise
/// the heaviest matching rule wins, and of equal weights the first.
/// </summary>
public sealed class ResourceRules(List<ResourceRule> rules, bool sealsEverything, string mainExecutable)
{
    // The only files that a seal may leave out and still be trusted.
    static readonly string[] AllowedOmissions =
        [@"^(.*/)?\.DS_Store$", @"^Info\.plist$", @"^PkgInfo$", @"^Resources/.*\.lproj/locversion.plist$"];

    readonly Regex[] exclusions =
    [
        new("^_CodeSignature$"), new("^CodeResources$"), new("^_MASReceipt$"),
        new($"^MacOS/{Regex.Escape(mainExecutable)}$"),
    ];

    public static ResourceRules Read(object value, string mainExecutable)
    {
        if (value is not Dictionary<string, object> rules) throw new FormatException("rules that are not a dictionary");
        try
        {
            return new([.. rules.Select(rule => ResourceRule.Read(rule.Key, rule.Value))],
                rules.GetValueOrDefault("^.*") is true, mainExecutable);
        }
        catch (ArgumentException bad)
        {
            throw new FormatException($"a rule that is no regular expression: {bad.Message}");
        }
    }

    /// <summary>Whether a path is one that no seal covers, whatever its rules say.</summary>
    public bool IsExcluded(string path) => exclusions.Any(exclusion => exclusion.IsMatch(path));

    /// <summary>The rule for a path that is not excluded, or null if no rule matches it.</summary>
    public ResourceRule? For(string path)
    {
        ResourceRule? best = null;
        foreach (var rule in rules)
            if (rule.Matches(path) && (best is null || rule.Weight > best.Weight)) best = rule;
        return best;
    }

    /// <summary>Why a Mac would call these rules too weak to trust, or null.</summary>
    public string? Weakness()
    {
        if (!sealsEverything) return "rules2 do not seal everything with ^.* = true";
        return rules.FirstOrDefault(rule => rule.Omit && !AllowedOmissions.Contains(rule.Pattern)) is { } omission
            ? $"rules2 leave out {omission.Pattern}, which a seal may not omit"
            : null;
    }
}
