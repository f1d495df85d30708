using System.Text.Json.Nodes;

namespace Hivefall.Records;

/// <summary>
/// The shape that "Statistics" and "Upgrade" share: map, difficulty, "Characters", character. Whatever is missing or
/// of the wrong kind is passed over when reading, and replaced when counting.
/// </summary>
public static class RecordTree
{
    public static string MapKey(int map) => "Map" + map.Text();

    public static string DifficultyKey(int difficulty) => "Difficulty" + difficulty.Text();

    public static string CharacterKey(int character) => "Character" + character.Text();

    public static string WeaponKey(int weaponId, ItemType itemType) =>
        (itemType == ItemType.UniqueWeapon ? itemType : ItemType.Weapon).Key(weaponId);

    /// <summary>Every character record of every map and difficulty.</summary>
    public static IEnumerable<(string Key, JsonObject Value)> Characters(JsonObject document) => document.Objects()
        .SelectMany(map => map.Value.Objects())
        .SelectMany(difficulty => difficulty.Value["Characters"].Objects());

    /// <summary>Every weapon record of every character record.</summary>
    public static IEnumerable<(string Key, JsonObject Value)> Weapons(JsonObject statistics) =>
        Characters(statistics).SelectMany(character => character.Value["Weapons"].Objects());

    /// <summary>Lifetime kills by enemy id.</summary>
    public static Dictionary<string, int> KillsByEnemy(JsonObject statistics)
    {
        Dictionary<string, int> kills = [];
        foreach (var (id, enemy) in Weapons(statistics).SelectMany(weapon => weapon.Value["Monsters"].Objects()))
            kills[id] = int.CreateSaturating((long)kills.GetValueOrDefault(id) + (enemy["Kill"].AsInt() ?? 0));
        return kills;
    }

    /// <summary>The value under a key that the recorder always writes. Its absence is an error.</summary>
    public static JsonNode? Required(this JsonObject record, string key) =>
        record.TryGetPropertyValue(key, out var value)
            ? value
            : throw new InvalidDataException($"The record at {record.GetPath()} lacks \"{key}\".");

    /// <summary>Adds to a whole-number counter, creating it even when the amount is 0.</summary>
    public static JsonObject Count(this JsonObject record, string key, long amount = 1)
    {
        var stored = record[key].AsLong();
        if (stored is null || amount != 0)
            record[key] = long.CreateSaturating((Int128)(stored ?? Whole(record[key])) + amount);
        return record;
    }

    /// <summary>Adds to a fractional counter, creating it even when the amount is 0.</summary>
    public static JsonObject Sum(this JsonObject record, string key, double amount)
    {
        if (amount != 0 || record[key].AsDouble() is null) record[key] = (record[key].AsNumber() ?? 0) + amount;
        return record;
    }

    /// <summary>Keeps the best value so far. A 0 does not create the key.</summary>
    public static JsonObject Best(this JsonObject record, string key, long value)
    {
        if (value > Whole(record[key])) record[key] = value;
        return record;
    }

    static long Whole(JsonNode? counter) => long.CreateSaturating(counter.AsNumber() ?? 0);
}
