/*
 * Checks that one copy of the game at a time can claim the saves' folder. Most tests call
 * FolderClaim.Take repeatedly within this process and compare the states; a claim lasts until it
 * is disposed, so the using blocks decide who holds the folder when. Two tests run the real game
 * through PlayTheGame and follow it by its log. Others put something unusable at the lock's path,
 * to see that the spare takes over and that nothing there is changed.
 */
using System.Diagnostics;

namespace Hivefall.Tests.Platform.Storage;

/// <summary>
/// The folder's name matters: the game is started with the home as its XDG_DATA_HOME, and its log
/// is looked for in this folder below it.
/// </summary>
public sealed class FolderClaimTests() : DataFolderTest("hivefall 잠금 ", "Hivefall")
{
    [Fact]
    public void A_claimed_folder_refuses_a_second_claim_until_the_first_is_let_go()
    {
        using (var first = FolderClaim.Take())
        {
            using var second = FolderClaim.Take();
            // Claims belong to a folder, not to the process, so another location can be claimed
            // while the first is still held.
            DataFolder.Location = Path.Combine(Home.FullName, "Elsewhere");
            using var elsewhere = FolderClaim.Take();

            Assert.Equal(
                (ClaimState.Claimed, ClaimState.HeldByAnotherCopy, ClaimState.Claimed),
                (first.State, second.State, elsewhere.State));
            // Set back before the first claim ends, so that the next one is tried on the same
            // folder.
            DataFolder.Location = Saves;
        }

        using var again = FolderClaim.Take();
        Assert.Equal(ClaimState.Claimed, again.State);
        Assert.True(File.Exists(DataFolder.PathOf(FolderClaim.Name)));
    }

    [Fact]
    public void A_copy_killed_outright_leaves_the_folder_free_for_the_next()
    {
        PlayTheGame(() =>
        {
            // Waits for the first frame in the log, since a claim tried too early could win the
            // folder before the game has it.
            Assert.True(SpinWait.SpinUntil(() => LogSays("First frame"), TimeSpan.FromMinutes(1)), "It did not start.");
            using var held = FolderClaim.Take();
            Assert.Equal(ClaimState.HeldByAnotherCopy, held.State);
        });

        // By now the game has been killed and has ended without any chance to tidy up. The system
        // drops the locks of a dead process, so whatever files it left must not count as a claim.
        using var next = FolderClaim.Take();
        Assert.Equal(ClaimState.Claimed, next.State);
    }

    [Fact]
    public void Where_the_file_system_keeps_no_locks_the_game_plays_and_the_player_is_told_so()
    {
        // The runtime then takes every lock and keeps none, as some network and mounted file systems do.
        PlayTheGame(() => Assert.True(
            SpinWait.SpinUntil(() => LogSays("a second copy would not be stopped"), TimeSpan.FromMinutes(1)),
            "The player was not told."), ("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", "1"));

        Assert.True(LogSays("The file system keeps no locks"));
    }

    [Fact]
    public void A_file_in_the_folders_place_is_not_taken_for_a_folder_that_is_held()
    {
        // The home exists but the folder does not yet, so a plain file can take its place.
        File.WriteAllText(Saves, "");

        using var claim = FolderClaim.Take();

        Assert.Equal(ClaimState.CannotBeClaimed, claim.State);
        Assert.NotEmpty(claim.Reason);
    }

    /// <summary>
    /// Each action gets the lock's path and a path outside the folder, and puts an obstacle at the
    /// first. The names serve as the theory's data.
    /// </summary>
    static readonly Dictionary<string, Action<string, string>> Blockers = new()
    {
        ["a folder"] = (path, _) => Directory.CreateDirectory(path),
        ["a link to nothing"] = (path, outside) => File.CreateSymbolicLink(path, outside),
        ["a link to a file outside"] = (path, outside) =>
        {
            File.WriteAllText(outside, "");
            File.CreateSymbolicLink(path, outside);
        },
        ["a pipe that only reads"] = (path, _) => Pipe(path),
    };

    public static TheoryData<string> BlockerNames => [.. Blockers.Keys];

