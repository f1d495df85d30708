/*
 * Drives the options panel of a running game and checks what its controls change, what gets saved
 * and what a restart brings back. Tests seed encrypted save files through prepareSaves, click
 * controls by name, then read the managers' static instances, the mixer and the screen pipeline.
 * Deleting the records is followed into the reloaded menu and a new challenge run. The remaining
 * tests cover render quality and the mouse cursor.
 */
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Core;

public sealed class OptionTests
{
    /// <summary>
    /// Compared as text, so the order of the members and the form 1.0 matter as much as the values.
    /// </summary>
    const string Defaults = """{"Volume":1.0,"Language":"English","BGM":true,"Performance":false}""";

    /// <summary>
    /// The kinds must match exactly: a volume of integer 0 still gives 1.0, and "korean" in lower
    /// case gives English. Members that are missing altogether, as in the last case, are filled in
    /// when the panel closes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Volume":"loud","Language":"Klingon","BGM":0,"Performance":"yes"}""")]
    [InlineData("""{"Volume":0,"Language":"korean","BGM":null,"Performance":{}}""")]
    [InlineData("""{"Volume":[0.5],"Language":"1"}""")]
    public void Absent_or_wrong_options_read_as_their_defaults_and_are_written_when_the_panel_closes(string stored)
    {
        using var game = new TestGame(prepareSaves: () => SaveFiles.Write("Option", stored));

        game.Click("OptionButton");
        // Opening the panel must leave the file alone; the defaults reach the disk only when
        // Escape closes it.
        Assert.Equal(stored, SavedText());

        game.Press(Key.Escape);
        Assert.Equal(Defaults, SavedText());
    }

    [Fact]
    public void Options_act_at_once_and_are_there_again_at_the_next_start()
    {
        using var game = new TestGame();
        game.Click("OptionButton");
        game.Run(0.5f);

        var track = game.Controls("ChangeVolume").Single().Bounds;
        // The drag ends 30 percent along the track. The range below allows for the slider not
        // landing on exactly 0.3.
        game.Drag(track.Center, Vector2.Lerp(track.Min, track.Max, 0.3f));
        game.Click("ChangeBGM");
        game.Click("PerformanceButton");
        game.Click("ChangeLanguage");
        // Kept as the reference for both checks, so after the restart the mixer and slider must
        // return to this very value, not just to one within the range.
        var volume = Mixer.Volume;
        Assert.InRange(volume, 0.25f, 0.35f);
        AssertApplied();

        game.Click("OptionPrevButton");
        game.QuitAndRestart();
        game.Click("OptionButton");
        AssertApplied();

        void AssertApplied()
        {
            // Looked up on each call, because the second check runs after a restart and must see
            // the manager of that time.
            var options = OptionManager.instance;
            Assert.Equal((volume, volume), (Mixer.Volume, options.volumeSlider.Value));
            // One click turned the music off, seen as volume 0 with the animator in "Default", and
            // one turned performance mode on, seen as render scale 0.4 with the animator in "On".
            Assert.Equal((0, "Default"), (MainSoundManager.instance.audioBGM.Volume, options.bgmAni.StateName()));
            Assert.Equal((0.4f, "On"), (Screen.Pipeline!.RenderScale, options.performanceAni.StateName()));
            Assert.True(game.Shows("음량"));
        }
    }

    [Fact]
    public void The_language_button_changes_every_label_and_comes_round_again()
    {
        using var game = new TestGame();
        game.Click("OptionButton");
        var english = Labels();

        game.Click("ChangeLanguage");
        // An empty intersection means that not one text survived the switch, so a label left
        // untranslated fails here.
        Assert.Empty(Labels().Intersect(english));

        game.Click("ChangeLanguage");
        Assert.Equal(english, Labels());

        // Texts without a letter, such as bare numbers, read the same in both languages and would
        // spoil the comparison. Map and character names are taken from the menu's lists as well as
        // from the screen.
        static string[] Labels() =>
        [
            .. ScreenSurvey.Texts().Select(text => text.Value).Where(text => text.Any(char.IsLetter)),
            .. MainMenu.instance.mapList.Select(card => card.mapDescription.Value),
            .. MainMenu.instance.characterList.Select(card => card.characterName.Value),
        ];
    }

