using System.Text.RegularExpressions;

namespace Hivefall.SealCheck.Resources;

/// <summary>
/// One rule of a resource seal: a pattern searched for in a path relative to Contents, and what a match means.
/// </summary>
public sealed record ResourceRule(string Pattern, bool Omit, bool Optional, bool Nested, double Weight)
{
    readonly Regex regex = new(Pattern, RegexOptions.CultureInvariant);

    public bool Matches(string path) => regex.IsMatch(path);

    /// <summary>A rule as stored: true, or a dictionary of omit, optional, nested and weight.</summary>
    public static ResourceRule Read(string pattern, object value)
    {
        if (value is true) return new(pattern, false, false, false, 1);
        if (value is not Dictionary<string, object> settings)
            throw new FormatException($"the rule {pattern} is neither true nor a dictionary");

        bool Flag(string key) => settings.GetValueOrDefault(key) switch
        {
            null or false => false,
            true => true,
            _ => throw new FormatException($"the rule {pattern} has a {key} that is not a boolean"),
        };

        if (settings.Keys.Except(["omit", "optional", "nested", "weight"]).FirstOrDefault() is { } unknown)
            throw new FormatException($"the rule {pattern} has a key {unknown}");
        var weight = settings.GetValueOrDefault("weight") switch
        {
            null => 1,
            double real => real,
            long integer => integer,
            _ => throw new FormatException($"the rule {pattern} has a weight that is not a number"),
        };
        return new(pattern, Flag("omit"), Flag("optional"), Flag("nested"), weight);
    }
}
