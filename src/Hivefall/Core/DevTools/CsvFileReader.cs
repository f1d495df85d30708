using System.Globalization;
using System.Text.RegularExpressions;

namespace Hivefall.Core.DevTools;

/// <summary>Reads a comma-separated table from the resource store.</summary>
public static class CsvFileReader
{
    const char TRIM_CHARS = '"';

    // A comma with an even number of quotes after it lies outside quoted text.
    static readonly Regex SPLIT_RE = new(",(?=(?:[^\"]*\"[^\"]*\")*[^\"]*$)");
    static readonly Regex LINE_SPLIT_RE = new(@"\r\n|\n\r|\n|\r");

    /// <returns>The rows by the text of their "Id". Of two with one id, the first counts.</returns>
    public static OrderedDictionary<string, OrderedDictionary<string, object>> Read(string file)
    {
        var text = ResourceStore.LoadText(file) ?? throw new FileNotFoundException($"There is no table {file}.");
        var lines = LINE_SPLIT_RE.Split(text);
        var names = SPLIT_RE.Split(lines[0]);
        OrderedDictionary<string, OrderedDictionary<string, object>> table = [];
        foreach (var fields in lines.Skip(1).Select(line => SPLIT_RE.Split(line)).Where(fields => fields[0] != ""))
        {
            OrderedDictionary<string, object> row = [];
            foreach (var (name, field) in names.Zip(fields)) row[name] = Parse(field);
            table.TryAdd(TextOf(row["Id"]), row);
        }

        return table;
    }

    internal static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static object Parse(string field)
    {
        var text = field.Trim(TRIM_CHARS).Replace("\\", "", StringComparison.Ordinal)
            .Replace("<br>", "\n", StringComparison.Ordinal).Replace("<c>", ",", StringComparison.Ordinal);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)) return whole;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : text;
    }
}
