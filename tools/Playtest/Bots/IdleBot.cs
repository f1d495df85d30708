using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Bots;

/// <summary>Never moves, and takes the first card. The other bots add to it.</summary>
public class IdleBot(GameDriver game)
{
    protected GameDriver Game => game;

    /// <summary>Plays one frame of a battle.</summary>
    public void Act()
    {
        var screen = UIManager.instance;
        if (screen.levelUpPanel.IsActive && !screen.IsFading())
        {
            var card = Choose([.. screen.rewardPanels.Where(each => each.Owner.IsActive)]);
            game.ClickOn(card, nameof(RewardPanel.RewardSelectButton), 0);
            return;
        }

        if (BattleManager.instance.isPlaying) Fight();
        game.Step();
    }

    protected virtual RewardPanel Choose(IReadOnlyList<RewardPanel> cards) => cards[0];

    protected virtual void Fight() { }
}
