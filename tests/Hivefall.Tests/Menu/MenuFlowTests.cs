/*
 * Drives the main menu with clicks and keys through a TestGame, from the front page to the start
 * of a battle. A test opens a new game, or a WellPlayed one where more has to be unlocked, walks
 * to a page and then checks which panels are active and which controls are on offer. Menu looks up
 * the current instance on each use, so it serves while the menu scene is loaded. The choices
 * themselves are static members of MainMenu and can be read after the menu is gone.
 */
namespace Hivefall.Tests.Menu;

public sealed class MenuFlowTests
{
    static MainMenu Menu => MainMenu.instance;

    [Fact]
    public void The_choices_reach_the_battle_and_the_menu_is_gone()
    {
        using var game = TestGame.WellPlayed();

        game.StartCampaign(map: 2, difficulty: 1, character: 4);

        Assert.Equal((2, 1, 4), (MainMenu.selectedMap, MainMenu.selectedDifficulty, MainMenu.selectedCharacter));
        Assert.False(BattleManager.isChallengeMode);
        Assert.Empty(Scene.All<MainMenu>());
        Assert.Empty(Scene.All<MainSceneCanvas>());
    }

    [Fact]
    public void The_back_key_retraces_the_road_and_then_asks_about_leaving()
    {
        using var game = new TestGame();
        game.ChooseCampaign();

        // What must be on offer after each press, starting from the upgrade page: characters,
        // maps, modes, the front page, then the question about leaving. The sixth press closes
        // that question again, so the press after the loop has to reopen it before GameExit can be
        // clicked.
        string[] road =
        [
            "SelectThisCharacter", "SelectThisMap", "SelectCampaignMode", "MainStartButton",
            "GameExit", "MainStartButton",
        ];
        foreach (var control in road)
        {
            game.Press(Key.Escape);
            Assert.True(game.Offers(control), control);
        }

        game.Press(Key.Escape);
        game.Click("GameExit");
        Assert.True(Engine.QuitRequested);
    }

    /// <summary>
    /// In the first case the delete panel lies over the options, so the options' own back button is
    /// not on offer until Escape has closed the panel in front.
    /// </summary>
    [Theory]
    [InlineData("OptionPrevButton", "OptionButton", "DeleteButton")]
    [InlineData("MainStartButton", "AchievementButton")]
    public void The_back_key_closes_only_the_front_panel(string thenOffered, params string[] clicks)
    {
        using var game = new TestGame();
        foreach (var control in clicks) game.Click(control);
        Assert.False(game.Offers(thenOffered));

        game.Press(Key.Escape);

        Assert.True(game.Offers(thenOffered));
    }

    [Fact]
    public void A_locked_map_or_difficulty_cannot_be_chosen_and_a_locked_character_takes_no_click()
    {
        using var game = new TestGame();
        game.Click("MainStartButton");
        game.Click("SelectCampaignMode");
        game.Run(1);

        // The last arrow moves the first card on to a locked difficulty. Clicks on the cards are
        // then refused for two reasons: the first card for its difficulty, the others for their
        // map.
        game.ClickOn(Menu.mapList[0], "SelectDifficulty", ^1);
        foreach (var card in Menu.mapList) game.Click(card.mapName.Position);
        Assert.True(Menu.selectMapPanel.IsActive);

        // Stepping back to the open difficulty lets the same click through, which shows that the
        // difficulty alone had blocked it.
        game.ClickOn(Menu.mapList[0], "SelectDifficulty", 0);
        game.Click(Menu.mapList[0].mapName.Position);
        game.Run(1);
        game.Click(Menu.characterList[1].Position);
        Assert.True(Menu.selectCharacterPanel.IsActive);
        Assert.False(game.Offers("CharacterSelectConfirmButton"));
    }

    [Fact]
    public void A_locked_world_shows_its_arrows_and_its_choice_as_disabled()
    {
        using var game = new TestGame();
        game.Click("MainStartButton");
        game.Click("SelectCampaignMode");
        game.Run(1);

        // The "or" belongs to the name pattern, so the owner check applies to both names and
        // controls on the card's own object are left out.
        static bool[] Usable(MapPanel card) =>
        [
            .. card.Owner.All<Control>()
                .Where(control => control.Owner != card.Owner && control.Name is "SelectDifficulty" or "SelectThisMap")
                .Select(control => control.IsUsable),
        ];

        // On the open card at its first difficulty the arrow back is disabled, while the arrow
        // forward and the choice are usable.
        Assert.Equal([false, true, true], Usable(Menu.mapList[0]));
        Assert.All(Usable(Menu.mapList[1]), Assert.False);
    }

