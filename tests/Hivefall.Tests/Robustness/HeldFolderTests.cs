using Hivefall.Content.Localization;
using Hivefall.Content.Screens;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Robustness;

/// <summary>
/// A copy writes no save unless it holds the folder: one that could not claim it at its start claims it at its first
/// write, waits while another copy holds it, and where no lock can be had the player hears that once.
/// </summary>
public sealed class HeldFolderTests : IDisposable
{
    const string HeldWords = "Another copy of the game holds the folder";

    // What is logged of a save that is left as it is, and of what the readers pass over in it meanwhile.
    const string LeftAsItIs = HeldWords + "|was not saved: the file that is there could not be| is malformed";

    public void Dispose()
    {
        DataFolder.Claim?.Dispose();
        DataFolder.Claim = null;
    }

    [Theory]
    [InlineData("a file in the folder's place")]
    [InlineData("a file above the folder")]
    public void A_copy_that_could_not_claim_the_folder_waits_while_another_copy_holds_it(string obstacle)
    {
        var blocker = "";
        using var game = new TestGame(prepareSaves: () =>
        {
            blocker = Path.Combine(DataFolder.Location, "Hivefall");
            DataFolder.Location = obstacle == "a file above the folder" ? Path.Combine(blocker, "Hivefall") : blocker;
            File.WriteAllText(blocker, "");
            DataFolder.Claim = FolderClaim.Take();
        });
        Assert.All(game.Errors.Take(), error => Assert.Matches(@"^\w+\.json was not saved: ", error));
        game.Click("CloseNotice");
        Assert.Equal(ClaimState.CannotBeClaimed, DataFolder.Claim!.State);

        File.Delete(blocker);
        using (var other = FolderClaim.Take())
        {
            Change(game);
            var said = Assert.Single(game.Errors.Take());
            Assert.Contains(" was not saved: Another copy of the game holds the folder", said);
            Assert.True(game.Shows(Words.Get("Menu_AnotherCopy")));
            Assert.False(DataFolder.Exists("Option.json"));
            game.Click("CloseNotice");

            var question = QuitQuestion.Close()!;
            game.Step();
            Assert.True(game.Shows(Words.Get("Menu_AnotherCopy")));
            Assert.True(game.Shows(Words.Get("Quit_HintAnotherCopy")));
            game.Click("TryAgain");
            Assert.False(question.Answered);
        }

        game.Click("TryAgain");
        Assert.Equal("Korean", SaveFiles.Read("Option")["Language"].AsText());
        Assert.Equal(ClaimState.Claimed, DataFolder.Claim.State);
        using var next = FolderClaim.Take();
        Assert.Equal(ClaimState.HeldByAnotherCopy, next.State);
    }

    [Fact]
    public void A_copy_that_claims_the_folder_late_writes_nothing_over_what_another_copy_saved_there_unkept()
    {
        var blocker = "";
        using var game = new TestGame(prepareSaves: () =>
        {
            blocker = DataFolder.Location = Path.Combine(DataFolder.Location, "Hivefall");
            File.WriteAllText(blocker, "");
            DataFolder.Claim = FolderClaim.Take();
        });
        game.Errors.Take();
        game.Click("CloseNotice");

        // Another copy plays there once the folder can be made, and closes.
        File.Delete(blocker);
        using (FolderClaim.Take())
        {
            Directory.CreateDirectory(DataFolder.Location);
            SavedByAnotherCopy("Statistics",
                """{"Map0":{"Difficulty0":{"TryCount":2,"ClearCount":0,"NoUpClearCount":0,"Characters":{}}}}""");
            SavedByAnotherCopy("Option", """{"Language":"English","Volume":0.5}""");
        }

        var (records, options) = (Bytes("Statistics"), Bytes("Option"));
        Change(game);

        // This copy only laid its records out, and its options hold what its player did.
        Assert.Equal(records, Bytes("Statistics"));
        Assert.Equal("Korean", SaveFiles.Read("Option")["Language"].AsText());
        var kept = DataFolder.PathOf("Option.json.another-copy");
        Assert.Equal(options, File.ReadAllBytes(kept));
        Assert.EndsWith($"is kept at {kept}.", Assert.Single(game.Errors.Take()));

        game.QuitAndRestart();
        Assert.True(game.Shows(Words.Get("Menu_AnotherCopySaved")));
        Assert.True(game.Shows(kept));
    }

    static byte[] Bytes(string kind) => File.ReadAllBytes(DataFolder.PathOf(kind + ".json"));

    // Not through this copy's folder, which would have seen it.
    static void SavedByAnotherCopy(string kind, string json) =>
        File.WriteAllText(DataFolder.PathOf(kind + ".json"), AESCrypto.AESEncrypt128(json));

    // Moving a damaged save aside, or copying one aside before it is mended, writes to the folder as saving does.
    [Theory]
    [InlineData("Statistics", "moved aside")]
    [InlineData("Challenge", "copied aside")]
    public void A_copy_that_could_not_claim_the_folder_keeps_no_save_aside_while_another_copy_holds_it(
        string kind, string aside)
    {
        FolderClaim? other = null;
        byte[] bytes = [];
        try
        {
            using var game = new TestGame(prepareSaves: () =>
            {
                var saves = DataFolder.Location = Path.Combine(DataFolder.Location, "Hivefall");
                File.WriteAllText(saves, "");
                var claim = FolderClaim.Take();
                File.Delete(saves);
                if (aside == "moved aside") DataFolder.WriteText(kind + ".json", "cut off");
                else SaveFiles.Write(kind, """{"Item":{"Material":{"M":{"Type":"Material","Amount":1e400}}}}""");
                bytes = File.ReadAllBytes(DataFolder.PathOf(kind + ".json"));
                other = FolderClaim.Take();
                DataFolder.Claim = claim;
            });

            var errors = game.Errors.Take();
            Assert.All(errors, error => Assert.Matches(LeftAsItIs, error));
            Assert.Contains(errors, error => error.Contains(HeldWords, StringComparison.Ordinal));
            Assert.True(game.Shows(DataFolder.PathOf(kind + ".json")));
            Assert.True(game.Shows(Words.Get("Menu_AnotherCopy")));
            game.Click("CloseNotice");

            Engine.NotifyQuit();
            Assert.All(game.Errors.Take(), error => Assert.Matches(LeftAsItIs, error));
            Assert.Equal(bytes, File.ReadAllBytes(DataFolder.PathOf(kind + ".json")));
            Assert.Empty(Directory.GetFiles(DataFolder.Location, "*.damaged*"));
        }
        finally
        {
            other?.Dispose();
        }
    }

    [Fact]
    public void A_folder_that_takes_a_write_with_no_lock_to_be_had_is_told_once()
    {
        // A fresh folder takes the new saves at once.
        using var game = new TestGame(prepareSaves: () =>
        {
            foreach (var name in FolderClaim.Names)
                Directory.CreateDirectory(DataFolder.PathOf(name));
            DataFolder.Claim = FolderClaim.Take();
        });

        Assert.Equal(ClaimState.CannotBeClaimed, DataFolder.Claim!.State);
        Assert.True(game.Shows(Words.Get("Menu_UnguardedText")));
        Assert.True(game.Shows(DataFolder.Location));
        game.Click("CloseNotice");
        Change(game);
        Assert.False(game.Offers("CloseNotice"));
        Assert.Equal("Korean", SaveFiles.Read("Option")["Language"].AsText());
    }

    // Turns the language to Korean, which saves the options.
    static void Change(TestGame game)
    {
        game.Click("OptionButton");
        game.Click("ChangeLanguage");
        game.Click("OptionPrevButton");
    }
}
