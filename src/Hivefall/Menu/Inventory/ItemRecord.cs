using System.Text.Json.Nodes;

namespace Hivefall.Menu;

/// <summary>An offer or a holding: a view that reads and edits its JSON object in place.</summary>
public sealed record ItemRecord(JsonObject Json)
{
    // Far beyond any play. The bench's sums over larger numbers would overflow.
    internal const int MostAmount = 1_000_000_000;
    const int MostUpgrades = 10_000;

    /// <summary>The name of its item type, or of its trait type.</summary>
    public string Type => Json["Type"].AsText() ?? "";

    public int Id => Number("Id");
    public int Rare => Number("Rare");
    public int UpgradeCount { get => Number("UpgradeCount"); set => Json["UpgradeCount"] = value; }
    public int Amount { get => Number("Amount"); set => Json["Amount"] = value; }

    /// <summary>From 0 up, a grid cell of its category; from -1 down, one of its category's slots.</summary>
    public int Index { get => Number("Index"); set => Json["Index"] = value; }

    public JsonArray? Primary => Json["Primary"] as JsonArray;
    public JsonArray? Secondary => Json["Secondary"] as JsonArray;
    public IEnumerable<RecordSocket> BaseSockets => SocketsOf(Primary);
    public IEnumerable<RecordSocket> PublicSockets => SocketsOf(Secondary);

    /// <summary>Every socket, the base ones first.</summary>
    public IEnumerable<RecordSocket> Sockets => BaseSockets.Concat(PublicSockets);

    public string? Category => ItemCategory.Of(Type);
    public bool HasSockets => Category is ItemCategory.Weapon or ItemCategory.Equipment;
    public Sprite Picture => MMShopManager.instance.GetItemSprite(Type, Id);

    public static ItemRecord New(Enum type, int id) => new(new JsonObject { ["Type"] = type.ToString(), ["Id"] = id });

    /// <summary>A record of its own, which shares nothing with this one.</summary>
    public ItemRecord Copy() => new(Json.DeepClone().AsObject());

    /// <summary>It holds everything that a stored record of this category needs.</summary>
    public bool IsSound(string category) => Category == category && Has("Id") && Has("Index")
        && (category == ItemCategory.Material ? Amount is > 0 and <= MostAmount : HasSoundUpgrades(Json))
        && (!HasSockets || (Has("Rare") && Rarity.IsKnown(Rare) && AreSound(Primary) && AreSound(Secondary)));

    internal static bool HasSoundUpgrades(JsonNode? part) =>
        part.At("UpgradeCount").AsInt() is >= 0 and <= MostUpgrades;

    static IEnumerable<RecordSocket> SocketsOf(JsonArray? list) =>
        list?.OfType<JsonObject>().Select(socket => new RecordSocket(socket)) ?? [];

    static bool AreSound(JsonArray? sockets) => sockets is not null && sockets.All(RecordSocket.IsSound);

    bool Has(string key) => Json[key].AsInt() is not null;

    int Number(string key) => Json[key].AsInt() ?? 0;
}
