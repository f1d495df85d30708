namespace Hivefall.Items;

/// <summary>The rule for rolling one status.</summary>
/// <param name="min">The lowest value.</param>
/// <param name="chance">The weight of this status in a draw among statuses.</param>
/// <param name="weight">How far above the lowest value a roll of rarity 0 tends to land.</param>
/// <param name="rareBonusRate">What each step of rarity adds to <paramref name="weight"/>.</param>
public sealed record ItemRandomStatus(
    StatusType type, float min, float chance, float weight = 0.2f, float rareBonusRate = 0.25f)
{
    public int GetRandomValue(int itemRare) =>
        (int)Math.Round(min + Rayleigh.Draw(weight + rareBonusRate * itemRare), MidpointRounding.ToEven);
}

/// <summary>A table of statuses that an item can roll.</summary>
public sealed record ItemRandomStatusData(IReadOnlyList<ItemRandomStatus> randomBaseStatusList);
