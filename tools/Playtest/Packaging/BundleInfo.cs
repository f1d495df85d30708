using System.Xml;
using System.Xml.Linq;

namespace Hivefall.Playtest.Packaging;

/// <summary>What a seal needs of Info.plist: the executable's file name and the bundle's identifier.</summary>
sealed record BundleInfo(string Executable, string Identifier)
{
    public const string FileName = "Info.plist";

    static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    public static BundleInfo Read(byte[] infoPlist)
    {
        XElement? dictionary;
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(infoPlist), Settings);
            dictionary = XDocument.Load(reader).Root?.Element("dict");
        }
        catch (XmlException failure)
        {
            throw new InvalidDataException($"{FileName} is not an XML property list: {failure.Message}", failure);
        }

        var executable = Text(dictionary, "CFBundleExecutable");
        if (Path.GetFileName(executable) != executable || executable is "." or "..")
            throw new InvalidDataException($"{FileName} names \"{executable}\" as the executable: no file name.");
        return new BundleInfo(executable, Text(dictionary, "CFBundleIdentifier"));
    }

    static string Text(XElement? dictionary, string key) =>
        dictionary?.Elements("key").FirstOrDefault(element => element.Value == key)
            ?.ElementsAfterSelf().FirstOrDefault() is { Name.LocalName: "string", Value: { Length: > 0 } text }
            ? text
            : throw new InvalidDataException($"{FileName} gives no {key}, which the seal needs.");
}
