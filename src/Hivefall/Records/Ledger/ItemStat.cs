namespace Hivefall.Records;

/// <summary>What one stage records of an item.</summary>
public abstract class ItemStat;

/// <summary>What one stage records of a worn piece.</summary>
public class EquipmentStat : ItemStat
{
    /// <summary>The statuses upgraded.</summary>
    public int upgrade { get; set; }
}

/// <summary>What one stage records of a weapon, or the sum of several such records.</summary>
public sealed class WeaponStat : EquipmentStat
{
    public int levelUp { get; set; }

    /// <summary>In seconds.</summary>
    public double usingTime { get; set; }

    /// <summary>By enemy id.</summary>
    public OrderedDictionary<string, MonsterStat> monsters { get; } = [];

    public double Damage => monsters.Values.Sum(monster => monster.damage);

    public int Kills => monsters.Values.Sum(monster => monster.kill);

    /// <summary>The record of an enemy kind, made on first use.</summary>
    public MonsterStat Against(string monsterId) =>
        monsters.TryGetValue(monsterId, out var record) ? record : monsters[monsterId] = new MonsterStat();

    public void Add(WeaponStat other)
    {
        upgrade += other.upgrade;
        levelUp += other.levelUp;
        usingTime += other.usingTime;
        foreach (var (id, monster) in other.monsters)
        {
            Against(id).damage += monster.damage;
            Against(id).kill += monster.kill;
        }
    }
}

/// <summary>What a weapon did to one kind of enemy.</summary>
public sealed class MonsterStat
{
    public double damage { get; set; }
    public int kill { get; set; }
}
