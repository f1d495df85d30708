using System.Globalization;
using System.Text;

namespace Hivefall.Playtest.Packaging;

/// <summary>
/// Writes an XML property list of dictionaries, strings, data, reals and true as a Mac's own writer lays it out: tabs,
/// keys in order, <c>&lt;true/&gt;</c>. The same content always gives the same bytes.
/// </summary>
static class PropertyList
{
    const string Head = """
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">

        """;

    public static byte[] Write(IReadOnlyDictionary<string, object> root)
    {
        var text = new StringBuilder(Head);
        WriteValue(text, root, depth: 0);
        text.Append("</plist>\n");
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    static void WriteValue(StringBuilder text, object value, int depth)
    {
        var indent = new string('\t', depth);
        switch (value)
        {
            case IReadOnlyDictionary<string, object> dictionary:
                text.Append(indent).Append("<dict>\n");
                foreach (var (key, entry) in dictionary.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                {
                    text.Append(indent).Append("\t<key>").Append(Escape(key)).Append("</key>\n");
                    WriteValue(text, entry, depth + 1);
                }

                text.Append(indent).Append("</dict>\n");
                break;
            case string words:
                text.Append(indent).Append("<string>").Append(Escape(words)).Append("</string>\n");
                break;
            case byte[] data:
                text.Append(indent).Append("<data>").Append(Convert.ToBase64String(data)).Append("</data>\n");
                break;
            case double real:
                text.Append(indent).Append("<real>").Append(real.ToString("R", CultureInfo.InvariantCulture))
                    .Append("</real>\n");
                break;
            case true: text.Append(indent).Append("<true/>\n"); break;
            default: throw new ArgumentException($"A property list has no form for {value}.", nameof(value));
        }
    }

    // A reader would turn a carriage return into a line feed, so it goes as a number. XML has no way at all to hold
    // the other control characters, so a file named with one cannot be sealed.
    static string Escape(string words)
    {
        var escaped = new StringBuilder(words.Length);
        foreach (var letter in words)
            escaped.Append(letter switch
            {
                '&' => "&amp;",
                '<' => "&lt;",
                '>' => "&gt;",
                '\r' => "&#13;",
                < ' ' and not ('\t' or '\n') => throw new InvalidDataException(
                    $"\"{Readable(words)}\" holds a character that XML cannot, so no seal can name it."),
                _ => letter.ToString(),
            });
        return escaped.ToString();
    }

    static string Readable(string words) =>
        string.Concat(words.Select(letter => char.IsControl(letter) ? $"\\u{(int)letter:x4}" : letter.ToString()));
}
