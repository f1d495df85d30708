/*
 * Checks what happens when the player closes the game while a change could not be saved.
 * RefuseAnOption blocks the write of the options, QuitQuestion.Close returns a question or null,
 * and a further step of the game puts it on screen. From there a test either removes the obstacle
 * and tries again, or quits without saving and lets PendingWrites.GiveUp log the loss. The rest
 * check that the battle and the screens behind the question stay untouched.
 */
using Hivefall.Content.Localization;
using Hivefall.Content.Screens;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Robustness;

/// <summary>A player who closes the game while the folder refuses what they did is asked before it is lost.</summary>
public sealed class QuitQuestionTests
{
    [Fact]
    public void Closing_with_nothing_refused_asks_nothing()
    {
        using var game = new TestGame();

        Assert.Null(QuitQuestion.Close());
    }

    [Fact]
    public void Closing_with_a_refused_change_asks_and_a_new_try_saves_it_once_the_folder_takes_it()
    {
        using var game = new TestGame();
        var obstacle = RefuseAnOption(game);

        var question = Assert.IsType<QuitQuestion>(QuitQuestion.Close());
        game.Step();
        Assert.True(game.Shows(Words.Get("Quit_Title")));
        Assert.True(game.Shows(DataFolder.Location));
        Assert.True(game.Shows(Words.Get("Quit_LostOption")));
        Assert.False(game.Shows(Words.Get("Quit_LostChallenge")));

        // The obstacle is still there, so this try fails and the question must stay open.
        game.Click("TryAgain");
        Assert.False(question.Answered);
        Assert.True(game.Offers("TryAgain"));

        obstacle.Delete();
        game.Click("TryAgain");
        Assert.True(question.Answered);
        Assert.Equal("Korean", SaveFiles.Read("Option")["Language"].AsText());
        Assert.Empty(game.Errors.Take());
    }

    [Fact]
    public void Quitting_without_saving_ends_the_game_and_logs_what_is_lost()
    {
        using var game = new TestGame();
        // Read before the refused change, to show at the end that the old save is untouched.
        var before = File.ReadAllBytes(DataFolder.PathOf("Option.json"));
        RefuseAnOption(game);

        var question = QuitQuestion.Close()!;
        game.Step();
        game.Click("QuitWithoutSaving");
        PendingWrites.GiveUp();

        Assert.True(question.Answered);
        Assert.StartsWith("Option.json was not saved, and is lost: ", Assert.Single(game.Errors.Take()));
        Assert.Equal(before, File.ReadAllBytes(DataFolder.PathOf("Option.json")));
    }

    [Fact]
    public void Changes_refused_for_different_reasons_are_each_asked_about_and_lost_with_their_own()
    {
        using var game = new TestGame();
        RefuseAnOption(game);
        var loop = DataFolder.PathOf("Challenge.json.new");
        // A link to itself cannot be opened, and it fails for another reason than the directory
        // that blocks the options, so the two messages can be told apart.
        File.CreateSymbolicLink(loop, loop);
        game.OpenWorkshop();
        game.Buy(0);
        // Keeps only the reason, the part after the separator, to compare with the one logged when
        // the change is given up.
        var refused = Assert.Single(game.Errors.Take()).Split(" was not saved: ")[1];

        QuitQuestion.Close();
        game.Step();
        game.Click("QuitWithoutSaving");
        PendingWrites.GiveUp();
        File.Delete(loop);

        // Keyed by file name, so each loss can be checked against its own reason; a file logged
        // twice would throw here.
        var lost = game.Errors.Take().Select(error => error.Split(" was not saved, and is lost: "))
            .ToDictionary(parts => parts[0], parts => parts[1]);
        Assert.Equal(refused, lost["Challenge.json"]);
        Assert.NotEqual(refused, lost["Option.json"]);
        Assert.All(lost.Values, reason => Assert.True(game.Shows(reason), reason));
    }

    [Fact]
    public void The_battle_stands_still_while_the_question_is_asked()
    {
        using var game = new TestGame();
        RefuseAnOption(game);
        game.StartCampaign();
        game.Run(1);

        QuitQuestion.Close();
        var asked = BattleManager.instance.currentTime;
        // Pressed twice, since a pause panel opened by the first press could be closed again by
        // the second and let the battle run on.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Run(3);

        Assert.Equal(asked, BattleManager.instance.currentTime);
        Assert.True(game.Offers("QuitWithoutSaving"));
    }

    [Theory]
    [InlineData(Key.Escape, "title")]
    [InlineData(Key.Enter, "title")]
    [InlineData(Key.Escape, "battle")]
    [InlineData(Key.Escape, "tip")]
    [InlineData(Key.Enter, "tip")]
    public void Enter_and_escape_try_again_and_reach_nothing_behind_the_question(Key key, string behind)
    {
        using var game = new TestGame();
        var obstacle = RefuseAnOption(game);
        // Must be opened after the refusal, which clicks through the option page from the title.
        var answeredBehind = Open(game, behind);

        var question = QuitQuestion.Close()!;
        game.Step();
        game.Press(key);
        Assert.False(answeredBehind());
        Assert.False(question.Answered);
        Assert.True(game.Offers("TryAgain"));

        obstacle.Delete();
        game.Press(key);
        Assert.True(question.Answered);
        Assert.Equal("Korean", SaveFiles.Read("Option")["Language"].AsText());
    }

    /// <summary>Goes where a key means something, and says whether the key was heard there.</summary>
    static Func<bool> Open(TestGame game, string where)
    {
        // Each answer looks at what the key would change there: the pause panel in battle, the
        // paused sound at a tip, the exit panel on the title. All are false until a key gets
        // through.
        switch (where)
        {
            case "battle":
                game.StartCampaign();
                return () => UIManager.instance.pausePanel.IsActive;
            case "tip":
                game.ChooseCampaign();
                game.Click("FinalStartButton");
                game.Run(1);
                return () => !Mixer.Paused;
            default:
                return () => MainMenu.instance.gameExitPanel.IsActive;
        }
    }

    /// <summary>Turns the language to Korean where the folder refuses it, and closes the notice of it.</summary>
    internal static DirectoryInfo RefuseAnOption(TestGame game)
    {
        // A directory under the name the new save is written to makes the write fail, until the
        // caller deletes the returned obstacle.
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf("Option.json.new"));
        game.Click("OptionButton");
        game.Click("ChangeLanguage");
        game.Click("OptionPrevButton");
        game.Click("CloseNotice");
        // Taking the error here also empties the log, so a caller's later check sees only what
        // came after.
        Assert.StartsWith("Option.json was not saved: ", Assert.Single(game.Errors.Take()));
        return obstacle;
    }
}
