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
    /// replaced, once the file has been kept aside as it was.
    /// </summary>
    public void InitChallengeData()
    {
        var document = challenge.json;
        (string Part, JsonValueKind Kind)[] unusable =
        [
            .. Unusable(document, Roots, ""),
            .. Unusable(document["Item"] as JsonObject, ItemCategory.All, "Item."),
        ];
        if (unusable is []) AddMissing();
        else
        {
            var why = string.Concat(unusable.Select(each =>
                $"The inventory's \"{each.Part}\" is not an object but {each.Kind}. "));
            var loss = unusable.Any(each => each.Part.StartsWith("Item", StringComparison.Ordinal))
                ? SaveLoss.Items : SaveLoss.NoItem;
            challenge.Mend(why + "It starts empty.", loss, AddMissing);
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

    protected override void OnCreate()
    {
        base.OnCreate();
        upgrade = new JsonFile("Upgrade");
        challenge = new JsonFile("Challenge");
        InitChallengeData();
    }

    protected override void OnApplicationPause(bool paused) => SaveData();

    protected override void OnApplicationQuit() => SaveData();

    // The holder goes with the menu scene, and the next one reads the file afresh.
    protected override void OnDestroy() => SaveData();
}