    [Fact]
    public void Deleting_empties_records_and_coins_keeps_the_rest_and_starts_one_new_menu()
    {
        using var game = new TestGame(prepareSaves: () =>
        {
            SaveFiles.WriteWellPlayed();
            SaveFiles.Write("Option", """{"Language":"Korean"}""");
        });
        // A marker in the inventory held in memory. It must outlast the deletion, which empties
        // only the statistics and upgrades.
        UserDataManager.instance.GetItemJson()["Kept"] = 1;

        game.Click("OptionButton");
        game.Click("DeleteButton");
        game.Click("DeleteCheckButton");
        game.Step();

        Assert.Empty(SaveFiles.Read("Statistics"));
        Assert.Empty(SaveFiles.Read("Upgrade"));
        Assert.Equal(Language.Korean, OptionManager.currentLanguage);
        Assert.Equal(1, UserDataManager.instance.GetItemJson()["Kept"].AsInt());
        Assert.False(MainMenu.instance.mapList[1].unlock);
        // The deletion reloads the menu, so a manager or menu that was doubled on the way would
        // show up in these counts.
        Assert.Same(OptionManager.instance, Assert.Single(Scene.All<OptionManager>()));
        Assert.Single(Scene.All<MainMenu>());
        Assert.Single(game.Controls("MainStartButton"));
    }

    [Fact]
    public void After_deleting_the_records_a_challenge_run_forgets_the_map_and_character_that_they_allowed()
    {
        using var game = TestGame.WellPlayed();
        // Chosen while the records still unlock them. Once the records are gone, the run must fall
        // back to map 0 and character 0, which the names on screen and the spawned objects both
        // confirm.
        game.ChooseCampaign(map: 2, character: 5);
        game.PressUntilOffered(Key.Escape, "OptionButton");
        game.Click("OptionButton");
        game.Click("DeleteButton");
        game.Click("DeleteCheckButton");
        game.Step();

        game.Click("MainStartButton");
        game.Click("SelectChallengeMode");
        Assert.True(game.Shows("Ashfall Moon") && game.Shows("Ranger"));
        Assert.False(game.Shows("The Hive Heart") || game.Shows("Space Gorilla"));

        game.StartBattle();
        var resources = ResourceManager.instance;
        Assert.Equal(resources.LoadCharacter(0)!.Authored.Owner.Name, PlayerCharacter.instance.Owner.Name);
        Assert.Equal(
            resources.LoadChallengeMap("ChallengeMap0")!.Authored.Owner.Name,
            MapManager.instance.challengeMap.Owner.Name);
    }

    [Theory]
    [InlineData(0.1f, 0.2f)]
    [InlineData(1.5f, 1)]
    public void The_render_scale_stays_within_its_range(float asked, float given)
    {
        using var game = new TestGame();

        QualityWrapper.instance.SetRenderScale(asked);

        Assert.Equal(given, Screen.Pipeline!.RenderScale);
    }

    [Fact]
    public void Quality_settings_reach_the_current_pipeline_and_without_one_are_only_logged()
    {
        using var game = new TestGame();
        var quality = QualityWrapper.instance;

        // Replaced after the wrapper was created, so the setting arrives only if the wrapper looks
        // the pipeline up at the time of the call.
        Screen.Pipeline = new RenderPipeline();
        quality.SetMSAA(4);
        Assert.Equal(2, Screen.Pipeline.WorldScale);

        Screen.Pipeline = null;
        quality.SetRenderScale(0.5f);
        Assert.Equal(["[QualityWrapper](SetRenderScale): Current Pipeline is null"], game.Errors.Take());
        // Without a pipeline the scale reads as -1.
        Assert.Equal(-1, quality.CurrentRenderScale);
    }

    [Fact]
    public void The_pointer_shows_the_left_button_everywhere_and_the_right_one_only_in_play()
    {
        using var game = new TestGame();
        Assert.Equal(["Cursors/LeftDown", "Cursors/Normal"], Click(InputKind.MouseDown, InputKind.MouseUp));
        Assert.Equal(["Cursors/Normal", "Cursors/Normal"], Click(InputKind.RightDown, InputKind.RightUp));

        game.StartCampaign();
        game.RunUntil(() => BattleManager.instance.isPlaying);
        Assert.Equal(["Cursors/RightDown", "Cursors/Normal"], Click(InputKind.RightDown, InputKind.RightUp));

        game.Press(Key.Escape);
        Assert.Equal(["Cursors/Normal", "Cursors/Normal"], Click(InputKind.RightDown, InputKind.RightUp));

        // Sends one event per frame and notes the cursor after it, so a list holds the cursor
        // after the press and then after the release.
        List<string> Click(params List<InputKind> kinds) => kinds.ConvertAll(kind =>
        {
            InputQueue.Send(new InputEvent(kind));
            game.Step();
            return Mouse.Cursor!.Name;
        });
    }

    /// <summary>
    /// Gives the decrypted text without parsing it, so that comparisons see every character.
    /// </summary>
    static string SavedText() => AESCrypto.AESDecrypt128(DataFolder.ReadText("Option.json"));
}
