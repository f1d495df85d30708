/*
 * Follows a battle past its end: the closing panel after a win or a death, the coin count across a
 * restart, and a pause after defeat. The tests act through on-screen buttons and keys, then wait
 * on conditions, since panels and scene changes take several frames.
 */
namespace Hivefall.Tests.Battle;

public sealed class GameOverTests
{
    static UIManager Ui => UIManager.instance;

    [Theory]
    [InlineData(false, "DEFEAT", "Pictures/Defeat")]
    [InlineData(true, "VICTORY", "Pictures/Victory")]
    public void The_closing_panel_tells_a_cleared_battle_from_a_death(bool cleared, string title, string picture)
    {
        using var game = TestGame.OnEmptyField();
        if (cleared) BattleManager.instance.ClearGame();
        else game.Die();
        game.RunUntil(() => Ui.IsGameOver);

        // The picture is still coarse at 2.3 seconds and sharp by 2.6, and only then is the button
        // offered.
        game.Run(2.3f);
        Assert.False(game.Offers("GameOverButton"));
        Assert.InRange(Ui.gameOverImage.Effects.PixelateSize, 200, 285);
        game.Run(0.3f);

        Assert.True(game.Shows(title));
        Assert.Equal((picture, 0), (Ui.gameOverImage.Sprite!.Name, Ui.gameOverImage.Effects.PixelateSize));
        Assert.False(Ui.hpBarBG.IsActive);
        game.Click("GameOverButton");
        game.RunUntil(() => game.Offers("MainStartButton"));
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_coins_found_are_shown_in_the_battle_and_start_again_with_it()
    {
        using var game = TestGame.OnEmptyField();
        ObjectManager.instance.DropCoin(PlayerCharacter.instance.Position, 7);
        game.RunUntil(() => game.Shows("7"));

        // A restart builds a new battle manager, so a changed instance shows that the new battle
        // has replaced the old one.
        var first = BattleManager.instance;
        game.Click("PauseButton");
        game.Click("ReStartButton");
        game.RunUntil(() => BattleManager.instance != first);
        game.Run(1);

        Assert.False(game.Shows("7"));
    }

    [Fact]
    public void Pausing_and_resuming_does_not_start_a_lost_battle_again()
    {
        using var game = TestGame.InCampaign();
        game.Die();
        var time = BattleManager.instance.currentTime;

        // The first press pauses and the second resumes. The three seconds that follow would move
        // the clock if resuming had set the battle going.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Run(3);

        Assert.Equal((false, time), (BattleManager.instance.isPlaying, BattleManager.instance.currentTime));
        Assert.True(game.Offers("GameOverButton"));
    }
}
