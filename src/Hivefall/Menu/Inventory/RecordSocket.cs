using System.Text.Json.Nodes;

namespace Hivefall.Menu;

/// <summary>One status of an <see cref="ItemRecord"/>, read and edited in place.</summary>
public sealed record RecordSocket(JsonObject Json)
{
    public StatusType Type => Json["Type"].AsName<StatusType>() ?? default;
    public int Value { get => Json["Value"].AsInt() ?? 0; set => Json["Value"] = value; }
    public int UpgradeCount { get => Json["UpgradeCount"].AsInt() ?? 0; set => Json["UpgradeCount"] = value; }

    public static RecordSocket New(StatusType type, int value) =>
        new(new JsonObject { ["Type"] = type.ToString(), ["Value"] = value, ["UpgradeCount"] = 0 });

    /// <summary>Draws a status by its chance, and appends a socket of it. Without candidates it adds nothing.</summary>
    public static bool Draw(IEnumerable<ItemRandomStatus> candidates, int rare, JsonArray into)
    {
        if (!candidates.Any()) return false;

        var rule = WeightedPick.Draw(candidates, each => each.chance);
        into.Add(New(rule.type, rule.GetRandomValue(rare)).Json);
        return true;
    }

    public static bool IsSound(JsonNode? socket) => socket.At("Type").AsName<StatusType>() is not null
        && socket.At("Value").AsInt() <= ItemRecord.MostAmount && ItemRecord.HasSoundUpgrades(socket);
}
