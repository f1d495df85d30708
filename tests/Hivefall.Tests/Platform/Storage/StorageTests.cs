/*
 * Checks how the data folder and the log file behave when the disk refuses them. The tests write
 * through DataFolder or Log, then read back through DataFolder, so they see what a later run would
 * see. A refusal is staged either by putting a directory where a file has to go, or by handing
 * FailedWrite an exception built to match a system's wording. The base class is given a folder
 * name with a space and Hangul in it, so every path here carries both.
 */
namespace Hivefall.Tests.Platform.Storage;

public sealed class StorageTests() : DataFolderTest("hivefall 저장 ", "not", "there", "yet")
{
    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        // The second text is shorter than the first, so an overwrite that left the old tail behind
        // would show in the final read.
        DataFolder.WriteText("Option", "a longer text");
        DataFolder.WriteText("Option", "옛것");
        // A directory now holds the draft's name, so the next write fails at the draft and never
        // gets as far as replacing Option.
        Directory.CreateDirectory(DataFolder.PathOf("Option.new"));

        Assert.ThrowsAny<SystemException>(() => DataFolder.WriteText("Option", "new"));
        Assert.Equal("옛것", DataFolder.ReadText("Option"));
    }

    [Fact]
    public void A_file_moved_aside_never_replaces_an_earlier_one()
    {
        string[] texts = ["first", "second", "third"];
        // ToList runs all three rounds here. Without it the lazy query would still be waiting when
        // Exists is asked below.
        var names = texts.Select(text =>
        {
            DataFolder.WriteText("Option", text);
            return DataFolder.MoveAside("Option");
        }).ToList();

        Assert.False(DataFolder.Exists("Option"));
        // Each returned name must still give its own text. Had the second move reused the first
        // name, "first" would be lost.
        Assert.Equal(texts, names.Select(DataFolder.ReadText));
    }

    // How the system words each refusal: it names the path that it was asked to write, which here is the draft's.
    static readonly Dictionary<string, Func<string, Exception>> Refusals = new()
    {
        ["no room"] = path => new IOException($"No space left on device : '{path}'", 28),
        ["a full Windows disk"] = path => new IOException($"There is not enough space on the disk. : '{path}'",
            unchecked((int)0x80070070)),
        ["read-only"] = path => new IOException($"Read-only file system : '{path}'", 30),
        ["no permission"] = path => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        ["no permission for the folder"] = path => new FolderNotMade(new UnauthorizedAccessException(
            $"Access to the path '{Path.GetDirectoryName(path)}' is denied.")),
        ["no room for the folder"] = path => new FolderNotMade(new IOException("No space left on device", 28)),
        ["a name too long"] = path => new FolderNotMade(new PathTooLongException("File name too long")),
        ["something else"] = path => new IOException($"Input/output error : '{path}'", 5),
    };

    [Theory]
    [InlineData("no room", WriteFault.NoRoom)]
    [InlineData("a full Windows disk", WriteFault.NoRoom)]
    [InlineData("read-only", WriteFault.ReadOnly)]
    [InlineData("no permission", WriteFault.NoPermission)]
    [InlineData("no permission for the folder", WriteFault.NoPermission)]
    [InlineData("no room for the folder", WriteFault.NoRoom)]
    [InlineData("a name too long", WriteFault.NoFolder)]
    [InlineData("something else", WriteFault.Other)]
    public void A_refusal_is_told_in_the_players_terms_and_never_names_the_draft(string refusal, WriteFault fault)
    {
        // The exception carries the draft's path, while the name passed beside it is the real
        // file's, and only that one may reach the message.
        var failure = FailedWrite.Of(Refusals[refusal](DataFolder.DraftOf("Option.json")), "Option.json");

        Assert.Equal((DataFolder.Location, fault), (failure.Folder, failure.Fault));
        Assert.DoesNotContain(".new", failure.Message);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_entry()
    {
        using var log = new LogFile();
        for (var i = 0; i < 1000; i++) Log.Info(new string('x', 4000) + i);

        // Sums every file in the folder, not just the current log, so older pieces kept beside it
        // count towards the bound.
        var bytes = new DirectoryInfo(DataFolder.Location).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, 1, 3 * LogFile.LargestSize);
        Assert.EndsWith("x999", DataFolder.ReadText(LogFile.Name).TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_stop_the_game()
    {
        // A directory under the log's own name makes it impossible to open a file there.
        Directory.CreateDirectory(DataFolder.PathOf(LogFile.Name));
        using var log = new LogFile();

        Assert.Null(Xunit.Record.Exception(() => Log.Info("A test writes this line to a log that is blocked.")));
    }
}
