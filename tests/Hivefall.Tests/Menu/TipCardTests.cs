/*
 * Checks the tip card shown before a battle, before a restart and for a reroll. Mixer.Paused
 * serves as the sign that a card is up: the tests wait until it is set, close the card or let it
 * run out, and then check that the sound is back and that what the card held up goes ahead.
 */
namespace Hivefall.Tests.Menu;

public sealed class TipCardTests
{
    [Theory]
    [InlineData("key")]
    [InlineData("escape")]
    [InlineData("click")]
    [InlineData("waiting")]
    public void The_tip_before_a_battle_holds_sound_and_start_until_it_is_closed(string by)
    {
        using var game = new TestGame();
        game.ChooseCampaign();
        game.Click("FinalStartButton");
        game.Run(2.8f);
        Assert.Equal((true, SceneIndex.Menu), (Mixer.Paused, Scene.Index));

        // The card is still up at 2.8 seconds, so the input cases close it early, while the
        // waiting case presses nothing and expects it to end by itself within another 0.3 seconds.
        if (by == "click") game.Click(Screen.Center);
        else if (by == "waiting") game.RunUntil(() => !Mixer.Paused, seconds: 0.3f);
        else game.Press(by == "key" ? Key.Other : Key.Escape);
        game.Step();

        Assert.False(Mixer.Paused);
        Assert.True(MainMenu.instance.loadingPanel.IsActive);
        // The page below must stay open: the Escape that closes the card may not also count as a
        // step back in the menu.
        Assert.True(MainMenu.instance.upgradePanel.IsActive);
        game.RunUntil(() => Scene.Index == SceneIndex.Battle, seconds: 0.2f);
    }

    [Fact]
    public void The_tip_comes_again_before_a_restart_and_leads_to_a_new_battle()
    {
        using var game = TestGame.InCampaign();
        var first = BattleManager.instance;
        game.Press(Key.Escape);

        game.Click("ReStartButton");
        game.Run(1);
        Assert.True(Mixer.Paused && game.Shows("Field notes"));

        game.Press(Key.Escape);
        // The old battle can remain the current instance until its scene is replaced, so isPlaying
        // alone could be met by the wrong battle.
        game.RunUntil(() => BattleManager.instance != first && BattleManager.instance.isPlaying, seconds: 1);
        Assert.False(Mixer.Paused);
    }

    [Fact]
    public void The_reroll_tip_pays_once_at_its_end_and_nothing_if_it_is_left_early()
    {
        using var game = TestGame.InCampaign();
        game.GainLevel();
        game.Run(1);

        Assert.Equal(0, DealsAfterTip(() => game.Press(Key.Escape)));
        // The Escape that left the tip must not open the pause panel as well.
        Assert.False(UIManager.instance.pausePanel.IsActive);
        Assert.Equal(0, DealsAfterTip(() => game.Click("Close")));
        // Space does not close this tip, so it runs to its end within the counted frames and pays
        // one deal.
        Assert.Equal(1, DealsAfterTip(() => game.Press(Key.Space)));
        Assert.False(Mixer.Paused);

        int DealsAfterTip(Action atFourSeconds)
        {
            AdsManager.instance.ShowRewardAd();
            game.Run(4);
            Assert.True(Mixer.Paused);
            atFourSeconds();

            // Counts the starts of fades, not the frames they last: off, on, on, off is one deal.
            // A fade already begun by the action itself is counted here, as the loop would miss
            // its start.
            var deals = UIManager.instance.IsFading() ? 1 : 0;
            for (var frame = 0; frame < 400; frame++)
            {
                var wasDealing = UIManager.instance.IsFading();
                game.Step();
                if (!wasDealing && UIManager.instance.IsFading()) deals++;
            }

            return deals;
        }
    }
}
