/*
 * Checks the player's data from the save files to the title screen: the coin balance, the
 * inventory and the notices about files that could not be used. A test seeds files in
 * prepareSaves, which runs before the game reads them, then starts or restarts a TestGame and
 * inspects managers, screen, error log and disk. Taking the errors empties their list, so a later
 * check sees only new ones.
 */
using System.Text.Json.Nodes;
using Hivefall.Content.Localization;
using Hivefall.Content.Templates.Weapons;
using Hivefall.Playtest;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Core;

public sealed class UserDataTests
{
    /// <summary>
    /// The second map adds 70 coins to each case. The first is 500 + 70 - 120 - 30 = 420, the
    /// second 70 - 100 = -30, so a balance may be negative, and the third needs more than 32 bits.
    /// Difficulty1 has no characters and adds nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"Coin":500,"Power":120,"Hp":30}""", 420)]
    [InlineData("""{"Power":100}""", -30)]
    [InlineData("""{"Coin":5000000000}""", 5_000_000_070)]
    public void The_balance_is_all_coins_earned_less_all_spent(string counters, long balance)
    {
        using var game = new TestGame(prepareSaves: () => SaveFiles.Write("Upgrade", $$"""
            {
              "Map0": { "Difficulty0": { "Characters": { "Character0": {{counters}} } }, "Difficulty1": { } },
              "Map1": { "Difficulty2": { "Characters": { "Character1": { "Coin": 70 } } } }
            }
            """));

        Assert.Equal(balance, UserDataManager.instance.GetCurrentCoin());
    }

    [Fact]
    public void A_counter_that_is_no_integer_is_logged_and_the_others_still_count()
    {
        using var game = new TestGame(prepareSaves: () => SaveFiles.Write("Upgrade",
            """{"Map0":{"Difficulty0":{"Characters":{"Character0":{"Hp":"many","Coin":9}}}}}"""));

        Assert.Equal(9, UserDataManager.instance.GetCurrentCoin());
        // The same message may be logged more than once, as counters can be read repeatedly, so
        // only distinct messages are counted.
        Assert.Contains("Character0.Hp", Assert.Single(game.Errors.Take().Distinct()));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("battle")]
    [InlineData("reload")]
    public void The_inventory_is_saved_however_the_menu_is_left(string way)
    {
        using var game = new TestGame(prepareSaves: () => SaveFiles.Write("Challenge", """{"Item":{}}"""));
        // Changed in memory only, so it reaches the disk only if the chosen way out of the menu
        // saves.
        UserDataManager.instance.GetItemJson()["Kept"] = 1;

        if (way == "pause") Engine.NotifyPause(true);
        else if (way == "quit") Engine.NotifyQuit();
        else if (way == "reload")
        {
            // Removing the statistics reloads the menu, and the step gives that reload a frame to
            // happen.
            AchievementManager.instance.RemoveStatistics();
            game.Step();
        }
        else game.StartCampaign();

        var saved = SaveFiles.Read("Challenge");
        // The file began with Item alone; the missing Shop and Upgrade roots are added in this
        // order.
        Assert.Equal(["Item", "Shop", "Upgrade"], saved.Select(root => root.Key));
        Assert.Equal(1, saved["Item"].At("Kept").AsInt());
    }

    [Fact]
    public void An_inventory_root_of_another_kind_is_logged_and_starts_empty()
    {
        using var game = new TestGame(prepareSaves: () => SaveFiles.Write("Challenge", """{"Item":[1],"Shop":{}}"""));

        Assert.Contains("\"Item\" is not an object", Assert.Single(game.Errors.Take()));
        // The list was replaced by an object whose categories are present but empty.
        Assert.All(UserDataManager.instance.GetItemJson(), category => Assert.Empty(category.Value!.AsObject()));
    }

    [Fact]
    public void The_title_tells_once_where_a_damaged_save_went()
    {
        using var game = new TestGame(prepareSaves: () => DataFolder.WriteText("Statistics.json", "cut off"));

        Assert.Single(game.Errors.Take());
        Assert.True(game.Shows(DataFolder.PathOf("Statistics.json.damaged")));
        game.Click("CloseNotice");
        Assert.True(game.Offers("MainStartButton"));

        // The old menu and canvas are released first so that loading the scene builds the title
        // anew within the same run. The notice must stay away, having been shown once.
        Scene.Release(MainMenu.instance.Owner);
        Scene.Release(MainSceneCanvas.instance.Owner);
        Scene.Load(SceneIndex.Menu);
        game.Step(2);
        Assert.False(game.Offers("CloseNotice"));
    }

