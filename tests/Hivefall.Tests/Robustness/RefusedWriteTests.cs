/*
 * Blocks the place where a save is drafted, or the save folder itself, and checks that the player
 * learns the reason and that the change outlives the refusal. A draft lies beside its save under
 * the same name with ".new" added, so a directory or link there stops the write while the save
 * itself stays readable. The tests plant such an obstacle, change something through the menus, and
 * compare the recorded errors with the texts on screen. Those that follow a change to the disk
 * remove the obstacle before the restart and then read the file back. Taking the errors empties
 * the list, so each later check sees only what came after it.
 */
using System.Text.Json.Nodes;
using Hivefall.Content.Localization;
using Hivefall.Playtest;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Robustness;

/// <summary>Whatever makes the folder refuse a save, the player is told, and the change reaches the disk later.</summary>
public sealed class RefusedWriteTests
{
    [Theory]
    [InlineData("Challenge")]
    [InlineData("Option")]
    public void A_refused_change_is_told_at_once_kept_through_a_battle_and_saved_when_the_folder_takes_it(string kind)
    {
        using var game = new TestGame();
        var path = DataFolder.PathOf(kind + ".json");
        // These bytes are compared again after the battle, which proves that the refused writes
        // left the old save untouched.
        var before = File.ReadAllBytes(path);

        // A folder in the way of the draft refuses every write of that file, also for root.
        var obstacle = Directory.CreateDirectory(path + ".new");
        Change(game, kind, first: true);
        var said = Assert.Single(game.Errors.Take());
        Assert.StartsWith($"{kind}.json was not saved: ", said);
        Assert.True(game.Shows(DataFolder.Location));
        // The range cuts off the fixed beginning of the message, so only the reason itself is
        // looked for on the screen.
        Assert.True(game.Shows(said[$"{kind}.json was not saved: ".Length..]));
        game.Click("CloseNotice");

        // This change is refused as well, but the same trouble is not told twice: after the battle
        // there is neither a notice nor a new error.
        Change(game, kind, first: false);
        // The workshop stays open between the two purchases, so its three screens have to be left
        // before a campaign can be started. The options close themselves within Change.
        if (kind == "Challenge")
            foreach (var back in (string[])["WorkshopPrevButton", "ChallengePrevButton", "ModePrevButton"])
                game.Click(back);
        game.StartCampaign();
        game.Click("PauseButton");
        game.Click("ExitButton");
        game.RunUntil(() => game.Offers("MainStartButton"));
        Assert.False(game.Offers("CloseNotice"));
        Assert.Empty(game.Errors.Take());
        Assert.Equal(before, File.ReadAllBytes(path));
        AssertChanged(kind, UserDataManager.instance.GetItemJson(), OptionManager.instance.optionData.json);

        // The obstacle has to go before the pause and the quit, or the draft would be refused once
        // more.
        obstacle.Delete();
        Engine.NotifyPause(true);
        game.QuitAndRestart();

        // The files are checked first and the restarted managers second, so a change that lived
        // only in memory would fail here.
        AssertChanged(kind, SaveFiles.Read("Challenge").Branch("Item"), SaveFiles.Read("Option"));
        AssertChanged(kind, UserDataManager.instance.GetItemJson(), OptionManager.instance.optionData.json);
        Assert.False(game.Offers("CloseNotice"));
    }

    [Fact]
    public void A_full_disk_leaves_no_draft_and_is_told_as_such()
    {
        using var game = new TestGame();
        var draft = DataFolder.PathOf("Option.json.new");
        // On Linux, /dev/full can be opened but fails every write for lack of space, so the draft
        // is refused while being written and not while being opened.
        File.CreateSymbolicLink(draft, "/dev/full");

        Change(game, "Option", first: true);

        // The link itself is the draft here, so it has to be gone from the folder, not merely left
        // without content.
        Assert.False(Path.Exists(draft) || File.Exists(draft));
        Assert.StartsWith("Option.json was not saved: No space left", Assert.Single(game.Errors.Take()));
        Assert.True(game.Shows(Words.Get("Menu_NoRoom")));
    }

