/*
 * Puts a pipe, a link to a pipe or a huge file where a save belongs, then starts the game. Play
 * expects one notice, the object moved aside under a .damaged name, and a new save that keeps a
 * purchase across a restart. It runs under a time limit, since reading a pipe can block forever.
 */
using System.Diagnostics;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Robustness;

/// <summary>Under a save's name lies something that no game wrote: it is never read, and never lost.</summary>
public sealed class NoSaveFileTests
{
    const long Huge = 1_100_000_000;

    // Opening a pipe waits for a writer that never comes, so a test that hangs must fail instead.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    static readonly Dictionary<string, Action<string>> Impostors = new()
    {
        ["a pipe"] = MakePipe,
        ["a link to a pipe"] = path =>
        {
            MakePipe(path + ".pipe");
            File.CreateSymbolicLink(path, path + ".pipe");
        },
        ["a huge file"] = path =>
        {
            using var file = File.Create(path);
            // Sets the length without writing any content; the same length is checked on the file
            // kept aside.
            file.SetLength(Huge);
        },
    };

    public static TheoryData<string, string> Cases
    {
        get
        {
            TheoryData<string, string> table = [];
            foreach (var kind in SaveFiles.Kinds)
                foreach (var impostor in Impostors.Keys) table.Add(kind, impostor);
            return table;
        }
    }

    /// <summary>
    /// Task.Run moves the play to another thread, so a blocked open cannot stop WaitAsync from
    /// timing out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public Task Is_kept_aside_unread_and_told_once_and_the_game_goes_on(string kind, string impostor) =>
        Task.Run(() => Play(kind, impostor)).WaitAsync(Patience);

    static void Play(string kind, string impostor)
    {
        var path = "";
        using var game = new TestGame(prepareSaves: () =>
        {
            SaveFiles.WriteStockedInventory();
            path = DataFolder.PathOf(kind + ".json");
            // The name must be free, since neither mkfifo nor a new link replaces an existing
            // file.
            File.Delete(path);
            Impostors[impostor](path);
        });
        var aside = path + ".damaged";

        Assert.StartsWith($"{kind}.json is damaged", Assert.Single(game.Errors.Take()));
        Assert.True(game.Shows(aside));
        game.Click("CloseNotice");

        game.OpenWorkshop();
        // Counted from the saved file before buying, so a larger count after the restart proves
        // that the purchase was written.
        var held = Holdings();
        game.Buy(0);
        game.QuitAndRestart();
        Assert.False(game.Offers("CloseNotice"));
        Assert.True(Holdings() > held);

        game.StartCampaign();
        game.Run(3);
        Assert.True(BattleManager.instance.isPlaying);

        // For a link, the pipe it leads to is measured, which also shows that the moved link still
        // resolves.
        var kept = impostor == "a link to a pipe" ? File.ResolveLinkTarget(aside, true)!.FullName : aside;
        Assert.Equal(impostor == "a huge file" ? Huge : 0, new FileInfo(kept).Length);
        Assert.NotNull(SaveFiles.Read(kind));
    }

    /// <summary>What the inventory's saved file holds, a stack counting by its amount.</summary>
    static int Holdings() => SaveFiles.Read("Challenge")["Item"].Objects()
        .Sum(category => category.Value.Objects().Sum(record => record.Value["Amount"].AsInt() ?? 1));

    /// <summary>
    /// Needs the mkfifo program on the machine, and a nonzero exit code fails the test here.
    /// </summary>
    static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
