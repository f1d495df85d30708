namespace Hivefall.Enemies;

// Hit points and death.
public abstract partial class EnemyCharacter
{
    /// <summary>The animator layer that holds the state "Dead".</summary>
    const int DeathLayer = 2;

    const int KillsPerBetterGem = 25;
    const int KillsPerCoin = 200;

    Vector2 prevDeadPos;

    public float maxHp { get; private set; }
    public virtual float currentHp { get; private set; }

    /// <summary>It has died in this life. Weapons ask <see cref="IsDead"/> instead.</summary>
    public bool isDead { get; private set; }

    public float GetCurrentHp() => currentHp;

    /// <summary>Weapons pass it over, and it does not hurt: it is dead or out of reach.</summary>
    public virtual bool IsDead() => isDead;

    /// <summary>Where a shot that has lost it flies to.</summary>
    public virtual Vector2 GetDeadPos() => prevDeadPos;

    public virtual void Damage(float damage, int weaponId, ItemType itemType, DamageType damageType)
    {
        var blow = new EventDamage
        {
            enemyType = enemyType,
            isElite = isElite,
            itemType = itemType,
            itemId = weaponId,
            damageType = damageType,
            playerDamage = damage,
            enemyArmor = armor,
            enemyEvasion = evasion,
        };
        EventManager.instance.OnDamageCallbacks(ref blow);

        var dealt = (int)blow.playerDamage;
        currentHp -= dealt;
        StatisticsManager.instance.Damage(weaponId, itemType, id, dealt);
        ObjectManager.instance.SpawnDamageNumber(dealt, hitPos, damageType, blow.isCritical, blow.isMiss);
        if (!DiesNow()) return;

        StatisticsManager.instance.Kill(weaponId, itemType, id);
        StartDeath(!BattleManager.isChallengeMode && OneIn(KillsPerBetterGem) ? 1 : 0);
    }

    public virtual void Hit(float damage, int weaponId, ItemType itemType) =>
        Strike(damage, weaponId, itemType, DamageType.Normal);

    public virtual void Explosion(float damage, int weaponId, ItemType itemType) =>
        Strike(damage, weaponId, itemType, DamageType.Explosion);

    /// <summary>The raw damage of a closing strike: nothing lessens it, and nothing is recorded.</summary>
    public virtual void CustomDamage(float damage)
    {
        Flinch();
        currentHp -= damage;
        if (DiesNow()) StartDeath(0);
    }

    /// <summary>Drops the loot and starts the death animation, at whose end the manager takes the enemy back.</summary>
    /// <param name="rank">That of the gem.</param>
    protected virtual void waitingDead(int rank)
    {
        col.Enabled = false;
        AniSetTrigger("Dead");
        if (OneIn(KillsPerCoin)) ObjectManager.instance.DropCoin(hitPos, 1);
        ObjectManager.instance.DropGem(hitPos, rank);
    }

    protected static bool OneIn(int count) => Dice.Rules.Int(0, count) == 0;

    // Like any timed sequence it does not start on an idle object: a late shot at a culled enemy leaves no loot.
    void StartDeath(int rank)
    {
        if (Owner.IsLive) waitingDead(rank);
    }

    void Strike(float damage, int weaponId, ItemType itemType, DamageType damageType)
    {
        Damage(damage, weaponId, itemType, damageType);
        Flinch();
    }

    void Flinch()
    {
        SoundManager.instance.HitSound();
        AniSetTrigger("Hit");
    }

    bool DiesNow()
    {
        if (isDead || currentHp > 0) return false;

        isDead = true;
        prevDeadPos = hitPos;
        return true;
    }

    void LeaveOnceDead()
    {
        if (!isDead || ani.StateName(DeathLayer) != "Dead" || ani.NormalizedTime(DeathLayer) < 1) return;

        (rigidBody.IsKinematic, rigidBody.DetectsCollisions) = (true, false);
        EnemyManager.instance.RemoveEnemy((EnemyChild)this);
    }
}
