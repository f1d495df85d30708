namespace Hivefall.Items;

/// <summary>A status that an upgrade could roll, for a socket that the item has or else for a new one.</summary>
public sealed record ItemUpgradeStatus(StatusSocket? itemSocket, ItemRandomStatus irs, bool isBase);

/// <summary>A rolled status on offer, for a socket that the item has or else for a new one.</summary>
public sealed record ItemShopPanelStatus(StatusSocket? itemSocket, StatusType type, bool isBase, float value);
