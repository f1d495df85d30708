using System.Text.RegularExpressions;

namespace Hivefall.Playtest.Packaging;

/// <summary>
/// How a bundle's seal treats the paths, within Contents, in which its pattern is found: left out, allowed to be
/// missing, or signed code of its own. Of the rules that find a path, the heaviest decides.
/// </summary>
sealed record ResourceRule(string Pattern, int Weight = 1, bool Omit = false, bool Optional = false,
    bool Nested = false)
{
    readonly Regex regex = new(Pattern, RegexOptions.CultureInvariant);

    public bool Finds(string path) => regex.IsMatch(path);

    /// <summary>As the seal writes it: true for a rule with nothing to say, else what it says.</summary>
    public object Value
    {
        get
        {
            var said = new Dictionary<string, object>();
            if (Omit) said["omit"] = true;
            if (Optional) said["optional"] = true;
            if (Nested) said["nested"] = true;
            if (Weight != 1) said["weight"] = (double)Weight;
            return said.Count == 0 ? true : said;
        }
    }
}
