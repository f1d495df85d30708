using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>The menu's holder of the coin ledger and of the challenge inventory.</summary>
public sealed class UserDataManager : Manager<UserDataManager>
{
    static readonly string[] Roots = ["Item", "Shop", "Upgrade"];

    JsonFile upgrade = null!;
    JsonFile challenge = null!;

    /// <summary>
    /// Adds each root and each item category that the document lacks. One of another kind can hold no record: it is
    /// replaced, and a record that holds a number that the game cannot hold is dropped, once the file has been kept
    /// aside as it was. Where it cannot be kept aside, nothing is replaced or dropped.
    /// </summary>
    public void InitChallengeData()
    {
        var document = challenge.json;
        (string Part, JsonValueKind Kind)[] unusable =
        [
            .. Unusable(document, Roots, ""),
            .. Unusable(document["Item"] as JsonObject, ItemCategory.All, "Item."),
        ];
        (JsonObject Records, string Category, string Key)[] unheld = [.. Unheld(document["Item"] as JsonObject)];
        if (unusable is [] && unheld is []) AddMissing();
        else
        {
            var why = string.Concat(unusable.Select(each =>
                $"The inventory's \"{each.Part}\" is not an object but {each.Kind}. "));
            if (unusable is not []) why += "It starts empty. ";
            why += string.Concat(unheld.Select(each => $"The inventory's record {each.Category}/{each.Key} is " +
                "malformed: it holds a number that the game cannot hold, and is dropped. "));
            var loss = unheld is not [] || unusable.Any(each => each.Part.StartsWith("Item", StringComparison.Ordinal))
                ? SaveLoss.Items : SaveLoss.NoItem;
            challenge.Mend(why.TrimEnd(), loss, () =>
            {
                foreach (var (records, _, key) in unheld) records.Remove(key);
                AddMissing();
            });
        }

        void AddMissing()
        {
            foreach (var root in Roots) document.Branch(root);
            foreach (var category in ItemCategory.All) document.Branch("Item").Branch(category);
        }
    }

    public long GetCurrentCoin() => GetUpgradeCoin();

    /// <summary>Coins earned less coins spent, over every map, difficulty and character. It can be negative.</summary>
    public long GetUpgradeCoin()
    {
        Int128 balance = 0;
        foreach (var (_, counters) in RecordTree.Characters(upgrade.json))
        {
            foreach (var (key, value) in counters)
            {
                if (value.AsLong() is { } coins) balance += (Int128)coins * (key == "Coin" ? 1 : -1);
                else Log.Error($"The coin balance leaves out {counters.GetPath()}.{key}: it is not an integer.");
            }
        }

        return long.CreateSaturating(balance);
    }

    /// <summary>The live inventory, which the challenge menu edits in place.</summary>
    public JsonObject GetItemJson() => challenge.json.Branch("Item");

    public void RemoveUserData()
    {
        upgrade.json = [];
        upgrade.Save();
    }

    public void SaveData() => challenge.Save();

    public long GetChallengeCoin() => 0;

    static IEnumerable<(string Part, JsonValueKind Kind)> Unusable(
        JsonObject? parent, IEnumerable<string> keys, string prefix) =>
        from key in keys
        let held = parent?[key]
        where held is not (null or JsonObject)
        select (prefix + key, held.GetValueKind());

    static IEnumerable<(JsonObject Records, string Category, string Key)> Unheld(JsonObject? items) =>
        from category in ItemCategory.All
        let records = items?[category] as JsonObject
        where records is not null
        from record in records
        where record.Value.HoldsUnheld()
        select (records, category, record.Key);

    protected override void OnCreate()
    {
        base.OnCreate();
        upgrade = RecordFiles.Upgrade();
        challenge = new JsonFile("Challenge");
        InitChallengeData();
    }

    protected override void OnApplicationPause(bool paused) => SaveData();

    protected override void OnApplicationQuit() => SaveData();

    // The holder goes with the menu scene, and the next one reads the file afresh.
    protected override void OnDestroy() => SaveData();
}
