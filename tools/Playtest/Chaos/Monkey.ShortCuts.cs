namespace Hivefall.Playtest.Chaos;

// A monkey earns no level, coin or victory, and the screens behind them need shaking too. So it is handed them.
public sealed partial class Monkey
{
    void TakeShortCut()
    {
        var (battle, isRun) = (BattleManager.instance, BattleManager.isChallengeMode);
        if (!battle.isPlaying) return;

        var player = PlayerCharacter.instance;
        var isEnding = battle.bombering || battle.rocketFalling;
        if (Chance(isEnding ? 0.05f : 0.015f))
        {
            Note("is handed experience");
            player.GainExp(player.nextExp * dice.Float(1, 3), rare: 0);
        }
        else if (Chance(isEnding ? 0.01f : 0.002f))
        {
            Note("is killed");
            player.EventHit(EnemyType.Worm.Id(), StatusManager.instance.currentHp);
        }
        else if (!isEnding && Chance(isRun ? 0.06f : 0.004f))
        {
            Note("is handed the victory");
            if (isRun) StatisticsManager.instance.EarnCoin(dice.Int(0, 80));
            battle.ClearGame();
        }
    }
}
