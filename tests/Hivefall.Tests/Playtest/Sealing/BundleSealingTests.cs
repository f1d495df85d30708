/*
 * Runs AppSeal.Seal on a FakeApp in a temporary folder and checks two sides of it. For an app that
 * cannot be sealed, a named spoiler damages the app, and the seal must throw with a message that
 * says why and leave each file and link unchanged. For one that can, the test reads back the
 * CodeResources property list and compares the paths that it lists, and the kind of entry each one
 * has, with tables written out by hand.
 */
using System.Xml.Linq;
using Hivefall.Playtest.Packaging;

namespace Hivefall.Tests.Playtest.Sealing;

public sealed class BundleSealingTests : IDisposable
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a name and looks its action up
    /// here. A name in the InlineData without an entry here fails with a missing key.
    /// </summary>
    static readonly Dictionary<string, Action<FakeApp>> Spoilers = new()
    {
        ["a file beside Contents"] = app => File.WriteAllText(Path.Combine(app.App, "ReadMe.txt"), "Hello"),
        ["text where code goes"] = app => app.Write("MacOS/notes.txt", "Hello"u8.ToArray()),
        ["a nested bundle"] = app => app.Write("Frameworks/Extra.framework/Extra", new FakeMachO().Build()),
        ["a link out of the app"] = app => Link(app, "Resources/Out", "/etc/hostname"),
        ["a link up out of the app"] = app => Link(app, "Resources/Up", "../../../elsewhere"),
        ["a library for old systems"] = app =>
            app.Write(FakeApp.Library, new FakeMachO(MinimumMacOS: 0x000a0b00).Build()),
        ["a segment that claims more sections than it holds"] = app =>
        {
            var library = new FakeMachO().Build();
            // Overwrites the low byte of the section count in __TEXT, the first command after the
            // 32-byte header. The command is 152 bytes long, room for one section, while five
            // would need 72 + 5 * 80 = 472.
            library[32 + 64] = 5;
            app.Write(FakeApp.Library, library);
        },
        ["no bundle identifier"] = app => app.Write("Info.plist",
            "<plist><dict><key>CFBundleExecutable</key><string>Hivefall</string></dict></plist>"u8.ToArray()),
        ["a stranger in the seal's folder"] = app => app.Write("_CodeSignature/Notes", []),
        ["a name that XML cannot hold"] = app => app.Write("Resources/Bell\u0007.txt", "Ding"u8.ToArray()),
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees what another did
    /// to its app.
    /// </summary>
    readonly FakeApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("a file beside Contents", "Hivefall.app holds ReadMe.txt beside Contents")]
    [InlineData("text where code goes", "Contents/MacOS/notes.txt is not a 64-bit Mach-O")]
    [InlineData("a nested bundle", "Contents/Frameworks/Extra.framework is a nested bundle")]
    [InlineData("a link out of the app", "Contents/Resources/Out links to /etc/hostname, outside the app")]
    [InlineData("a link up out of the app", "Contents/Resources/Up links to ../../../elsewhere, outside the app")]
    [InlineData("a library for old systems", "Contents/MacOS/libSDL3.dylib declares no macOS as new as 10.11.4")]
    [InlineData("a segment that claims more sections than it holds",
        "Contents/MacOS/libSDL3.dylib has a load command too short for what it holds")]
    [InlineData("no bundle identifier", "Info.plist gives no CFBundleIdentifier")]
    [InlineData("a stranger in the seal's folder", "Contents/_CodeSignature holds Notes")]
    [InlineData("a name that XML cannot hold", "\"Resources/Bell\\u0007.txt\" holds a character that XML cannot")]
    public void An_app_that_cannot_be_sealed_stops_the_seal_saying_why_and_is_left_as_it_was(
        string spoiler, string said)
    {
        Spoilers[spoiler](app);
        // Taken after the spoiler has run, so the comparison at the end shows only what the seal
        // itself changed.
        var before = app.Everything();

        var failure = Assert.Throws<InvalidDataException>(() => AppSeal.Seal(app.App));

        Assert.StartsWith(said, failure.Message);
        Assert.Equal(before, app.Everything());
    }

    [Fact]
    public void The_seal_holds_each_file_by_the_rules_weights_and_leaves_out_what_they_omit()
    {
        // The same file goes into en.lproj and Base.lproj because the two get different entries:
        // optional in the first, required in the second.
        app.Write("Resources/en.lproj/Words.txt", "Hello"u8.ToArray());
        app.Write("Resources/en.lproj/locversion.plist", "1"u8.ToArray());
        app.Write("Resources/Base.lproj/Words.txt", "Hello"u8.ToArray());
        app.Write("MacOS/.DS_Store", "Finder"u8.ToArray());
        app.Write("PkgInfo", "APPL????"u8.ToArray());
        app.Write("version.plist", "<plist/>"u8.ToArray());
        app.Write("_MASReceipt/receipt", "Store"u8.ToArray());
        Link(app, "Resources/Icon.icns", "Hivefall.icns");

        AppSeal.Seal(app.App);

        var seal = XDocument.Load(Path.Combine(app.Contents, "_CodeSignature", "CodeResources")).Root!.Element("dict")!;
        // The files written above that are missing here are the ones left out: locversion.plist,
        // .DS_Store, PkgInfo and the receipt. Info.plist and the main executable, which FakeApp
        // writes, are not listed either.
        Assert.Equal(new Dictionary<string, string>
        {
            ["MacOS/libSDL3.dylib"] = "cdhash requirement",
            ["Resources/Base.lproj/Words.txt"] = "hash2",
            ["Resources/Hivefall.icns"] = "hash2",
            ["Resources/Icon.icns"] = "symlink",
            ["Resources/en.lproj/Words.txt"] = "hash2 optional",
            ["version.plist"] = "hash2",
        }, Entries(seal, "files2"));
        // The older table has neither the library in MacOS nor the link, and gives a bare hash
        // where an entry has nothing more to say.
        Assert.Equal(new Dictionary<string, string>
        {
            ["Resources/Base.lproj/Words.txt"] = "data",
            ["Resources/Hivefall.icns"] = "data",
            ["Resources/en.lproj/Words.txt"] = "hash optional",
            ["version.plist"] = "data",
        }, Entries(seal, "files"));
    }

    // Each path, and the keys of its entry, or the kind of its value.
    static Dictionary<string, string> Entries(XElement dictionary, string key)
    {
        var entries = Value(dictionary, key);
        return entries.Elements("key").ToDictionary(path => path.Value, path =>
        {
            // A property list's dictionary is a flat run of key, value, key, value. Loading drops
            // the white space between elements by default, so the node after a key is its value.
            var entry = (XElement)path.NextNode!;
            return entry.Name == "dict" ? string.Join(' ', entry.Elements("key").Select(inner => inner.Value)) : "data";
        });
    }

    /// <summary>
    /// Single makes a missing or repeated key fail the test here, rather than yield the wrong
    /// value.
    /// </summary>
    static XElement Value(XElement dictionary, string key) =>
        (XElement)dictionary.Elements("key").Single(element => element.Value == key).NextNode!;

    /// <summary>
    /// The target is stored as given and need not exist. The link's folder must exist already,
    /// unlike with FakeApp.Write; Resources does, since FakeApp puts the icon there.
    /// </summary>
    static void Link(FakeApp app, string path, string target) =>
        File.CreateSymbolicLink(Path.Combine(app.Contents, path), target);
}
