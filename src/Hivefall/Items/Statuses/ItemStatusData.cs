namespace Hivefall.Items;

/// <summary>A weapon's level table. Its rows add up, and row 0 is the weapon's base.</summary>
public sealed record ItemStatusData(IReadOnlyList<ItemStatusList> levelLimit);

/// <summary>What one level adds.</summary>
public sealed record ItemStatusList(IReadOnlyList<ItemStatus> statusList);

/// <summary>An amount of one status.</summary>
public sealed record ItemStatus(StatusType type, float value);
