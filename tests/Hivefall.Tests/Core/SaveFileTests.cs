/*
 * Checks how save documents travel between JsonFile, SaveText, AESCrypto and the disk. Tests write
 * a file into a temporary data folder, open it as a JsonFile, change its json and call Save, then
 * read the file back. They cover exact number text, openssl compatibility, separate beta files,
 * and what happens to files that are damaged, locked or cannot be written.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using Hivefall.Playtest.Driving;
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Core;

public sealed class SaveFileTests : EngineTest
{
    const string Name = "Option.json";
    /// <summary>
    /// Holds the number forms that must survive unchanged: 1.0 and 2.0 keep their point, and
    /// 5000000000 is too large for 32 bits.
    /// </summary>
    const string Sample =
        """{"Volume":1.0,"Half":0.5,"Count":-3,"Big":5000000000,"On":true,"List":[1,2.0],"Text":"a\nb"}""";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hivefall-");

    public SaveFileTests()
    {
        // Comes before a JsonFile is opened, since file names are resolved against this folder.
        DataFolder.Location = folder.FullName;
        Spawn(new BetaVersion());
    }

    /// <summary>
    /// The damage sits at successive layers. Dropping one character breaks the base 64 length, 20
    /// characters hold only 15 bytes and so less than one AES block, and 64 hold three whole blocks
    /// of a longer text. The last three decrypt properly but are unfinished JSON, a list and null,
    /// none of which is an object.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "",
        "not base 64",
        AESCrypto.AESEncrypt128(Sample)[..^1],
        AESCrypto.AESEncrypt128(Sample)[..20],
        AESCrypto.AESEncrypt128(Sample)[..64],
        AESCrypto.AESEncrypt128("""{"Volume":"""),
        AESCrypto.AESEncrypt128("[1]"),
        AESCrypto.AESEncrypt128("null"),
    ];

    public override void Dispose()
    {
        // These lists are static, so they are drained here to keep one test's paths out of the
        // next.
        JsonFile.TakeDamagedPaths();
        JsonFile.TakeUnopenedPaths();
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_missing_file_is_created_holding_the_empty_text_and_an_untouched_one_stays_so()
    {
        var file = new JsonFile("Option");
        var created = DataFolder.ReadText(Name);
        file.Save();

        // 24 characters of base 64 stand for 16 bytes, a single AES block.
        Assert.Equal(24, created.Length);
        Assert.Equal("", AESCrypto.AESDecrypt128(created));
        Assert.Equal(created, DataFolder.ReadText(Name));
        Assert.Empty(new JsonFile("Option").json);
    }

    [Fact]
    public void What_openssl_encrypts_opens_and_what_is_saved_decrypts_with_openssl()
    {
        DataFolder.WriteText(Name, OpenSsl("-e", Sample));

        var file = new JsonFile("Option");
        file.json["Added"] = 2.0;
        file.Save();

        // Cutting off the closing brace lets the added member follow the sample text, which must
        // otherwise come back unaltered.
        Assert.Equal(Sample[..^1] + ""","Added":2.0}""", OpenSsl("-d", DataFolder.ReadText(Name)));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void Numbers_keep_their_kind_and_their_text_under_any_culture(string name)
    {
        var usual = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so formatting or parsing by the current culture would
        // change the text. The finally block puts the culture back for later code on this thread.
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            var document = SaveText.Parse(Sample);

            Assert.Equal(Sample, SaveText.Write(document));
            // A number written with a point reads only as a double and one without only as a long;
            // the other reader gives null.
            Assert.Equal((1.0, null), (document["Volume"].AsDouble(), document["Volume"].AsLong()));
            Assert.Equal((null, -3L), (document["Count"].AsDouble(), document["Count"].AsLong()));
            Assert.Equal(5_000_000_000, document["Big"].AsLong());
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// The first two exceed a double, the third exceeds a long, and the last is one below the
    /// smallest long.
    /// </summary>
    [Theory]
    [InlineData("1e400")]
    [InlineData("-1E+400")]
    [InlineData("12345678901234567890")]
    [InlineData("-9223372036854775809")]
    public void A_number_that_the_game_cannot_hold_reads_as_none_and_is_saved_as_it_was_read(string number)
    {
        var text = """{"Map0":{"Difficulty0":{"TryCount":""" + number + ""","Kept":[""" + number + "]}}}";
        SaveFiles.Write("Statistics", text);

        var file = new JsonFile("Statistics");
        var held = file.json.At("Map0").At("Difficulty0").At("TryCount");
        file.json["Added"] = 1.5;
        file.Save();

        Assert.Equal((null, null, null, null), (held.AsLong(), held.AsInt(), held.AsDouble(), held.AsNumber()));
        // The text must come back as it was read, so -1E+400 keeps its capital E and its plus
        // sign.
        Assert.Equal(text[..^1] + ""","Added":1.5}""", SaveText.Write(SaveFiles.Read("Statistics")));
    }

    [Fact]
    public void A_beta_build_has_files_of_its_own()
    {
        SaveFiles.Write("Option", Sample);
        // Takes the place of the plain BetaVersion from the constructor, and from here "Option" is
        // stored as OptionBetaVersion12.
        Spawn(new BetaVersion { isBeta = true, betaVersion = 12 });

        var file = new JsonFile("Option");
        file.json["Beta"] = true;
        file.Save();

        Assert.Equal("""{"Beta":true}""", SaveText.Write(SaveFiles.Read("OptionBetaVersion12")));
        Assert.Equal(Sample, SaveText.Write(SaveFiles.Read("Option")));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_unchanged_and_the_document_starts_empty(string content)
    {
        DataFolder.WriteText(Name, content);

        var file = new JsonFile("Option");
        file.json["New"] = 1;
        file.Save();

        Assert.Equal(content, File.ReadAllText(Assert.Single(JsonFile.TakeDamagedPaths())));
        Assert.Equal("""{"New":1}""", SaveText.Write(SaveFiles.Read("Option")));
        Assert.Contains("damaged", Assert.Single(Errors.Take()));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten()
    {
        SaveFiles.Write("Option", Sample);
        JsonFile file;
        // The lock lasts only while the document is opened. By the time Save runs the file could
        // be written, so its contents survive only because the JsonFile remembers that it failed
        // to read them.
        using (File.Open(DataFolder.PathOf(Name), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            file = new JsonFile("Option");

        file.json["New"] = 1;
        file.Save();

        Assert.Equal(Sample, SaveText.Write(SaveFiles.Read("Option")));
        Assert.Equal(2, Errors.Take().Length);
    }

    [Fact]
    public void A_failed_write_is_logged_and_loses_neither_the_old_file_nor_the_document()
    {
        SaveFiles.Write("Option", Sample);
        var file = new JsonFile("Option") { json = new JsonObject { ["New"] = 1 } };
        // Save needs this name for a new file beside the old one, so a folder there makes the
        // write fail before Option.json is touched.
        var obstacle = folder.CreateSubdirectory(Name + ".new");

        file.Save();
        Assert.Contains("not saved", Assert.Single(Errors.Take()));
        Assert.Equal(Sample, SaveText.Write(SaveFiles.Read("Option")));

        obstacle.Delete();
        // The same object saves successfully once the way is free, which shows that the failed
        // attempt kept the document.
        file.Save();
        Assert.Equal(1, SaveFiles.Read("Option")["New"].AsInt());
    }

    /// <summary>
    /// Runs the openssl program, which must be installed. The first 16 characters of the build's
    /// pass phrase serve as both key and initialization vector, and -a -A asks for base 64 on one
    /// line.
    /// </summary>
    static string OpenSsl(string direction, string input)
    {
        var phrase = typeof(AESCrypto).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == "SavePassPhrase").Value!;
        var key = Convert.ToHexString(Encoding.UTF8.GetBytes(phrase[..16]));
        using var openssl = Process.Start(
            new ProcessStartInfo("openssl", $"enc {direction} -aes-128-cbc -a -A -K {key} -iv {key}")
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
        openssl.StandardInput.Write(input);
        // The end of input tells openssl to finish; without it ReadToEnd would wait forever.
        openssl.StandardInput.Close();
        return openssl.StandardOutput.ReadToEnd();
    }
}