    [Fact]
    public void An_inventory_root_of_another_kind_is_kept_aside_as_it_was_and_the_title_tells_once()
    {
        byte[] bytes = [];
        using var game = new TestGame(prepareSaves: () =>
        {
            SaveFiles.Write("Challenge", """{"Item":{"Tool":{}},"Shop":7,"Upgrade":[]}""");
            // Read here because the game replaces the file while starting, and the copy set aside
            // must match the bytes from before that.
            bytes = File.ReadAllBytes(DataFolder.PathOf("Challenge.json"));
        });
        var aside = DataFolder.PathOf("Challenge.json.damaged");

        // Shop and Upgrade are both wrong, yet a single message covers them and ends with the path
        // of the copy.
        Assert.EndsWith($"kept at {aside}.", Assert.Single(game.Errors.Take()));
        Assert.True(game.Shows(aside));
        game.Click("CloseNotice");
        game.QuitAndRestart();

        Assert.False(game.Offers("CloseNotice"));
        // Still the first bytes after a restart, so the second start found a mended file and set
        // nothing aside.
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.All(["Shop", "Upgrade"], root => Assert.Empty(SaveFiles.Read("Challenge")[root]!.AsObject()));
    }

    /// <summary>
    /// The wrong part is a category inside Item in one case and a whole root in the other. The
    /// sound Material5 record beside it must survive both.
    /// </summary>
    [Theory]
    [InlineData("""{"Item":{"Material":{"Material5":{"Type":"Material","Id":5,"Index":0,"Amount":90}},"Tool":7}}""",
        "Item.Tool")]
    [InlineData("""{"Item":{"Material":{"Material5":{"Type":"Material","Id":5,"Index":0,"Amount":90}}},"Shop":7}""",
        "Shop")]
    public void A_part_of_another_kind_is_kept_aside_and_mended_on_the_disk_before_any_save_point(
        string json, string part)
    {
        byte[] bytes = [];
        using var game = new TestGame(prepareSaves: () =>
        {
            SaveFiles.Write("Challenge", json);
            bytes = File.ReadAllBytes(DataFolder.PathOf("Challenge.json"));
        });
        var aside = DataFolder.PathOf("Challenge.json.damaged");

        Assert.Contains($"\"{part}\" is not an object", Assert.Single(game.Errors.Take()));
        Assert.True(game.Shows(aside));
        Assert.Equal(bytes, File.ReadAllBytes(aside));

        // Nothing has been clicked or closed yet, so the repair must have been written during the
        // start itself.
        var saved = SaveFiles.Read("Challenge");
        // Follows the dotted path one key at a time: "Item.Tool" goes to Item and then to Tool,
        // while "Shop" takes one step.
        Assert.IsType<JsonObject>(part.Split('.').Aggregate<string, JsonNode?>(saved, (node, key) => node.At(key)));
        Assert.Equal(90, saved["Item"].At("Material").At("Material5").At("Amount").AsInt());
    }

    /// <summary>
    /// Three amounts are beyond a double or a long. In the last case the number lies deep in a list
    /// of the equipment record, and still the whole record goes.
    /// </summary>
    [Theory]
    [InlineData("Material", """{"Type":"Material","Id":6,"Index":1,"Amount":1e400}""")]
    [InlineData("Material", """{"Type":"Material","Id":6,"Index":1,"Amount":-1e400}""")]
    [InlineData("Material", """{"Type":"Material","Id":6,"Index":1,"Amount":12345678901234567890}""")]
    [InlineData("Equipment", """{"Type":"Boots","Id":0,"Index":1,"Rare":0,"UpgradeCount":0,"Primary":""" +
        """[{"Type":"Hp","Value":5,"UpgradeCount":-1E+400}],"Secondary":[]}""")]
    public void A_record_holding_a_number_that_the_game_cannot_hold_is_kept_aside_dropped_and_told(
        string category, string record)
    {
        // Parsing and writing again strips the layout, giving the compact text that the saved file
        // is compared with at the end.
        var sound = SaveText.Write(SaveText.Parse("""
            {"Item":{"Weapon":{},
              "Equipment":{"e":{"Type":"Helmet","Id":0,"Index":0,"Rare":0,"UpgradeCount":0,
                "Primary":[{"Type":"Hp","Value":5,"UpgradeCount":2}],"Secondary":[]}},
              "Tool":{},"Trait":{},"Material":{"Material5":{"Type":"Material","Id":5,"Index":0,"Amount":90}}},
            "Shop":{},"Upgrade":{}}
            """));
        // A second parse gives a separate document, so adding the bad record leaves the expected
        // text alone.
        var added = SaveText.Parse(sound);
        added["Item"]![category]!["Unheld"] = JsonNode.Parse(record);
        byte[] bytes = [];
        using var game = new TestGame(prepareSaves: () =>
        {
            SaveFiles.Write("Challenge", added.ToJsonString());
            bytes = File.ReadAllBytes(DataFolder.PathOf("Challenge.json"));
        });
        var aside = DataFolder.PathOf("Challenge.json.damaged");

        Assert.Contains($"{category}/Unheld", Assert.Single(game.Errors.Take()));
        Assert.True(game.Shows(Words.Get("Menu_ItemsResetText")));
        Assert.True(game.Shows(aside));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // Only the bad record is gone; its sound neighbours, including those of the same category,
        // remain exactly as they were.
        Assert.Equal(sound, SaveText.Write(SaveFiles.Read("Challenge")));
    }

