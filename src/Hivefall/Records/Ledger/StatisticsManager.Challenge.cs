namespace Hivefall.Records;

// What only a challenge run asks of the recorder.
public sealed partial class StatisticsManager
{
    public int currentCoin => GetChallengeStat().currentCoin;

    /// <summary>Opens the ledger of a challenge run.</summary>
    public void InitStats(int mapNum, int characterNum)
    {
        challengeStatistics = new ChallengeStat { mapNum = mapNum, characterNum = characterNum };
        AddStage(new StageStat());
    }

    public ChallengeStat GetChallengeStat() =>
        challengeStatistics ?? throw new InvalidOperationException("Only a challenge run has a ledger.");

    public void AddStage(StageStat stage) => GetChallengeStat().NewStage(stage);

    /// <summary>The current stage's kills by enemy id. A kind that was only hurt has 0.</summary>
    public OrderedDictionary<string, int> GetCurrentStageKills()
    {
        OrderedDictionary<string, int> kills = [];
        foreach (var weapon in GetChallengeStat().currentStage.items.Values.OfType<WeaponStat>())
            foreach (var (id, monster) in weapon.monsters) kills.AddTo(id, monster.kill);
        return kills;
    }

    /// <summary>The current stage's gems of each rarity, coins earned and coins spent.</summary>
    public OrderedDictionary<string, int> GetCurrentStageObjs() =>
        new(GetChallengeStat().currentStage.objs.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.amount)));

    public void AddEquipment(ItemType itemType, int itemId) => GetChallengeStat().AddEquipment(itemType, itemId);

    public void RemoveEquipment(ItemType itemType, int itemId) => GetChallengeStat().RemoveEquipment(itemType, itemId);

    public void UpgradeCount(ItemType itemType, int itemId, int upgradeCount) =>
        GetChallengeStat().UpgradeCount(itemType, itemId, upgradeCount);

    public void UseCoin(int cost) => GetChallengeStat().UseCoin(cost);

    public bool HasEnoughCoin(int coin) => GetChallengeStat().HasEnoughCoin(coin);
}
