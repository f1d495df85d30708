using System.Text.Json.Nodes;
using Hivefall.Content.Localization;
using Hivefall.Playtest;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Robustness;

/// <summary>
/// A save that cannot be opened is left as it is for the whole run, and what the player changes in it lasts until the
/// game closes: through every battle and every return to the title, also once the file could be read again.
/// </summary>
public sealed class UnopenedSaveTests
{
    const string Before = """{"Language":"English","Kept":1}""";

    static readonly Dictionary<string, Action<string>> Obstacles = new()
    {
        ["a folder"] = path => Directory.CreateDirectory(path),
        ["a link to nothing"] = path => File.CreateSymbolicLink(path, path + ".gone"),
    };

    static readonly (string Obstacle, string Key)[] Reasons =
        [("a folder", "Menu_FolderInItsPlace"), ("a link to nothing", "Menu_LinkToNothing")];

    [Theory]
    [InlineData("Option", "a folder")]
    [InlineData("Option", "locked")]
    [InlineData("Challenge", "a link to nothing")]
    [InlineData("Challenge", "locked")]
    [InlineData("Statistics", "a folder")]
    public void A_change_lasts_through_a_battle_the_file_stays_as_it_was_and_a_restart_forgets(
        string kind, string obstacle)
    {
        var path = "";
        var before = "";
        FileStream? locked = null;
        var game = new TestGame(prepareSaves: () =>
        {
            path = DataFolder.PathOf(kind + ".json");
            SaveFiles.Write(kind, Before);
            before = Fingerprint(path);

            // A locked file is let go once the change is made, and could be read from then on.
            if (obstacle == "locked") locked = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            else
            {
                File.Delete(path);
                Obstacles[obstacle](path);
                before = Fingerprint(path);
            }
        });
        try
        {
            // The reason, where the game has words of its own for it; a lock is said in none.
            foreach (var (shown, key) in Reasons)
                Assert.Equal(shown == obstacle, game.Shows(Words.Get(key)));
            game.Click("CloseNotice");
            Change(game, kind);
            locked?.Dispose();
            game.StartCampaign();
            game.Click("PauseButton");
            game.Click("ExitButton");
            game.RunUntil(() => game.Offers("MainStartButton"));

            Assert.True(Changed(kind));
            Assert.Equal(before, Fingerprint(path));

            game.QuitAndRestart();
            Assert.False(Changed(kind));
            Assert.All(game.Errors.Take(), error => Assert.StartsWith(kind + ".json ", error));
        }
        finally
        {
            locked?.Dispose();

            // The menu goes with the game, and may say that it could not save.
            ErrorWatch.Expecting(kind + ".json", game.Dispose);
        }
    }

    /// <summary>Turns the language to Korean, or buys an offer; a campaign battle changes the statistics.</summary>
    static void Change(TestGame game, string kind)
    {
        if (kind == "Option")
        {
            game.Click("OptionButton");
            game.Click("ChangeLanguage");
            game.Click("OptionPrevButton");
        }
        else if (kind == "Challenge")
        {
            game.OpenWorkshop();
            game.Buy(0);
            foreach (var back in (string[])["WorkshopPrevButton", "ChallengePrevButton", "ModePrevButton"])
                game.Click(back);
        }
    }

    [Fact]
    public void A_save_that_another_program_holds_for_a_moment_keeps_what_the_run_had_of_it()
    {
        using var game = TestGame.WellPlayed();
        var records = SaveFiles.Read("Statistics").ToJsonString();
        game.ChooseCampaign();

        using (File.Open(DataFolder.PathOf("Statistics.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.StartBattle();
        game.Click("PauseButton");
        game.Click("ExitButton");
        game.RunUntil(() => game.Offers("MainStartButton"));

        Assert.All(game.Errors.Take(), error => Assert.StartsWith("Statistics.json could not be opened, and", error));
        Assert.False(game.Offers("CloseNotice"));
        var after = SaveFiles.Read("Statistics");
        Assert.Equal(1, after.At("Map0").At("Difficulty0").At("TryCount").AsInt() - Count(records));
    }

    static int Count(string records) =>
        SaveText.Parse(records).At("Map0").At("Difficulty0").At("TryCount").AsInt() ?? 0;

    /// <summary>The title holds the change: every opening of that save in this run gives the kept document.</summary>
    static bool Changed(string kind) => kind switch
    {
        "Option" => OptionManager.currentLanguage == Language.Korean,
        "Challenge" => UserDataManager.instance.GetItemJson().Sum(category => category.Value!.AsObject().Count) == 1,
        _ => Opened(kind).At("Map0").At("Difficulty0").At("TryCount").AsInt() == 1,
    };

    static JsonObject Opened(string kind)
    {
        JsonObject opened = [];
        ErrorWatch.Expecting(kind + ".json", () => opened = new JsonFile(kind).json);
        return opened;
    }

    /// <summary>What lies at a path: a file's bytes, a folder, or where a link leads.</summary>
    static string Fingerprint(string path) => new FileInfo(path) switch
    {
        { LinkTarget: { } target } => $"a link to {target}, {Path.Exists(target)}",
        _ when Directory.Exists(path) => $"a folder of {Directory.GetFileSystemEntries(path).Length}",
        _ => Convert.ToBase64String(File.ReadAllBytes(path)),
    };
}
