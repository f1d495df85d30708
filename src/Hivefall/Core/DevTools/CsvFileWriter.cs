/*
 * Opens the file on construction, replacing what it held, and writes one escaped line per
 * WriteRow; Dispose must follow, or buffered rows may be lost.
 */
using System.Globalization;

namespace Hivefall.Core.DevTools;

/// <summary>Writes a comma-separated table to a file, row by row.</summary>
public sealed class CsvFileWriter(string path) : CsvFileCommon, IDisposable
{
    readonly StreamWriter Writer = new(path);

    string OneQuote => new(Quote, 1);
    string TwoQuotes => new(Quote, 2);
    string QuotedFormat => OneQuote + "{0}" + OneQuote;

    public void WriteRow(IEnumerable<string> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        Writer.WriteLine(string.Join(Delimiter, columns.Select(Escaped)));
    }

    public void Dispose() => Writer.Dispose();

    /// <summary>
    /// Quotes a field that holds a special character and doubles its inner quotes: a"b,c becomes
    /// "a""b,c".
    /// </summary>
    string Escaped(string column) => column.AsSpan().ContainsAny(SpecialChars)
        ? string.Format(
            CultureInfo.InvariantCulture, QuotedFormat, column.Replace(OneQuote, TwoQuotes, StringComparison.Ordinal))
        : column;
}
