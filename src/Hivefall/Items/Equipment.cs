namespace Hivefall.Items;

/// <summary>An item with a rarity, and base and public status sockets from its own and the shared table.</summary>
public abstract class Equipment : ItemChild
{
    public int itemRare { get; set; }
    public required ItemRandomStatusData randomBaseStatusData { get; init; }
    public List<StatusSocket> upgradeBaseStatuses { get; private set; } = [];
    public List<StatusSocket> upgradeStatuses { get; private set; } = [];

    /// <summary>The coins spent on it: its price and its upgrades.</summary>
    public int totalUpgradeCost { get; private set; }

    public OnStatusEvent onStatusEvent { get; } = new();

    /// <summary>Every socket, the base ones first.</summary>
    public IEnumerable<StatusSocket> Sockets => upgradeBaseStatuses.Concat(upgradeStatuses);

    public void InitOnStatus() => onStatusEvent.InitEquipment(itemType, id);

    public void RegisterStatus(List<StatusSocket> baseStatus, List<StatusSocket> publicStatus) =>
        (upgradeBaseStatuses, upgradeStatuses) = (baseStatus, publicStatus);

    /// <summary>Draws a rarity for a new piece, and empties its sockets.</summary>
    public void InitRandomEquipment()
    {
        itemRare = ItemManager.GetRandomItemRare();
        RegisterStatus([], []);
    }

    /// <summary>Gives a new piece its rolled statuses. They count once it is equipped.</summary>
    public void InitRandomEquipment2(IEnumerable<ItemShopPanelStatus> addedStatusList)
    {
        foreach (var status in addedStatusList) (status.itemSocket ?? AddSocket(status)).value += status.value;
    }

    /// <summary>Raises the statuses of an owned item. They count at once.</summary>
    public void UpgradeItem(IEnumerable<ItemShopPanelStatus> additionalStatuses)
    {
        foreach (var status in additionalStatuses)
        {
            var socket = status.itemSocket ?? AddSocket(status);
            socket.value += status.value;
            socket.upgradeCount++;
            if (status.itemSocket is null) onStatusEvent.AddNewStatus(socket, status.isBase);
            StatisticsManager.instance.UpgradeCount(itemType, id, 1);
        }
    }

    public void AddEquipment() => StatisticsManager.instance.AddEquipment(itemType, id);

    public void RemoveEquipment()
    {
        onStatusEvent.DeassignEventMethod();
        StatisticsManager.instance.RemoveEquipment(itemType, id);
    }

    /// <summary>What an upgrade could raise or add: the base candidates, then the public ones.</summary>
    public List<ItemUpgradeStatus> GetRandomStatuses() =>
    [
        .. Candidates(randomBaseStatusData.randomBaseStatusList, Rarity.BaseSocketCap(itemRare), isBase: true),
        .. Candidates(
            MMShopManager.instance.GetRandomPublicStatuses(), Rarity.PublicSocketCap(itemRare), isBase: false),
    ];

    public OrderedDictionary<StatusType, float> GetEquipmentStatus() => StatusSocket.Totals(Sockets);

    public void AddCost(int cost) => totalUpgradeCost += cost;

    public int GetTotalCost() => totalUpgradeCost;

    /// <summary>The number of upgrades bought for it.</summary>
    public int GetTotalUpgCount() => Sockets.Sum(socket => socket.upgradeCount);

    public List<StatusSocket> GetUpgradeBaseStatus() => upgradeBaseStatuses;

    public List<StatusSocket> GetUpgradeStatus() => upgradeStatuses;

    public int GetItemRare() => itemRare;

    public int GetAmountOfUpgradeStatuses() => Rarity.StatusCount(itemRare);

    List<StatusSocket> SocketList(bool isBase) => isBase ? upgradeBaseStatuses : upgradeStatuses;

    StatusSocket AddSocket(ItemShopPanelStatus status)
    {
        var socket = new StatusSocket { type = status.type };
        SocketList(status.isBase).Add(socket);
        return socket;
    }

    IEnumerable<ItemUpgradeStatus> Candidates(IEnumerable<ItemRandomStatus> table, int cap, bool isBase)
    {
        var sockets = SocketList(isBase);
        foreach (var rule in table)
        {
            var held = sockets.FindAll(socket => socket.type == rule.type);
            foreach (var socket in held) yield return new ItemUpgradeStatus(socket, rule, isBase);
            if (held.Count == 0 && sockets.Count < cap) yield return new ItemUpgradeStatus(null, rule, isBase);
        }
    }
}
