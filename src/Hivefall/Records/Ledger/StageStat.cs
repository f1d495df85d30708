namespace Hivefall.Records;

/// <summary>One stage of a run's ledger: a wave and whatever follows it, or the time before the first wave.</summary>
public class StageStat
{
    public const string CoinEarned = "CoinEarned";
    public const string CoinUsed = "CoinUsed";

    /// <summary>Followed by a rarity, the key of a record of gems.</summary>
    public const string Exp = "Exp";

    /// <summary>The records of weapons and pieces, by item key.</summary>
    public OrderedDictionary<string, ItemStat> items { get; } = [];

    /// <summary>The records of gems and coins.</summary>
    public OrderedDictionary<string, ObjStat> objs { get; } = [];

    /// <param name="key"><see cref="CoinEarned"/> or <see cref="CoinUsed"/>.</param>
    public int Coins(string key) => objs.TryGetValue(key, out var record) ? record.amount : 0;
}

/// <summary>A stage that began with a wave.</summary>
public sealed class WaveStageStat : StageStat
{
    public Vector2 size { get; init; }
    public MapType? mapType { get; init; }
}
