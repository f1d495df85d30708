namespace Hivefall.Playtest.Packaging;

/// <summary>
/// The name that a library's signature gives it: its file name without the extension or the trailing version, and,
/// when that leaves no dot to make it unlike any other's, the library's own UUID after it.
/// </summary>
static class CodeIdentifier
{
    public static string ForLibrary(string fileName, byte[]? uuid)
    {
        var name = fileName;
        var dot = name.LastIndexOf('.');
        if (dot > 0 && !(dot + 1 < name.Length && char.IsAsciiDigit(name[dot + 1]))) name = name[..dot];
        name = name[..VersionEnd(name)];
        if (name.Contains('.')) return name;
        if (uuid is null)
            throw new InvalidDataException($"{fileName} has no LC_UUID, which its signature's name is made from.");
        return $"{name}-{Convert.ToHexStringLower("UUID"u8)}{Convert.ToHexStringLower(uuid)}";
    }

    // Of a trailing run of digits and dots, such as ".1.2.3", only the first number stays.
    static int VersionEnd(string name)
    {
        var run = name.Length;
        while (run > 0 && (char.IsAsciiDigit(name[run - 1]) || name[run - 1] == '.')) run--;
        var end = run;
        while (end < name.Length && name[end] == '.') end++;
        while (end < name.Length && char.IsAsciiDigit(name[end])) end++;
        return name[run..end].Any(char.IsAsciiDigit) ? end : name.Length;
    }
}
