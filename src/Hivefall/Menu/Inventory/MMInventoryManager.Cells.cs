namespace Hivefall.Menu;

// The grid, which shows one category at a time, and the slots beside it.
public sealed partial class MMInventoryManager
{
    const float SecondsBetweenCells = 0.005f;

    static readonly Color PlaceholderGrey = Color.FromBytes(55, 55, 55);

    readonly List<MMItem> itemList = [];
    readonly CancelSource aniItemCTS = new();

    public required ITemplate<MMItem> sample { get; init; }

    /// <summary>Its content is the grid.</summary>
    public required ScrollView invenScroll { get; init; }

    public required MMItem equippedWeapon { get; init; }
    public required MMItem equippedEquipment { get; init; }
    public required MMItem equippedTool { get; init; }
    public required IReadOnlyList<MMItem> equippedTraitList { get; init; }

    /// <summary>What an empty slot shows, in the order of the categories.</summary>
    public required IReadOnlyList<Sprite> equippedSprites { get; init; }

    /// <summary>The category in the grid.</summary>
    public string currentType { get; private set; } = ItemCategory.Weapon;

    /// <summary>Counts the redraws, one of which follows every edit.</summary>
    public int Redraws { get; private set; }

    public IReadOnlyList<MMItem> Grid => itemList;

    public IReadOnlyList<MMItem> Slots => field ??= [.. ItemCategory.All.SelectMany(SlotsOf)];

    public void InitInventory()
    {
        while (itemList.Count < inventorySize) itemList.Add(sample.Clone(invenScroll.Owner.Children[0]));

        // Every slot is on view at once, so none may look empty until its category is opened.
        foreach (var slot in Slots) slot.RemoveItem();
        foreach (var category in ItemCategory.All) FillCells(category);
        ToggleType(currentType);
        AnimateItems();
    }

    public void ToggleType(string itemType)
    {
        if (itemType != currentType) invenScroll.NormalizedPosition = 1;
        currentType = itemType;
        foreach (var cell in itemList) cell.RemoveItem();
        FillCells(itemType);
        Redraws++;
    }

    /// <summary>Follows every edit, and saves it at once: the game may be closed at any moment, or killed.</summary>
    public void ChangeInventory()
    {
        UserDataManager.instance.SaveData();
        ToggleType(currentType);
    }

    public void AnimateItems() => _ = AnimateItemsTask();

    public bool IsMovableItem(MMItem WhereToMove, string itemType) =>
        ItemCategory.Of(itemType) is not { } category || itemList.Contains(WhereToMove)
        || (SlotsOf(category).Contains(WhereToMove) && MMChallengeManager.instance.equipmentPanel.IsActive);

    /// <summary>The index that a cell stands for; <paramref name="origin"/> for a cell that is none of ours.</summary>
    public int FindIndexOf(MMItem itemObj, int origin) =>
        PlaceOfSlot(itemObj) is var (_, place) ? -(place + 1)
        : itemList.IndexOf(itemObj) is >= 0 and var index ? index
        : origin;

    public void UnequipItemUI(MMItem removedItem)
    {
        if (PlaceOfSlot(removedItem) is var (kind, _))
            removedItem.ShowIcons(equippedSprites[kind], PlaceholderGrey, PlaceholderGrey);
    }

    protected override void OnDestroy() => StopFading();

    IReadOnlyList<MMItem> SlotsOf(string category) => category switch
    {
        ItemCategory.Weapon => [equippedWeapon],
        ItemCategory.Equipment => [equippedEquipment],
        ItemCategory.Tool => [equippedTool],
        ItemCategory.Trait => equippedTraitList,
        _ => [],
    };

    (int Kind, int Place)? PlaceOfSlot(MMItem cell)
    {
        foreach (var (kind, category) in ItemCategory.All.Index())
            foreach (var (place, slot) in SlotsOf(category).Index())
                if (slot == cell) return (kind, place);
        return null;
    }

    void FillCells(string category)
    {
        foreach (var (key, record) in Records(category))
        {
            if (record.Index < 0) SlotsOf(category)[-record.Index - 1].InitItem(key, record);
            else if (category == currentType && record.Index < itemList.Count)
                itemList[record.Index].InitItem(key, record);
        }
    }

    async GameTask AnimateItemsTask()
    {
        StopFading();
        foreach (var cell in itemList) cell.cg.Alpha = 0;
        foreach (var cell in itemList)
        {
            _ = cell.AnimateMMItem();
            await Wait.Seconds(SecondsBetweenCells).Unless(aniItemCTS);
        }
    }

    void StopFading()
    {
        aniItemCTS.Cancel();
        foreach (var cell in itemList) cell.cts.Cancel();
    }
}
