using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.ShortCuts;

/// <summary>Short cuts to a battle's turning points.</summary>
public static class BattleShortCuts
{
    /// <summary>Hands the player the rest of a level, and waits for its cards to be dealt.</summary>
    public static void GainLevel(this GameDriver game)
    {
        var player = PlayerCharacter.instance;
        player.GainExp(MathF.Ceiling(player.nextExp - player.currentExp), rare: 0);
        game.RunUntil(() => !UIManager.instance.IsFading());
    }

    /// <summary>Clicks one of a level-up's cards once they are all dealt.</summary>
    public static void TakeCard(this GameDriver game, int index = 0)
    {
        game.RunUntil(() => !UIManager.instance.IsFading());
        game.Click("RewardSelectButton", index);
    }

    /// <summary>Lets a worm take all the health that is left.</summary>
    public static void Die(this GameDriver game)
    {
        PlayerCharacter.instance.EventHit(EnemyType.Worm.Id(), StatusManager.instance.currentHp);
        game.Step();
    }
}