    [Fact]
    public void A_folder_in_the_way_of_a_save_is_told_in_the_players_words_and_by_its_path()
    {
        using var game = new TestGame();
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf("Option.json.new"));

        Change(game, "Option", first: true);

        var said = Assert.Single(game.Errors.Take());
        Assert.Contains(obstacle.FullName, said);
        Assert.True(game.Shows(Words.Get("Menu_FolderInTheWay")));
        Assert.True(game.Shows(obstacle.FullName));
        // .NET reports opening a directory as a file as a denied access, which would point the
        // player to permissions instead of the folder in the way.
        Assert.False(game.Shows("denied") || said.Contains("denied", StringComparison.Ordinal));
    }

    [Fact]
    public void Files_refused_for_different_reasons_are_each_told_with_their_own()
    {
        using var game = new TestGame();
        // The inventory is refused as the menu is left, and the records as the battle ends.
        var loop = DataFolder.PathOf("Challenge.json.new");
        // A link that leads to itself can never be resolved, so this draft fails for another
        // reason than the directory that blocks the statistics.
        File.CreateSymbolicLink(loop, loop);
        Directory.CreateDirectory(DataFolder.PathOf("Statistics.json.new"));
        game.StartCampaign();
        game.Click("PauseButton");
        game.Click("ExitButton");

        game.RunUntil(() => game.Offers("CloseNotice"));
        // Splitting "Challenge.json was not saved: R" at the fixed words leaves R as the second
        // part, so the file names cannot make two equal reasons look different.
        var reasons = game.Errors.Take().Select(error => error.Split(" was not saved: ")[1]).ToArray();
        Assert.Equal(2, reasons.Distinct().Count());
        Assert.All(reasons, reason => Assert.True(game.Shows(reason), reason));
    }

    [Fact]
    public void A_battles_refused_records_are_told_at_the_next_title_and_saved_at_a_later_save_point()
    {
        using var game = new TestGame();
        // The inventory is refused first, as the menu is left.
        var obstacles = (string[])["Challenge", "Statistics"];
        foreach (var kind in obstacles) Directory.CreateDirectory(DataFolder.PathOf(kind + ".json.new"));
        game.StartCampaign();
        game.Click("PauseButton");
        game.Click("ExitButton");

        game.RunUntil(() => game.Offers("CloseNotice"));
        // The comparison includes the order: the inventory's error has to come before that of the
        // records. Cutting at the first dot turns "Statistics.json was not saved" into
        // "Statistics".
        Assert.Equal(obstacles, game.Errors.Take().Select(error => error.Split('.')[0]));
        Assert.True(game.Shows(DataFolder.Location));
        game.Click("CloseNotice");
        foreach (var kind in obstacles) Directory.Delete(DataFolder.PathOf(kind + ".json.new"));
        game.QuitAndRestart();

        // One battle was begun and left, so a count of 1 shows that its record was neither lost
        // nor added twice on the way to the disk.
        Assert.Equal(1, SaveFiles.Read("Statistics").At("Map0").At("Difficulty0").At("TryCount").AsInt());
    }

    [Fact]
    public void A_refused_change_reaches_the_disk_at_a_quit_that_saves_nothing_else()
    {
        // The inventory cannot be opened, so leaving the menu writes no file that would take the option along.
        var inventory = "";
        using var game = new TestGame(prepareSaves: () =>
            Directory.CreateDirectory(inventory = DataFolder.PathOf("Challenge.json")));
        game.Click("CloseNotice");
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf("Option.json.new"));
        Change(game, "Option", first: true);
        game.Click("CloseNotice");
        // One error comes from the inventory that could not be opened, the other from the refused
        // option. Taking both keeps them out of the check after the restart.
        Assert.Equal(2, game.Errors.Take().Length);

        obstacle.Delete();
        game.QuitAndRestart();

        Assert.Equal("Korean", SaveFiles.Read("Option")["Language"].AsText());
        Assert.All(game.Errors.Take(), error => Assert.StartsWith("Challenge.json ", error));
        // Directory.Delete without recursion takes only an empty directory, so this also fails if
        // anything was put inside it.
        ErrorWatch.Expecting("Challenge.json", () => game.QuitAndRestart(() => Directory.Delete(inventory)));
    }

    [Fact]
    public void A_refusal_as_the_records_are_deleted_is_told_on_the_menu_that_the_deletion_brings()
    {
        using var game = TestGame.WellPlayed();
        foreach (var kind in (string[])["Upgrade", "Statistics"])
            Directory.CreateDirectory(DataFolder.PathOf(kind + ".json.new"));

        game.Click("OptionButton");
        game.Click("DeleteButton");
        game.Click("DeleteCheckButton");

        game.RunUntil(() => game.Offers("CloseNotice"));
        Assert.Equal(["Upgrade", "Statistics"], game.Errors.Take().Select(error => error.Split('.')[0]));
        Assert.True(game.Shows(Words.Get("Menu_UnsavedText")));
        game.Click("CloseNotice");
        // One more frame gives a second notice the chance to appear, so its absence means
        // something.
        game.Run(1);
        Assert.False(game.Offers("CloseNotice"));
    }

    [Fact]
    public void Records_deleted_twice_where_the_folder_refuses_them_are_still_asked_about_at_the_close()
    {
        using var game = TestGame.WellPlayed();
        Directory.CreateDirectory(DataFolder.PathOf("Statistics.json.new"));
        for (var times = 0; times < 2; times++)
        {
            game.Click("OptionButton");
            game.Click("DeleteButton");
            game.Click("DeleteCheckButton");

            // Only the first refusal is told, since the folder takes nothing in between.
            if (times == 0) game.Click("CloseNotice");
            game.RunUntil(() => game.Offers("MainStartButton"));
        }

        // The second deletion was refused without a notice, yet the file must still be listed as
        // unsaved.
        Assert.Contains("Statistics.json", PendingWrites.Unsaved);
        Assert.All(game.Errors.Take(), error => Assert.StartsWith("Statistics.json was not saved: ", error));
    }

    [Fact]
    public void A_refusal_is_told_again_once_the_folder_has_taken_all_that_it_refused_before()
    {
        using var game = new TestGame();
        var options = Directory.CreateDirectory(DataFolder.PathOf("Option.json.new"));
        Change(game, "Option", first: true);
        game.Click("CloseNotice");
        options.Delete();
        Change(game, "Option", first: false);
        // The second change writes the same file and carries the first along, so nothing is left
        // waiting. That is what lets the next refusal be told again.
        Assert.Empty(PendingWrites.Unsaved);

        Directory.CreateDirectory(DataFolder.PathOf("Challenge.json.new"));
        Change(game, "Challenge", first: true);

        Assert.True(game.Offers("CloseNotice"));
        Assert.Equal(["Option", "Challenge"], game.Errors.Take().Select(error => error.Split('.')[0]));
    }

    [Theory]
    [InlineData("a file", "Menu_FileInTheWay")]
    [InlineData("a file above", "Menu_FileInTheWay")]
    [InlineData("a name too long", "Menu_NoFolder")]
    public void A_folder_that_cannot_be_made_is_told_in_the_players_words_and_not_as_a_change(
        string obstacle, string reason)
    {
        using var game = new TestGame(prepareSaves: () =>
        {
            var folder = DataFolder.Location;
            // With "a file" the folder's own path is taken by a file, and with "a file above" its
            // parent is. The third name has 300 letters, beyond the 255 that common file systems
            // allow, and needs no file to fail.
            DataFolder.Location = obstacle switch
            {
                "a file" => Path.Combine(folder, "Hivefall"),
                "a file above" => Path.Combine(folder, "Hivefall", "Hivefall"),
                _ => Path.Combine(folder, new string('n', 300)),
            };
            if (obstacle != "a name too long") File.WriteAllText(Path.Combine(folder, "Hivefall"), "");
        });

        Assert.True(game.Shows(Words.Get(reason)));
        Assert.True(game.Shows(Words.Get("Menu_UnwrittenText")));
        // The player has changed nothing yet, so the notice must speak of files that cannot be
        // written and not of a lost change.
        Assert.False(game.Shows(Words.Get("Menu_UnsavedText")));
        Assert.All(game.Errors.Take(), error => Assert.Matches(@"^\w+\.json was not saved: ", error));
        Assert.DoesNotContain(".new", string.Concat(ScreenSurvey.Texts().Select(shown => shown.Value)));
    }

    [Fact]
    public void A_reason_in_the_systems_words_breaks_its_path_after_a_separator_and_never_inside_a_name()
    {
        using var game = new TestGame();
        // The long folder names make the reason too wide for one line. The location moves while
        // the game runs, so the obstacle has to be made after this.
        DataFolder.Location = Directory.CreateDirectory(
            Path.Combine(DataFolder.Location, "a-folder-with-a-rather-long-name", "and-one-more-below-it")).FullName;
        Directory.CreateDirectory(DataFolder.PathOf("Option.json.new"));

        Change(game, "Option", first: true);
        game.Run(1);

        var said = Assert.Single(game.Errors.Take())["Option.json was not saved: ".Length..];
        var reason = ScreenSurvey.Texts().Single(shown => shown.Value == said);
        var lines = LetterLines(reason.Text);

        // Where each drawn letter stands in the text. A line may end before a blank or after a separator.
        int[] letters = [.. said.Index().Where(each => !char.IsWhiteSpace(each.Item)).Select(each => each.Index)];
        Assert.Equal(letters.Length, lines.Sum());
        // With a single line the loop below would check nothing and the test would pass without
        // proof.
        Assert.True(lines.Count > 1);
        for (var drawn = 0; drawn < lines.Count - 1; drawn++)
        {
            // The letters on the lines so far, less one, give the last letter drawn before the
            // break. For "ab cd" the letters stand at 0, 1, 3 and 4; with two on the first line
            // the end is letters[1] = 1, and the blank after it allows the break.
            var end = letters[lines.Take(drawn + 1).Sum() - 1];
            Assert.True(said[end] is '/' or '\\' || char.IsWhiteSpace(said[end + 1]), $"cut after {said[..(end + 1)]}");
        }
    }

    /// <summary>How many letters of a text are drawn on each line, from the top.</summary>
    static List<int> LetterLines(Text text)
    {
        var bounds = text.InkBounds;
        var list = new DrawList();
        Engine.Draw(list);
        List<int> lines = [];
        // Infinity makes the first matching letter open a line, so lines[^1] exists before it is
        // counted up.
        var last = float.PositiveInfinity;

        // Letters are drawn in reading order, so a line begins wherever one stands left of the letter before.
        foreach (var quad in list.Controls.ToArray())
        {
            // The draw list holds the whole screen, so colour and position pick out the letters of
            // this text.
            if (quad.Color != text.Color || !bounds.Contains(quad.Bounds.Center)) continue;
            // Left edges of 10, 20, 30 and then 10 give the counts 3 and 1.
            if (quad.Bounds.Min.X < last) lines.Add(0);
            lines[^1]++;
            last = quad.Bounds.Min.X;
        }

        return lines;
    }

    /// <summary>The first change buys an offer, or turns the language to Korean; the second buys another, or turns
    /// performance mode on.</summary>
    static void Change(TestGame game, string kind, bool first)
    {
        if (kind == "Challenge")
        {
            // Only the first purchase opens the workshop, since Change leaves it open for the
            // second.
            if (first) game.OpenWorkshop();
            game.Buy(0);
            return;
        }

        game.Click("OptionButton");
        game.Click(first ? "ChangeLanguage" : "PerformanceButton");
        game.Click("OptionPrevButton");
    }

    static void AssertChanged(string kind, JsonObject inventory, JsonObject options)
    {
        // The inventory keeps one object per category, so the entries are summed over them: one
        // weapon and one tool make 2.
        if (kind == "Challenge") Assert.Equal(2, inventory.Sum(category => category.Value!.AsObject().Count));
        else Assert.Equal(("Korean", true), (options["Language"].AsText(), options["Performance"].AsBool()));
    }
}
