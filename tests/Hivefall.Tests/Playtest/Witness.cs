namespace Hivefall.Tests.Playtest;

/// <summary>Counts the deaths and the coins taken by watching the field, with no word from the recorder.</summary>
sealed class Witness : Component, ILateStep
{
    HashSet<EnemyChild> dying = [];
    int lyingCoins;

    public int Kills { get; private set; }
    public int Coins { get; private set; }

    /// <summary>Those of the battle's last frame, which may have come before or after the records closed.</summary>
    public int LastKills { get; private set; }

    public void OnLateFrame()
    {
        var enemies = EnemyManager.instance;
        HashSet<EnemyChild> dead = [.. enemies.enemyCharacters.Concat(enemies.bossCharacters).Where(e => e.isDead)];
        var deaths = dead.Except(dying).Count();
        Coins += Math.Max(0, lyingCoins - ObjectManager.instance.coinList.Count);
        (dying, lyingCoins) = (dead, ObjectManager.instance.coinList.Count);

        if (UIManager.instance.IsGameOver) (LastKills, Enabled) = (deaths, false);
        else Kills += deaths;
    }
}
