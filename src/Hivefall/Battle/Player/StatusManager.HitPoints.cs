/*
 * Keeps the player's current and maximum hit points during a battle. OnFrame refreshes the maximum
 * from the OnHp callbacks about four times a second and then regenerates. Hit lets the callbacks
 * settle an enemy's hurt and passes what is left to CustomHit, which subtracts it and handles
 * death. Changes to currentHp go through SetHp, so that the health bar follows; InitStatus must
 * have set maxHp first, since shares are divided by it.
 */
namespace Hivefall.Battle;

// Hit points: their maximum, regeneration, heals, hits and death.
public sealed partial class StatusManager : IFrameStep
{
    const float updateHpCoolTime = 0.25f;
    const float healCoolTime = 1;

    float updateHpTime;
    float healTime;

    /// <summary>Kept at the player's position, for whatever the scene hangs under it.</summary>
    public required SceneObject statusTransform { get; init; }

    public float maxHp { get; private set; }
    public float currentHp { get; private set; }

    public float GetCurrentHp() => currentHp;

    public float GetMaxHp() => maxHp;

    public void OnFrame()
    {
        statusTransform.Position = PlayerCharacter.instance.Position;

        if (updateHpTime > updateHpCoolTime) RefreshMaxHp();
        updateHpTime += Clock.Delta;
        Regenerate();
    }

    public void Heal(float heal)
    {
        if (BattleManager.instance.isPlaying) Restore(heal);
    }

    /// <summary>The campfire's heal, the only one that applies while the battle is not playing.</summary>
    public void Rest() => Restore(maxHp);

    public void Hit(EnemyCharacter ec, EnemyDamageType damageType)
    {
        if (!BattleManager.instance.isPlaying) return;

        var hit = new EventHit
        {
            enemyType = ec.enemyType,
            isElite = ec.isElite,
            enemyDamageType = damageType,
            enemyDamage = ec.damage,
            enemyAccuracy = ec.accuracy,
        };
        EventManager.instance.OnHitCallbacks(ref hit);

        // Even a miss puts regeneration off by a full second.
        healTime = 0;
        if (!hit.isMiss) CustomHit(ec.id, hit.enemyDamage);
    }

    /// <summary>A hurt that armour and evasion do nothing against.</summary>
    public void CustomHit(string monsterId, float damage)
    {
        if (!BattleManager.instance.isPlaying) return;

        healTime = 0;
        ObjectManager.instance.RandomBlood();
        SetHp(currentHp - damage);
        StatisticsManager.instance.BeDamaged(monsterId, damage);
        if (currentHp > 0) return;

        // The game over closes the records, so the death goes in first.
        StatisticsManager.instance.Dead(monsterId);
        UIManager.instance.GameOver();
        PlayerCharacter.instance.ani.SetTrigger("Dead");
    }

    void RefreshMaxHp()
    {
        updateHpTime = 0;
        var args = new EventHp();
        EventManager.instance.OnHpCallbacks(ref args);
        if (args.hp == maxHp) return;

        // Keeps the share of health: 50 of 100 becomes 60 of 120 when the maximum rises, and it
        // shrinks alike when the maximum falls.
        var scaledHp = args.hp / maxHp * currentHp;
        maxHp = args.hp;
        SetHp(scaledHp);
    }

    /// <summary>
    /// healTime counts the seconds below the maximum since the last hurt or regeneration, so this
    /// heals one second after a hurt at the earliest. The amount comes from the callbacks; if it is
    /// 0 or less, only the timer restarts.
    /// </summary>
    void Regenerate()
    {
        if (currentHp >= maxHp)
        {
            healTime = 0;
            return;
        }

        if (healTime >= healCoolTime)
        {
            var args = new EventHeal();
            EventManager.instance.OnHealCallbacks(ref args);
            if (args.heal > 0) Heal(args.heal);
            healTime = 0;
        }

        healTime += Clock.Delta;
    }

    void Restore(float heal)
    {
        ObjectManager.instance.Heal();
        // At 90 of 100, a heal of 25 stops at 100.
        SetHp(MathF.Min(currentHp + heal, maxHp));
    }

    void SetHp(float hp)
    {
        currentHp = hp;
        UIManager.instance.HPBar(currentHp / maxHp);
    }
}
