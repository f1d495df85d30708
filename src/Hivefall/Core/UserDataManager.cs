using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>The menu's holder of the coin ledger and of the challenge inventory.</summary>
public sealed class UserDataManager : Manager<UserDataManager>
{
    JsonFile upgrade = null!;
    JsonFile challenge = null!;

    /// <summary>
    /// Adds each root that the document lacks. One of another kind can hold no record: it is replaced, once the file
    /// has been kept aside as it was.
    /// </summary>
    public void InitChallengeData()
    {
        string[] roots = ["Item", "Shop", "Upgrade"];
        string[] unusable =
        [
            .. from root in roots
               let held = challenge.json[root]
               where held is not (null or JsonObject)
               select $"The inventory's \"{root}\" is not an object but {held!.GetValueKind()}.",
        ];
        if (unusable is [_, ..]) challenge.KeepAside(string.Join(" ", unusable) + " It starts empty.");
        foreach (var root in roots) challenge.json.Branch(root);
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
