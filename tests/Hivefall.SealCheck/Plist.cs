/*
 * Parses the XML, checks that a plist element wraps exactly one value, and converts that value by
 * recursion through ValueOf and DictionaryOf. XML errors and content of the wrong shape come out
 * as FormatException, which SealReader turns into a line in its problems.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Hivefall.SealCheck;

/// <summary>
/// Reads an XML property list into dictionaries (in file order), lists, strings, data, booleans and numbers.
/// </summary>
public static class Plist
{
    public static object Read(byte[] file)
    {
        // The DOCTYPE names Apple's DTD, which is never fetched.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        using var reader = XmlReader.Create(new MemoryStream(file), settings);
        XElement root;
        try
        {
            root = XDocument.Load(reader).Root!;
        }
        catch (XmlException failure)
        {
            throw new FormatException($"not XML: {failure.Message}");
        }

        // Elements() passes over text and comments, so white space between tags does not count as
        // a value.
        var values = root.Elements().ToList();
        if (root.Name != "plist" || values.Count != 1) throw new FormatException("not a property list");
        return ValueOf(values[0]);
    }

    /// <summary>
    /// Integers become long and reals double, and ResourceRule.Read tells weights apart by these
    /// types. An element not listed, such as a date, is refused rather than skipped, so nothing in
    /// a seal goes unread.
    /// </summary>
    static object ValueOf(XElement element) => element.Name.LocalName switch
    {
        "dict" => DictionaryOf(element),
        "array" => element.Elements().Select(ValueOf).ToList(),
        "string" => element.Value,
        "data" => DataOf(element.Value),
        "true" => true,
        "false" => false,
        "integer" => long.TryParse(element.Value, CultureInfo.InvariantCulture, out var integer)
            ? integer
            : throw new FormatException($"an integer {element.Value}"),
        "real" => double.TryParse(element.Value, CultureInfo.InvariantCulture, out var real)
            ? real
            : throw new FormatException($"a real {element.Value}"),
        var other => throw new FormatException($"an element <{other}>"),
    };

    static Dictionary<string, object> DictionaryOf(XElement element)
    {
        // Keys and values are siblings in turn: children 0 and 1 make the first entry, 2 and 3 the
        // second. An odd count means that some key or value has no partner.
        var children = element.Elements().ToList();
        if (children.Count % 2 != 0) throw new FormatException("a key with no value");
        // Entries are only added, in the order of the file, and ResourceRules depends on that
        // order to choose between rules of equal weight.
        Dictionary<string, object> entries = [];
        for (var at = 0; at < children.Count; at += 2)
        {
            if (children[at].Name != "key") throw new FormatException($"<{children[at].Name}> where a key belongs");
            if (!entries.TryAdd(children[at].Value, ValueOf(children[at + 1])))
                throw new FormatException($"the key {children[at].Value} twice");
        }

        return entries;
    }

    /// <summary>
    /// Base64 decoding ignores white space, so data broken over several indented lines needs no
    /// trimming.
    /// </summary>
    static byte[] DataOf(string text)
    {
        try
        {
            return Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            throw new FormatException("data that is not base64");
        }
    }
}
