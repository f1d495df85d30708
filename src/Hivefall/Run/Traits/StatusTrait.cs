namespace Hivefall.Run;

/// <summary>A trait whose levels add to the player's statuses.</summary>
public sealed class StatusTrait : TraitChild
{
    readonly List<StatusSocket> sockets = [];
    readonly OnStatusEvent onStatusEvent = new();

    /// <summary>What each level adds. The last row serves every further level.</summary>
    public required IReadOnlyList<ItemStatusList> levelStatuses { get; init; }

    IReadOnlyList<ItemStatus> NextRow =>
        levelStatuses.Count == 0 ? [] : levelStatuses[Math.Min(currentLevel, levelStatuses.Count - 1)].statuses;

    public override void RemoveTrait() => onStatusEvent.DeassignEventMethod();

    public override void LevelUpTrait()
    {
        if (levelStatuses.Count == 0 || IsMaxLevel()) return;

        foreach (var (type, value) in NextRow) (SocketOf(type) ?? AddSocket(type)).value += value;
        currentLevel++;
    }

    public IReadOnlyList<StatusSocket> GetCurrentSockets() => sockets;

    public float GetCurrentStatus(StatusType type) => SocketOf(type)?.value ?? 0;

    public float GetNextStatus(StatusType type) => NextRow.FirstOrDefault(status => status.type == type)?.value ?? 0;

    /// <summary>The statuses that the trait has after its next level.</summary>
    public List<StatusType> GetNextLevelStatus() =>
        [.. sockets.Select(socket => socket.type).Union(NextRow.Select(status => status.type))];

    StatusSocket? SocketOf(StatusType type) => sockets.Find(socket => socket.type == type);

    StatusSocket AddSocket(StatusType type)
    {
        var socket = new StatusSocket { type = type };
        sockets.Add(socket);
        onStatusEvent.AddNewStatus(socket, isBase: false);
        return socket;
    }

    /// <summary>What one level adds.</summary>
    public sealed record ItemStatusList(IReadOnlyList<ItemStatus> statuses);
}