    [Theory]
    [InlineData("Challenge", "a folder")]
    [InlineData("Challenge", "locked")]
    [InlineData("Option", "a folder")]
    public void The_title_tells_once_of_a_save_that_cannot_be_opened_which_is_left_as_it_was(
        string kind, string obstacle)
    {
        const string Kept = """{"Kept":1}""";
        var path = "";
        FileStream? locked = null;
        // Not a using declaration, because closing the game logs one more error, which the finally
        // block has to announce as expected.
        var game = new TestGame(prepareSaves: () =>
        {
            path = DataFolder.PathOf(kind + ".json");
            if (obstacle == "a folder") Directory.CreateDirectory(path);
            else
            {
                SaveFiles.Write(kind, Kept);
                // Held open through play and the restart, so neither start can open the file.
                locked = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            }
        });
        try
        {
            Assert.True(game.Shows(path));
            game.Click("CloseNotice");
            // Goes into a battle and back to the menu, then through a restart; the notice was
            // closed once and must not return in either place.
            game.StartCampaign();
            game.Click("PauseButton");
            game.Click("ExitButton");
            game.RunUntil(() => game.Offers("MainStartButton"));
            Assert.False(game.Offers("CloseNotice"));
            game.QuitAndRestart();
            Assert.False(game.Offers("CloseNotice"));

            Assert.All(game.Errors.Take(), error => Assert.StartsWith(kind + ".json ", error));
            // The lock has to go before the file can be read for the comparison.
            locked?.Dispose();
            if (obstacle == "a folder") Assert.True(Directory.Exists(path));
            else Assert.Equal(Kept, SaveText.Write(SaveFiles.Read(kind)));
        }
        finally
        {
            // The menu goes with the game, and says once more that it could not save.
            ErrorWatch.Expecting(kind + ".json", game.Dispose);
        }
    }

    [Fact]
    public void A_save_that_cannot_be_opened_says_once_that_its_changes_are_not_saved()
    {
        using var game = new TestGame(
            prepareSaves: () => Directory.CreateDirectory(DataFolder.PathOf("Challenge.json")));
        game.Click("CloseNotice");
        // Takes the opening error out of the list, so that the check below counts only what the
        // purchases cause.
        Assert.Contains("could not be opened", Assert.Single(game.Errors.Take()));

        game.OpenWorkshop();
        game.Buy(0);
        // The second purchase changes the inventory again but must not repeat the message.
        game.Buy(0);

        Assert.Contains("was not saved", Assert.Single(game.Errors.Take()));
    }

    [Fact]
    public void The_first_hand_off_store_outlives_a_reload_and_hands_out_copies()
    {
        using var game = TestGame.WellPlayed();
        var first = SceneDataManager.instance;

        // Clears only the copy handed out; the next call must still return the full collection,
        // with every weapon marked true for this well-played save.
        first.GetWeaponCollectionData().Clear();
        Assert.Equal(WeaponTemplates.Sheets.Count(), first.GetWeaponCollectionData().Count(weapon => weapon.Value));

        AchievementManager.instance.RemoveStatistics();
        game.Step(2);
        Assert.Same(first, Assert.Single(Scene.All<SceneDataManager>()));
        // The store is the same object, but its contents follow the deleted records: at least one
        // weapon is now marked false.
        Assert.Contains(false, first.GetWeaponCollectionData().Values);
    }
}
