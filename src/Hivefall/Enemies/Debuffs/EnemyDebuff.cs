namespace Hivefall.Enemies;

/// <summary>The debuffs, of which an enemy carries at most one each.</summary>
public enum EnemyDebuffType { ignite, freeze, stun }

/// <summary>The values of one debuff: its seconds, the damage of a tick, and the strength of a freeze.</summary>
public readonly record struct DebuffStats(float duration, float damage = 0, float value = 0);

/// <summary>A pooled effect that sits on an enemy and acts at intervals, from its first frame to its end.</summary>
public abstract class EnemyDebuff : Component, IFrameStep
{
    // Doubles add frame times exactly, so that rounding cannot slip in a tick at the very end.
    double totalTime;
    double sinceTick;

    public DebuffStats stats { get; private set; }

    protected EnemyCharacter ec { get; private set; } = null!;
    protected int weaponId { get; private set; }
    protected ItemType itemType { get; private set; }

    protected abstract EnemyDebuffType Type { get; }

    /// <summary>Seconds between ticks; 0 ticks in every frame.</summary>
    protected abstract float CoolTime { get; }

    public void InitDebuff(EnemyCharacter ec, DebuffStats stats, int weaponId, ItemType itemType)
    {
        (this.ec, this.stats, this.weaponId, this.itemType) = (ec, stats, weaponId, itemType);
        (totalTime, sinceTick) = (0, CoolTime);
    }

    /// <summary>A value by its name: "duration", "damage" or "value".</summary>
    public float GetStats(string key) => key switch
    {
        "duration" => stats.duration,
        "damage" => stats.damage,
        "value" => stats.value,
        _ => throw new KeyNotFoundException(key),
    };

    public void RemoveDebuff()
    {
        ec.RemoveDebuffInList(Type);
        Release();
        Owner.SetParent(null);
    }

    public void OnFrame()
    {
        if (totalTime >= stats.duration)
        {
            RemoveDebuff();
            return;
        }
        if (sinceTick >= CoolTime)
        {
            Tick();
            sinceTick = 0;
        }
        totalTime += Clock.Delta;
        sinceTick += Clock.Delta;
    }

    protected abstract void Tick();

    /// <summary>Lets go of the enemy and returns to its pool.</summary>
    protected abstract void Release();
}

/// <summary>A debuff as enemies and pools hold it.</summary>
public abstract class EnemyDebuffChild : EnemyDebuff;
