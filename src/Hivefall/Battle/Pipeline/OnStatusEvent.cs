namespace Hivefall.Battle;

/// <summary>
/// The status contribution of one item or trait. It holds the owner's own sockets, so a raised value counts from the
/// next event on.
/// </summary>
public sealed class OnStatusEvent
{
    readonly List<StatusSocket> baseSockets = [];
    readonly List<StatusSocket> publicSockets = [];
    readonly StatusSource source;
    ItemType itemType;
    int itemId;

    public OnStatusEvent() => source = new StatusSource(ValueForPlayer) { OwnDamage = OwnDamage };

    public void InitEquipment(ItemType itemType, int itemId) => (this.itemType, this.itemId) = (itemType, itemId);

    public void AddNewStatus(StatusSocket socket, bool isBase)
    {
        var sockets = isBase ? baseSockets : publicSockets;
        if (sockets.Contains(socket)) return;

        sockets.Add(socket);
        AssignEventMethod(socket.type);
    }

    public void AssignEventMethod(StatusType statusType) => source.Subscribe(statusType);

    public void DeassignEventMethod() => source.UnsubscribeAll();

    public float GetPublicValue(StatusType statusType) => Sum(publicSockets, statusType);

    public float GetBaseValue(StatusType statusType) => Sum(baseSockets, statusType);

    public bool HasStatus(StatusType statusType) => publicSockets.Exists(socket => socket.type == statusType);

    // A worn piece deals no hits of its own, so its base sockets work for the player as its public ones do.
    float ValueForPlayer(StatusType type) => type is StatusType.RangedBaseArmor or StatusType.PoisonBaseArmor
        ? 0
        : GetPublicValue(type) + (itemType.Slot() is null ? 0 : GetBaseValue(type));

    float OwnDamage(ItemType hitType, int hitId) =>
        hitType == itemType && hitId == itemId ? GetBaseValue(StatusType.BaseDamage) : 0;

    static float Sum(List<StatusSocket> sockets, StatusType type)
    {
        var sum = 0f;
        foreach (var socket in sockets)
            if (socket.type == type) sum += socket.value;
        return sum;
    }
}
