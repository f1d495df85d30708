/*
 * Checks that SavedLanguage.Read gets the language out of the stored options, gives null when
 * there is none to use, and leaves the folder as it found it. Each case prepares its own temporary
 * data folder, and a listing taken before the read is compared with one taken after it.
 */
using Hivefall.Playtest.Driving;
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Core;

public sealed class SavedLanguageTests : EngineTest
{
    readonly string before = DataFolder.Location;
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("hivefall-language-");

    public SavedLanguageTests() => DataFolder.Location = home.FullName;

    public override void Dispose()
    {
        DataFolder.Location = before;
        home.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// The theory receives only the names and looks the actions up here. Null is expected both for
    /// absent options and for options that hold no known language, are unreadable or turn out to be
    /// a folder.
    /// </summary>
    static readonly Dictionary<string, (Action Prepare, Language? Read)> Cases = new()
    {
        ["Korean"] = (() => SaveFiles.Write("Option", """{"Volume":0.5,"Language":"Korean"}"""), Language.Korean),
        ["none"] = (() => { }, null),
        ["no language"] = (() => SaveFiles.Write("Option", """{"Volume":0.5}"""), null),
        ["an unknown one"] = (() => SaveFiles.Write("Option", """{"Language":"Klingon"}"""), null),
        ["a list"] = (() => SaveFiles.Write("Option", """{"Language":[1]}"""), null),
        ["not encrypted"] = (() => DataFolder.WriteText("Option.json", """{"Language":"Korean"}"""), null),
        ["cut off"] = (() => DataFolder.WriteText("Option.json", "cut off"), null),
        ["a folder"] = (() => Directory.CreateDirectory(DataFolder.PathOf("Option.json")), null),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_language_is_read_without_changing_a_file(string name)
    {
        var (prepare, read) = Cases[name];
        prepare();
        // Taken after the preparation and before the read, so a file that the read creates,
        // renames or rewrites makes the listings differ.
        var files = Listing();

        Assert.Equal(read, SavedLanguage.Read());
        Assert.Equal(files, Listing());
    }

    [Fact]
    public void The_first_copy_saves_its_options_while_a_second_reads_them()
    {
        SaveFiles.Write("Option", """{"Language":"Korean"}""");

        // On Windows a file that is open to read can be replaced only if its reader lets it be deleted.
        using (DataFolder.OpenToRead("Option.json")) SaveFiles.Write("Option", """{"Language":"English"}""");

        Assert.Equal(Language.English, SavedLanguage.Read());
    }

    /// <summary>
    /// Records name, length and write time, with the length left blank for a folder. Sorting is
    /// needed because the file system promises no order.
    /// </summary>
    string[] Listing() =>
    [
        .. home.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(each => $"{each.Name} {(each as FileInfo)?.Length} {each.LastWriteTimeUtc.Ticks}").Order(),
    ];
}