    [Fact]
    public void Difficulties_stop_at_either_end_and_begin_at_the_first_each_time()
    {
        using var game = TestGame.WellPlayed();
        var card = Menu.mapList[1];
        game.Click("MainStartButton");
        game.Click("SelectCampaignMode");

        // Arguments beyond either end stop at the first or the last difficulty instead of failing.
        card.SelectDifficulty(-1);
        Assert.Equal("Normal", card.selectedDifficulty.Value);
        card.SelectDifficulty(5);
        Assert.Equal("Nightmare", card.selectedDifficulty.Value);

        // The card was left on Nightmare, so index 0 after coming back shows that opening the page
        // resets it.
        game.Click("MapPrevButton");
        game.Click("SelectCampaignMode");
        Assert.Equal(0, card.GetCurrentDifficulty());
    }

    [Fact]
    public void One_character_is_picked_at_a_time_and_none_when_the_page_opens_again()
    {
        using var game = TestGame.WellPlayed();
        game.ChooseCampaign(character: 3);
        // Going back reopens the character page, where the earlier choice of character 3 must no
        // longer be switched on.
        game.Click("UpgradePrevButton");
        Assert.DoesNotContain(Menu.characterList, card => card.toggle.IsOn);

        game.Click("SelectThisCharacter", 1);
        // Picking 4 has to switch 1 off, since Assert.Single fails if two cards are on.
        game.Click("SelectThisCharacter", 4);
        Assert.Equal(4, Assert.Single(Menu.characterList, card => card.toggle.IsOn).id);
        Assert.Equal(("Volt", true), (Menu.characterName.Value, Menu.characterInfoPanel.IsActive));

        // A second click on the picked card undoes the pick, and the confirm button goes with it.
        game.Click("SelectThisCharacter", 4);
        Assert.False(game.Offers("CharacterSelectConfirmButton"));
    }

    [Fact]
    public void The_challenge_page_names_the_last_choices_and_closes_with_the_mode_page()
    {
        using var game = TestGame.WellPlayed();
        game.ChooseCampaign(map: 1, character: 3);
        game.PressUntilOffered(Key.Escape, "SelectChallengeMode");

        game.Click("SelectChallengeMode");
        Assert.True(game.Shows("Rust Dunes") && game.Shows("Ghost"));

        // One press must close both the challenge page and the mode page under it, or
        // MainStartButton could not be clicked next.
        game.Press(Key.Escape);
        game.Click("MainStartButton");
        game.Click("SelectChallengeMode");
        // No map or character is picked on this road: the battle starts with the earlier choices,
        // and just the mode differs.
        game.StartBattle();
        Assert.True(BattleManager.isChallengeMode);
    }

    [Fact]
    public void Buttons_sound_in_both_scenes_also_the_one_that_leaves_its_scene()
    {
        using var game = new TestGame();
        game.Click("OptionButton");
        Assert.True(MainSoundManager.instance.audioS.IsPlaying);

        game.Press(Key.Escape);
        game.StartCampaign();
        game.Press(Key.Escape);
        // Gives earlier button sounds time to end, so that the speaker playing after the click on
        // ExitButton is due to that click.
        game.Run(1);
        var speaker = SoundManager.instance.audioSourceButton;
        Assert.False(speaker.IsPlaying);

        game.Click("ExitButton");
        // The speaker was fetched in the battle scene and must still play once the menu scene is
        // loaded.
        Assert.Equal((SceneIndex.Menu, true), (Scene.Index, speaker.IsPlaying));
    }

    [Fact]
    public void The_intro_leads_into_the_music()
    {
        using var game = new TestGame();
        var sound = MainSoundManager.instance;

        // The two checks bracket the start of the music: silent after 1.8 seconds, playing at
        // volume 0.5 after 2.1.
        game.Run(1.8f);
        Assert.False(sound.audioBGM.IsPlaying);

        game.Run(0.3f);
        Assert.Equal((true, 0.5f), (sound.audioBGM.IsPlaying, sound.audioBGM.Volume));
    }
}
