namespace Hivefall.Menu;

/// <summary>The challenge menu's catalogue of items. Its public status table also serves the battle, and outlives it.</summary>
public sealed partial class MMShopManager : Manager<MMShopManager>
{
    public required ItemRandomStatusData randomPublicStatusList { get; init; }

    public IReadOnlyList<ItemRandomStatus> GetRandomPublicStatuses() => randomPublicStatusList.randomBaseStatusList;
}
