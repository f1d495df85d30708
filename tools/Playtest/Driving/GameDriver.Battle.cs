namespace Hivefall.Playtest.Driving;

// Short cuts to a battle's turning points, for tests and the tour. The bots take none of them.
public partial class GameDriver
{
    /// <summary>Hands the player the rest of a level, and waits for its cards to be dealt.</summary>
    public void GainLevel()
    {
        var player = PlayerCharacter.instance;
        player.GainExp(MathF.Ceiling(player.nextExp - player.currentExp), rare: 0);
        RunUntil(() => !UIManager.instance.IsFading());
    }

    /// <summary>Clicks one of a level-up's cards once they are all dealt.</summary>
    public void TakeCard(int index = 0)
    {
        RunUntil(() => !UIManager.instance.IsFading());
        Click("RewardSelectButton", index);
    }

    /// <summary>Lets a worm take all the health that is left.</summary>
    public void Die()
    {
        PlayerCharacter.instance.EventHit(EnemyType.Worm.Id(), StatusManager.instance.currentHp);
        Step();
    }
}
