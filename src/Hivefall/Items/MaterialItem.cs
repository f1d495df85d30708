namespace Hivefall.Items;

/// <summary>What the menu's bench uses up.</summary>
public sealed class MaterialItem : ItemChild
{
    /// <summary>The scale of the random amount in which the shop offers it.</summary>
    public required float weight { get; init; }

    /// <summary>The statuses whose upgrade needs this material.</summary>
    public required IReadOnlyList<StatusType> upgradeStatuses { get; init; }
}
