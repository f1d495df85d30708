/*
 * Exercises the CSV table reader and writer, the weighted random draw and the debug scripts. The
 * table tests put text into ResourceStore under a name, read it back by that name and compare
 * typed values or the lines saved to disk. The last test collects what the scripts log, frame by
 * frame, through the Log.Written event.
 */
using Hivefall.Core.DevTools;
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Core;

public sealed class DevToolsTests : EngineTest
{
    [Fact]
    public void A_table_is_read_by_id_with_typed_fields()
    {
        // Row 1 mixes a quoted comma with a \r\n ending, a blank line follows, and a bare \r ends
        // the next row. Id 1 comes twice and the first row wins, so "late" is dropped. In row 2,
        // <c> turns into a comma, <br> into a line break, and the backslash disappears.
        ResourceStore.AddText("Table", "Id,Name,Rate\r\n1,\"a,b\",1.5\n\n1,late,0\r2,x<c>y<br>\\z");
        ResourceStore.AddText("Header", "Id,Name");
        ResourceStore.AddText("NoId", "Name\nx");

        var table = new CSVFile("Table");

        Assert.Equal([1, "a,b", 1.5f], table["1"].Values);
        Assert.Equal([2, "x,y\nz"], table["2"].Values);
        Assert.Empty(CsvFileReader.Read("Header"));
        Assert.Throws<KeyNotFoundException>(() => table["3"]);
        Assert.Throws<KeyNotFoundException>(() => CsvFileReader.Read("NoId"));
        Assert.Throws<FileNotFoundException>(() => CsvFileReader.Read("Missing"));
    }

    [Fact]
    public void A_saved_table_quotes_only_what_needs_it()
    {
        var project = Directory.CreateTempSubdirectory("hivefall-");
        // Save receives the project root and writes below Assets/Resources, so that folder has to
        // exist first.
        var folder = project.CreateSubdirectory("Assets/Resources");
        ResourceStore.AddText("Table", "Id,Name\n1,0.5");
        var table = new CSVFile("Table") { ["2"] = new() { ["Id"] = 2, ["Name"] = "say \"a,b\"" } };

        table.Save(project.FullName);

        var lines = File.ReadAllLines(Path.Combine(folder.FullName, "Table.csv"));
        project.Delete(recursive: true);
        Assert.Equal(["Id,Name", "1,0.5", "2,\"say \"\"a,b\"\"\""], lines);
    }

    [Fact]
    public void The_draw_follows_the_weights_and_needs_keys_from_zero()
    {
        // Only index 2 has weight, so three draws must give 2, 2, 2. Without overlap, asking for
        // three out of one key gives an empty list, not a shorter one.
        Assert.Equal([2, 2, 2], MathManager.GetRandomList([0, 0, 1], amount: 3));
        Assert.Empty(MathManager.GetRandomList(new Dictionary<int, float> { [0] = 1 }, 3, overlap: false));
        Assert.Throws<KeyNotFoundException>(
            () => MathManager.GetRandomList(new Dictionary<int, float> { [5] = 1 }, 1, overlap: true));
    }

    [Fact]
    public void The_debug_scripts_log_their_events_while_they_exist()
    {
        List<string> lines = [];
        var sprite = new SpriteRenderer();
        // The event is static and outlives the test, so the same handler is taken off again below.
        Log.Written += Note;
        var (manager, listener) = (Spawn(new TestManager()), Spawn(new TestStatus()));
        Spawn(new Test { sprite = sprite }, sprite);
        RunFrames();

        manager.TestButton();
        listener.Owner.Destroy();
        RunFrames();
        manager.TestButton();

        Log.Written -= Note;
        Assert.Equal(["clclcl", "11111111111", "bkbkdnsnsgvks"], lines);

        void Note(LogEntry entry) => lines.Add(entry.Text);
    }
}
