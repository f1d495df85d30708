namespace Hivefall.Items;

/// <summary>A piece of equipment that has levels and acts every frame while the battle plays.</summary>
public abstract partial class Weapon : EquipmentChild, IFrameStep
{
    float usingTime;
    int prevTime;

    public AudioSource weaponSound { get; } = new();
    public required ItemStatusData itemData { get; init; }

    /// <summary>0 until the weapon is taken.</summary>
    public int level { get; private set; }

    public bool maxLevel => level >= itemData.levelLimit.Count;

    /// <summary>Seconds since the cool-down began.</summary>
    protected float shotTime { get; set; }

    public int GetLevel() => level;

    /// <summary>One frame of the weapon's work.</summary>
    public virtual void Action() { }

    /// <summary>Adds the next row of the level table. The first call brings the weapon into play.</summary>
    public void LevelUp()
    {
        foreach (var status in itemData.levelLimit[level].statusList) Gain(status);
        Owner.IsActive = true;
        StatisticsManager.instance.LevelUpWeapon(id, itemType);
        level++;
    }

    /// <summary>Returns every live projectile to its pool.</summary>
    public virtual void InitProjectiles() { }

    /// <summary>Records each whole second of use.</summary>
    public void OnFrame()
    {
        if (level < 1 || !BattleManager.instance.isPlaying) return;

        var seconds = (int)usingTime;
        if (seconds != prevTime) StatisticsManager.instance.UsingTime(id, itemType);
        usingTime += Clock.Delta;
        prevTime = seconds;
    }

    /// <summary>Runs the fire timer for this frame, and tells whether the cool-down is over.</summary>
    protected bool CoolDown() => (shotTime += Clock.Delta) >= coolTime;
}
