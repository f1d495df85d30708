namespace Hivefall.Records;

/// <summary>A challenge run's ledger, stage by stage. It is never saved, and it is also the run's wallet.</summary>
public sealed class ChallengeStat
{
    // Gems are recorded all through a wave.
    readonly Dictionary<int, string> gemKeys = [];

    public int characterNum { get; init; }
    public int mapNum { get; init; }

    /// <summary>The keys of the items still carried, in the order obtained.</summary>
    public List<string> itemStatKeys { get; } = [];

    public List<StageStat> stageStats { get; } = [];

    public StageStat currentStage
    {
        get => stageStats[^1];
        set => stageStats[^1] = value;
    }

    public int CoinsEarned => Coins(StageStat.CoinEarned);
    public int CoinsUsed => Coins(StageStat.CoinUsed);
    public int currentCoin => CoinsEarned - CoinsUsed;
    public int maxWave => stageStats.Count(stage => stage is WaveStageStat);
    public int maxStage => stageStats.Count;

    public static bool IsWeaponKey(string key) => key.Contains(nameof(ItemType.Weapon), StringComparison.Ordinal);

    /// <summary>Begins a stage, with a fresh record for every item carried.</summary>
    public void NewStage(StageStat newStage)
    {
        foreach (var key in itemStatKeys) newStage.items[key] = NewRecord(key);
        stageStats.Add(newStage);
    }

    /// <summary>One level of a weapon; the first is its obtaining.</summary>
    public void AddWeapon(int weaponId, ItemType weaponType) => ((WeaponStat)Carry(weaponType.Key(weaponId))).levelUp++;

    public void AddEquipment(ItemType equipmentType, int equipmentId) => Carry(equipmentType.Key(equipmentId));

    /// <summary>Its records so far stay; later stages get none.</summary>
    public void RemoveEquipment(ItemType equipmentType, int equipmentId) =>
        itemStatKeys.Remove(equipmentType.Key(equipmentId));

    public void UpgradeCount(ItemType itemType, int itemId, int upgradeCount)
    {
        if (RecordOf(itemType, itemId) is EquipmentStat record) record.upgrade += upgradeCount;
    }

    /// <summary>One more second of use.</summary>
    public void UsingTime(int weaponId, ItemType weaponType) => InWave(weaponId, weaponType)?.usingTime += 1;

    public void Kill(int weaponId, ItemType weaponType, string monsterId) =>
        InWave(weaponId, weaponType)?.Against(monsterId).kill += 1;

    public void Damage(int weaponId, ItemType weaponType, string monsterId, double damage) =>
        InWave(weaponId, weaponType)?.Against(monsterId).damage += damage;

    /// <summary>One gem collected.</summary>
    public void EXP(double exp, int rare)
    {
        if (!gemKeys.TryGetValue(rare, out var key)) key = gemKeys[rare] = StageStat.Exp + rare.Text();

        var gems = Pickups<ExpStat>(key);
        gems.amount++;
        gems.exp += exp;
    }

    public void EarnCoin(int amount) => Pickups<CoinStat>(StageStat.CoinEarned).amount += amount;

    public void UseCoin(int cost) => Pickups<CoinStat>(StageStat.CoinUsed).amount += cost;

    public bool HasEnoughCoin(int coin) => currentCoin >= coin;

    /// <summary>Each weapon's records summed over the whole run, also those of weapons no longer carried.</summary>
    public OrderedDictionary<string, WeaponStat> WeaponTotals()
    {
        OrderedDictionary<string, WeaponStat> totals = [];
        foreach (var (key, record) in stageStats.SelectMany(stage => stage.items))
        {
            if (record is not WeaponStat weapon) continue;

            totals.TryAdd(key, new WeaponStat());
            totals[key].Add(weapon);
        }

        return totals;
    }

    static ItemStat NewRecord(string key) => IsWeaponKey(key) ? new WeaponStat() : new EquipmentStat();

    // An item that is sold and bought again within a stage goes on with the record that it has there.
    ItemStat Carry(string key)
    {
        if (!itemStatKeys.Contains(key)) itemStatKeys.Add(key);
        return currentStage.items.TryGetValue(key, out var record) ? record : currentStage.items[key] = NewRecord(key);
    }

    ItemStat? RecordOf(ItemType itemType, int itemId) => currentStage.items.GetValueOrDefault(itemType.Key(itemId));

    // The blast that ends a wave is no carried weapon, so it finds no record.
    WeaponStat? InWave(int weaponId, ItemType weaponType) =>
        currentStage is WaveStageStat ? RecordOf(weaponType, weaponId) as WeaponStat : null;

    T Pickups<T>(string key) where T : ObjStat, new() =>
        (T)(currentStage.objs.TryGetValue(key, out var record) ? record : currentStage.objs[key] = new T());

    int Coins(string key)
    {
        var sum = 0;
        foreach (var stage in stageStats) sum += stage.Coins(key);
        return sum;
    }
}
