namespace Hivefall.Enemies;

/// <summary>An enemy with a hit-point bar, which leaves a shower of coins and the best gem.</summary>
public abstract class BossCharacter : EnemyChild
{
    const int FewestCoins = 8;
    const int MostCoins = 15;
    const int GemRank = 3;

    /// <summary>Where the bar hangs.</summary>
    public required SceneObject hpTransform { get; init; }

    /// <summary>The bar, for as long as the boss lives.</summary>
    public EnemyHp? enemyHp { get; private set; }

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        enemyHp = ObjectManager.instance.PullEnemyHp();
        enemyHp.Position = hpTransform.Position;
        enemyHp.Owner.IsActive = true;
        enemyHp.InitEnemyHp();
    }

    public override void OnFrame()
    {
        enemyHp?.Position = hpTransform.Position;
        base.OnFrame();
    }

    public override void Damage(float damage, int weaponId, ItemType itemType, DamageType damageType)
    {
        base.Damage(damage, weaponId, itemType, damageType);
        enemyHp?.SetHp(currentHp / maxHp);
    }

    protected override void waitingDead(int rank)
    {
        ObjectManager.instance.DropCoin(hitPos, Dice.Rules.Int(FewestCoins, MostCoins + 1));
        RemoveEnemyHp();
        base.waitingDead(GemRank);
    }

    void RemoveEnemyHp()
    {
        enemyHp?.SetHp(0);
        enemyHp?.FadeAlpha();
        enemyHp = null;
    }
}
