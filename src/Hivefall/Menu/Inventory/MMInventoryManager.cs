using System.Text.Json.Nodes;

namespace Hivefall.Menu;

/// <summary>The challenge menu's holdings, and every edit of them. No battle reads them.</summary>
public sealed partial class MMInventoryManager : Manager<MMInventoryManager>
{
    public const int inventorySize = 32;

    readonly HashSet<string> reported = [];

    static JsonObject inventoryJson => UserDataManager.instance.GetItemJson();

    public void LoadItems()
    {
        foreach (var category in ItemCategory.All) inventoryJson.Branch(category);
    }

    /// <summary>Its category has a free cell, or a stack that it joins.</summary>
    public bool HasRoomFor(ItemRecord record) =>
        record.Category is { } category && (StackOf(record) is not null || GetLastIndex(category) < inventorySize);

    /// <returns>False if there is no room for it, or it is of no category.</returns>
    public bool AddItem(ItemRecord record)
    {
        if (!HasRoomFor(record)) return false;

        Store(record, record.Category!);
        ChangeInventory();
        return true;
    }

    /// <summary>
    /// Takes from a stack of material, or removes any other record whole. The bench that uses it up improves another
    /// record too, and saves both with one <see cref="ChangeInventory"/>.
    /// </summary>
    public void RemoveItem(string itemKey, int amount)
    {
        if (amount <= 0) return;

        if (Find(itemKey) is var (category, record))
        {
            if (category == ItemCategory.Material) record.Amount = Math.Max(0, record.Amount - amount);
            if (category != ItemCategory.Material || record.Amount == 0) inventoryJson.Branch(category).Remove(itemKey);
            Slots.FirstOrDefault(slot => slot.itemJson == record)?.RemoveItem();
        }
    }

    public bool HasEnoughItem(string itemKey, int needAmount) => needAmount <= 0
        || (Find(itemKey) is var (category, record)
            && (category != ItemCategory.Material || record.Amount >= needAmount));

    /// <summary>How many of a category's records lie in its grid.</summary>
    public int CountInGrid(string category) => Records(category).Count(each => each.Record.Index >= 0);

    /// <summary>The first free grid index of a category, which lies beyond the grid if that is full.</summary>
    public int GetLastIndex(string itemType)
    {
        var taken = Records(itemType).Select(each => each.Record.Index).ToHashSet();
        var index = 0;
        while (taken.Contains(index)) index++;
        return index;
    }

    protected override void OnStart()
    {
        LoadItems();
        InitInventory();
    }

    static (string Category, ItemRecord Record)? Find(string itemKey)
    {
        foreach (var category in ItemCategory.All)
            if (inventoryJson[category].At(itemKey) is JsonObject json) return (category, new ItemRecord(json));
        return null;
    }

#pragma warning disable RS0030 // The time only keeps the keys of different sittings apart; nothing reads it back.
    static string NewKey() => DateTime.Now.Ticks.Text() + Dice.Rules.Float().Text();
#pragma warning restore RS0030

    void Store(ItemRecord record, string category)
    {
        if (StackOf(record) is { } stack)
        {
            stack.Amount += record.Amount;
            return;
        }

        var records = inventoryJson.Branch(category);
        var key = category == ItemCategory.Material ? record.Type + record.Id.Text() : NewKey();

        // A malformed record may hold a material's key, and must not be overwritten.
        while (records.ContainsKey(key)) key = NewKey();
        record.Index = GetLastIndex(category);
        records.Add(key, record.Json);
    }

    ItemRecord? StackOf(ItemRecord record) => record.Category == ItemCategory.Material
        ? Records(ItemCategory.Material).Select(each => each.Record).FirstOrDefault(stack => stack.Id == record.Id)
        : null;

    /// <summary>A category's records in key order. A malformed one is left where it is, and logged once.</summary>
    IEnumerable<(string Key, ItemRecord Record)> Records(string category)
    {
        HashSet<int> taken = [];
        foreach (var (key, value) in inventoryJson[category] as JsonObject ?? [])
        {
            var record = new ItemRecord(value as JsonObject ?? []);
            if (record.IsSound(category) && record.Index >= -SlotsOf(category).Count && taken.Add(record.Index))
                yield return (key, record);
            else if (reported.Add($"{category}/{key}"))
                Log.Error($"The inventory's record {category}/{key} is malformed, and is not shown.");
        }
    }
}
