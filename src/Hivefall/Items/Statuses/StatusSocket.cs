namespace Hivefall.Items;

/// <summary>One status line of an item or a trait.</summary>
public sealed class StatusSocket
{
    public required StatusType type { get; init; }
    public float value { get; set; }
    public int upgradeCount { get; set; }

    /// <summary>The values summed by status, in the order in which each status first appears.</summary>
    public static OrderedDictionary<StatusType, float> Totals(IEnumerable<StatusSocket> sockets)
    {
        var totals = new OrderedDictionary<StatusType, float>();
        foreach (var socket in sockets) totals.AddTo(socket.type, socket.value);
        return totals;
    }
}
