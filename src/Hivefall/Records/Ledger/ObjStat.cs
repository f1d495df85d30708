namespace Hivefall.Records;

/// <summary>What one stage records of a kind of pickup.</summary>
public abstract class ObjStat
{
    public int amount { get; set; }
}

/// <summary>The gems of one rarity.</summary>
public sealed class ExpStat : ObjStat
{
    /// <summary>Their experience, summed.</summary>
    public double exp { get; set; }
}

/// <summary>Coins earned, or coins spent.</summary>
public sealed class CoinStat : ObjStat;
