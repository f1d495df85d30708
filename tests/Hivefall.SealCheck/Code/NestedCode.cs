using System.Text.RegularExpressions;

namespace Hivefall.SealCheck.Code;

/// <summary>
/// Code inside the bundle is sealed by what it is, not by its bytes: a requirement naming the cdhash of each of its
/// slices, each of which must carry a good signature of its own.
/// </summary>
public static partial class NestedCode
{
    public static void Check(byte[] file, Dictionary<string, object> entry, string where, List<string> problems)
    {
        var cdHashes = Signatures(file, where, problems);
        if (entry.ContainsKey("hash2") || entry.GetValueOrDefault("cdhash") is not byte[] recorded ||
            entry.GetValueOrDefault("requirement") is not string requirement)
        {
            problems.Add($"{where}: sealed as a plain file, not as code with a cdhash and a requirement");
            return;
        }

        var hex = cdHashes.Select(Convert.ToHexStringLower).Order().ToList();
        if (CdHashesOf(requirement) is not { } required)
            problems.Add($"{where}: a requirement that is not a list of cdhashes: {requirement}");
        else if (!required.Order().SequenceEqual(hex))
            problems.Add($"{where}: modified: its requirement names {string.Join(", ", required)}, " +
                $"its slices are {string.Join(", ", hex)}");
        if (!hex.Contains(Convert.ToHexStringLower(recorded)))
            problems.Add($"{where}: modified: its recorded cdhash is that of none of its slices");
    }

    /// <summary>Checks the signature of each slice, and gives the cdhash of each that has one.</summary>
    public static List<byte[]> Signatures(byte[] file, string where, List<string> problems)
    {
        List<byte[]> cdHashes = [];
        HashSet<string> identifiers = [];
        foreach (var slice in MachFile.SlicesOf(file, where, problems))
        {
            var signed = SliceSignature.Check(slice, Expected.Nested, $"{where} ({slice.Architecture})", problems);
            if (signed is null) continue;
            cdHashes.Add(signed.Value.CdHash);
            identifiers.Add(signed.Value.Identifier);
        }

        if (identifiers.Count > 1) problems.Add($"{where}: its slices carry different identifiers");
        return cdHashes;
    }

    /// <summary>The cdhashes of a requirement such as <c>cdhash H"…" or cdhash H"…"</c>, or null for any other.
    /// </summary>
    static List<string>? CdHashesOf(string requirement)
    {
        var terms = requirement.Split(" or ").Select(term => CdHashTerm().Match(term.Trim())).ToList();
        if (!terms.All(term => term.Success)) return null;
        return [.. terms.Select(term => term.Groups[1].Value.ToLowerInvariant())];
    }

    [GeneratedRegex("^cdhash H\"([0-9a-fA-F]{40})\"$")]
    private static partial Regex CdHashTerm();
}
