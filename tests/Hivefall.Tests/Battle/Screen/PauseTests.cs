/*
 * Checks what pausing stops and what the ways out of a pause do: resuming, the back key,
 * restarting and leaving. The back key closes one layer at a time, from options to pause to
 * whatever lay beneath, and the tests rely on that order. Results are read from labels, the clock
 * and the save files, so each test covers the path from the input to what is shown or stored.
 */
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Battle;

public sealed class PauseTests
{
    static UIManager Ui => UIManager.instance;
    static BattleManager Director => BattleManager.instance;

    [Fact]
    public void The_clock_stands_still_while_paused()
    {
        using var game = TestGame.InCampaign();
        // Labels show whole seconds: 2.5 reads 0:02, and one more second of play gives 3.5, or
        // 0:03. Counting the pause would give 0:06.
        game.Run(2.5f);

        game.Click("PauseButton");
        game.Run(3);
        Assert.Equal("0:02", Ui.timeText.Value);

        game.Click("ResumeButton");
        game.Run(1);
        Assert.Equal("0:03", Ui.timeText.Value);
    }

    [Fact]
    public void The_back_key_leaves_the_options_saved_and_then_the_pause()
    {
        using var game = TestGame.OnEmptyField();
        game.Press(Key.Escape);
        game.Click("OptionButton");
        game.Run(0.3f);
        game.Click("ChangeBGM");
        game.Click("ChangeVolume");

        // Closing the options writes the file, so it is read only after this press. The battle
        // stays paused until the next one.
        game.Press(Key.Escape);
        var saved = SaveFiles.Read("Option");
        Assert.False((bool)saved["BGM"]!);
        Assert.Equal(0.5, (double)saved["Volume"]!, 0.1);
        Assert.Equal((double)saved["Volume"]!, Mixer.Volume, 0.001);
        Assert.Equal(0, SoundManager.instance.audioSourceBGM.Volume);
        Assert.False(Director.isPlaying);

        game.Press(Key.Escape);
        Assert.True(Director.isPlaying);

        game.Press(Key.Escape);
        game.Click("OptionButton");
        Assert.Equal("Default", Ui.bgmAni.StateName());
    }

    [Fact]
    public void The_back_key_during_a_level_up_keeps_the_battle_paused()
    {
        using var game = TestGame.OnEmptyField();
        game.GainLevel();

        game.Press(Key.Escape);
        Assert.False(game.Offers("RewardSelectButton"));
        game.Press(Key.Escape);

        Assert.True(game.Offers("RewardSelectButton"));
        // Closing the pause must return to the cards with time still at 0, because the level-up
        // holds the battle too.
        Assert.Equal((false, 0), (Director.isPlaying, Clock.TimeScale));
    }

    [Fact]
    public void Changing_the_language_changes_every_label_also_on_dealt_cards()
    {
        using var game = TestGame.OnEmptyField();
        game.GainLevel();
        game.Press(Key.Escape);
        game.Click("OptionButton");

        game.Click("ChangeLanguage");

        // The three passes look at the options, the pause and the dealt cards, with one press of
        // the back key between them.
        for (var screen = 0; screen < 3; screen++)
        {
            game.Run(0.3f);
            // Text made only of ASCII with at least one letter counts as untranslated. Plain
            // numbers and times such as 0:02 have no letter and drop out.
            var latin = ScreenSurvey.Texts().Select(text => text.Value)
                .Where(text => text.Any(char.IsAsciiLetter) && text.All(char.IsAscii));
            Assert.Empty(latin.Except(["REROLL x3", "Esc"]));
            game.Press(Key.Escape);
        }
    }

    [Fact]
    public void A_restart_begins_a_new_battle_that_runs_and_counts_as_a_try()
    {
        using var game = TestGame.InCampaign();
        game.GainLevel();
        game.TakeCard();
        // Both are kept from before the restart: the screen must be replaced, while the resource
        // loader must be the same object afterwards.
        var (oldScreen, loader) = (Ui, ResourceManager.instance);
        game.Press(Key.Escape);

        game.Click("ReStartButton");
        game.Step();
        game.Press(Key.Space);
        game.RunUntil(() => Ui != oldScreen);
        game.Run(1.5f);

        Assert.Equal(("0:01", "1"), (Ui.timeText.Value, Ui.levelText.Value));
        Assert.Single(ItemManager.instance.OwnedWeapons);
        Assert.Same(loader, ResourceManager.Alive);
        Assert.True(game.Offers("PauseButton"));
        game.Die();
        // The abandoned battle is one try and the death in the new one is the second.
        Assert.Equal(2, (int)SaveFiles.Read("Statistics")["Map0"]!["Difficulty0"]!["TryCount"]!);
    }

    [Fact]
    public void Leaving_from_the_pause_saves_the_records_and_lets_time_run()
    {
        using var game = TestGame.OnEmptyField();
        game.Press(Key.Escape);

        game.Click("ExitButton");
        game.RunUntil(() => game.Offers("MainStartButton"));

        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal(1, (int)SaveFiles.Read("Statistics")["Map0"]!["Difficulty0"]!["TryCount"]!);
        // Unlike a restart, leaving for the main menu lets go of the resource loader.
        Assert.Null(ResourceManager.Alive);
    }

    [Fact]
    public void A_run_cannot_be_restarted()
    {
        using var game = TestGame.InChallenge();

        game.Press(Key.Escape);

        Assert.True(game.Offers("ExitButton"));
        Assert.False(game.Offers("ReStartButton"));
    }
}
