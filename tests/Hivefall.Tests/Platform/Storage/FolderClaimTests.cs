using System.Diagnostics;

namespace Hivefall.Tests.Platform.Storage;

public sealed class FolderClaimTests() : DataFolderTest("hivefall 잠금 ", "Hivefall")
{
    [Fact]
    public void A_claimed_folder_refuses_a_second_claim_until_the_first_is_let_go()
    {
        using (var first = FolderClaim.Take())
        {
            using var second = FolderClaim.Take();
            DataFolder.Location = Path.Combine(Home.FullName, "Elsewhere");
            using var elsewhere = FolderClaim.Take();

            Assert.Equal(
                (ClaimState.Claimed, ClaimState.HeldByAnotherCopy, ClaimState.Claimed),
                (first.State, second.State, elsewhere.State));
            DataFolder.Location = Saves;
        }

        using var again = FolderClaim.Take();
        Assert.Equal(ClaimState.Claimed, again.State);
        Assert.True(File.Exists(DataFolder.PathOf(FolderClaim.Name)));
    }

    [Fact]
    public void A_copy_killed_outright_leaves_the_folder_free_for_the_next()
    {
        using var game = StartTheGame();
        try
        {
            Assert.True(SpinWait.SpinUntil(() => LogSays("First frame"), TimeSpan.FromMinutes(1)), "It did not start.");
            using (var held = FolderClaim.Take()) Assert.Equal(ClaimState.HeldByAnotherCopy, held.State);
        }
        finally
        {
            game.Kill();
            Assert.True(game.WaitForExit(10_000), "The game did not end when killed.");
        }

        using var next = FolderClaim.Take();
        Assert.Equal(ClaimState.Claimed, next.State);
    }

    public static TheoryData<string> Blockers => ["a file in the folder's place", "a folder in the lock's place"];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void A_folder_that_cannot_hold_the_lock_is_not_taken_for_one_that_is_held(string blocker)
    {
        if (blocker == "a file in the folder's place") File.WriteAllText(Saves, "");
        else Directory.CreateDirectory(DataFolder.PathOf(FolderClaim.Name));

        using var claim = FolderClaim.Take();

        Assert.Equal(ClaimState.CannotBeClaimed, claim.State);
        Assert.NotEmpty(claim.Reason);
    }

    // The real game, in its own process, with no display and no sound card.
    Process StartTheGame()
    {
        var executable = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Hivefall.Desktop.exe"
            : "Hivefall.Desktop");
        var start = new ProcessStartInfo(executable) { RedirectStandardError = true, RedirectStandardOutput = true };
        (start.Environment["XDG_DATA_HOME"], start.Environment["SDL_VIDEO_DRIVER"]) = (Home.FullName, "offscreen");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // What a copy killed outright leaves of its channel goes with the home.
        (start.Environment["TMPDIR"], start.Environment["XDG_RUNTIME_DIR"]) = (Home.FullName, Home.FullName);
        return Process.Start(start)!;
    }

    bool LogSays(string words) =>
        File.Exists(DataFolder.PathOf(LogFile.Name)) && ReadShared(DataFolder.PathOf(LogFile.Name)).Contains(words);

    static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