    [Theory]
    [MemberData(nameof(BlockerNames))]
    public async Task Something_unusable_at_the_locks_path_is_left_alone_and_the_spare_keeps_copies_apart(
        string blocker)
    {
        var (path, outside) = (DataFolder.PathOf(FolderClaim.Name), Path.Combine(Home.FullName, "outside"));
        Directory.CreateDirectory(Saves);
        Blockers[blocker](path, outside);
        var before = Entry(path);

        // A pipe opened only to read would wait for a writer for ever.
        using var first = await Task.Run(FolderClaim.Take).WaitAsync(TimeSpan.FromSeconds(10));
        using (var second = FolderClaim.Take()) Assert.Equal(ClaimState.HeldByAnotherCopy, second.State);

        Assert.Equal(ClaimState.Claimed, first.State);
        // The obstacle must be neither replaced nor removed by the claims.
        Assert.Equal(before, Entry(path));
        Assert.True(File.Exists(DataFolder.PathOf(FolderClaim.Spare)));
        // Opening the link to nothing for writing could create its target, so the outside file may
        // exist just where the blocker made it.
        Assert.Equal(blocker == "a link to a file outside", File.Exists(outside));

        // A copy that finds the path free takes the usual lock, and still finds the first in the spare.
        if (Directory.Exists(path)) Directory.Delete(path);
        else File.Delete(path);
        // The usual lock is free for this copy, so it must check the spare too, or two copies
        // would hold the folder at once.
        using (var later = FolderClaim.Take()) Assert.Equal(ClaimState.HeldByAnotherCopy, later.State);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("a folder")]
    [InlineData("folders at the lock and at its spare")]
    public async Task Of_eight_copies_started_at_once_exactly_one_claims_the_folder(string atTheLocksPath)
    {
        Directory.CreateDirectory(Saves);
        // With folders at both paths neither file can be locked, and still one copy alone must
        // win.
        if (atTheLocksPath != "nothing") Directory.CreateDirectory(DataFolder.PathOf(FolderClaim.Name));
        if (atTheLocksPath.Contains("spare")) Directory.CreateDirectory(DataFolder.PathOf(FolderClaim.Spare));

        var claims = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(FolderClaim.Take)));
        // The states are read before any claim is disposed, because a claim let go early could
        // leave the folder free for a copy still starting. Sorting puts the one Claimed first,
        // whichever copy won.
        var states = claims.Select(claim => claim.State).Order().ToArray();
        foreach (var claim in claims) claim.Dispose();

        Assert.Equal([ClaimState.Claimed, .. Enumerable.Repeat(ClaimState.HeldByAnotherCopy, 7)], states);
    }

    /// <summary>
    /// Describes the entry itself, not what a link points to, so a link swapped for a file or a
    /// removed entry changes the text. Contents are not compared.
    /// </summary>
    static string Entry(string path)
    {
        var entry = new FileInfo(path);
        return $"{entry.Attributes} {entry.LinkTarget} {entry.Exists}";
    }

    static void Pipe(string path)
    {
        // Mode 400 gives the owner the right to read but not to write.
        using var making = Process.Start("mkfifo", ["-m", "400", path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    /// <summary>The real game, in its own process, with no display and no sound card, until it is killed.</summary>
    void PlayTheGame(Action meanwhile, params (string Name, string Value)[] environment)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Hivefall.Desktop.exe"
            : "Hivefall.Desktop");
        var start = new ProcessStartInfo(executable) { RedirectStandardError = true, RedirectStandardOutput = true };
        (start.Environment["XDG_DATA_HOME"], start.Environment["SDL_VIDEO_DRIVER"]) = (Home.FullName, "offscreen");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // What a copy killed outright leaves of its channel goes with the home.
        (start.Environment["TMPDIR"], start.Environment["XDG_RUNTIME_DIR"]) = (Home.FullName, Home.FullName);
        foreach (var (name, value) in environment) start.Environment[name] = value;

        using var game = Process.Start(start)!;
        try
        {
            meanwhile();
        }
        finally
        {
            // Runs even when an assertion fails, so no game is left behind. Waiting for its end
            // matters as well: until then it may hold its locks and files in the home, which is
            // deleted afterwards.
            game.Kill();
            Assert.True(game.WaitForExit(10_000), "The game did not end when killed.");
        }
    }

    /// <summary>
    /// The file is missing until the game has begun its log, which counts as not said yet, so this
    /// can be polled from the start.
    /// </summary>
    bool LogSays(string words) =>
        File.Exists(DataFolder.PathOf(LogFile.Name)) && ReadShared(DataFolder.PathOf(LogFile.Name)).Contains(words);

    static string ReadShared(string path)
    {
        // The game still has the log open for writing, so sharing must allow that; FileShare.Read
        // could make the open fail.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
