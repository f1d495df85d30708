/*
 * Holds the two slots of the bench, the record to improve and the record to use up, each with its
 * inventory key. The upgrade record has to be set first, because the material is judged against
 * it. Setting it builds the prediction rows, and every change of the material recalculates them.
 * An empty slot has an empty key and a null record.
 */
namespace Hivefall.Menu;

/// <summary>The bench, which improves one record of the inventory by using up another.</summary>
public sealed partial class MMUpgradeManager : Manager<MMUpgradeManager>
{
    public required Image upgradeItemImage { get; init; }
    public required Image materialItemImage { get; init; }
    public required SceneObject upgradeItemRemoveButton { get; init; }
    public required SceneObject materialItemRemoveButton { get; init; }

    public string upgradeItemKey { get; private set; } = "";
    public string materialItemKey { get; private set; } = "";
    public ItemRecord? upgradeItemJson { get; private set; }
    public ItemRecord? materialItemJson { get; private set; }

    static MMShopManager Catalogue => MMShopManager.instance;
    static MMInventoryManager Inventory => MMInventoryManager.instance;

    public bool CheckUpgradeItem(string itemType, int itemId) => itemType != ItemCategory.Material;

    /// <summary>
    /// Any material suits a piece with a free socket, since it can at least enchant. A full piece
    /// needs a material that lists the status of all its sockets: one that covers two of three is
    /// refused. A tool takes another of the same type and id, and a trait takes any trait.
    /// </summary>
    public bool CheckMaterialItem(string itemType, int itemId) => upgradeItemJson switch
    {
        null => false,
        { HasSockets: true } piece => Catalogue.GetItemInfo(itemType, itemId) is MaterialItem material
            && (piece.Sockets.Count() < Rarity.StatusCount(piece.Rare)
                || piece.Sockets.All(socket => material.upgradeStatuses.Contains(socket.Type))),
        { Category: ItemCategory.Tool } tool => itemType == tool.Type && itemId == tool.Id,
        var other => other.Category == ItemCategory.Trait && ItemCategory.Of(itemType) == ItemCategory.Trait,
    };

    public bool CanImprove(ItemRecord record) => upgradeItemJson is null && CheckUpgradeItem(record.Type, record.Id);

    /// <summary>
    /// The first test stops a tool or trait from being used up to improve itself.
    /// </summary>
    public bool CanUseUp(ItemRecord record) => record != upgradeItemJson && CheckMaterialItem(record.Type, record.Id);

    /// <returns>False if the record is refused.</returns>
    public bool SetUpgradeItem(string itemKey, ItemRecord itemJson)
    {
        if (!CanImprove(itemJson)) return false;

        (upgradeItemKey, upgradeItemJson) = (itemKey, itemJson);
        Show(itemJson, upgradeItemImage, upgradeItemRemoveButton);
        // The amount belongs to a material, which can only be placed after this record.
        materialNeedAmountBG.IsActive = false;
        DisplayPrediction();
        return true;
    }

    /// <inheritdoc cref="SetUpgradeItem"/>
    public bool SetMaterialItem(string itemKey, ItemRecord itemJson)
    {
        if (!CanUseUp(itemJson)) return false;

        PutMaterial(itemKey, itemJson);
        return true;
    }

    /// <summary>
    /// The rows are hidden, not returned to the pool; the next DisplayPrediction collects them. The
    /// record is cleared before the material, so the update that follows gives chance 0 throughout
    /// and turns both buttons off.
    /// </summary>
    public void RemoveUpgradeItem()
    {
        (upgradeItemKey, upgradeItemJson) = ("", null);
        Show(null, upgradeItemImage, upgradeItemRemoveButton);
        predictionBG.IsActive = false;
        RemoveMaterialItem();
    }

    public void RemoveMaterialItem() => PutMaterial("", null);

    static void Show(ItemRecord? record, Image picture, SceneObject removeButton)
    {
        picture.Sprite = record?.Picture;
        picture.Owner.IsActive = removeButton.IsActive = record is not null;
    }

    /// <summary>
    /// The one way in and out of the material slot, so picture, chances and buttons follow each
    /// change. A null record empties it.
    /// </summary>
    void PutMaterial(string key, ItemRecord? record)
    {
        (materialItemKey, materialItemJson) = (key, record);
        Show(record, materialItemImage, materialItemRemoveButton);
        UpdatePrediction();
    }
}
