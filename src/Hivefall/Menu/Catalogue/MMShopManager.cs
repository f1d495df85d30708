/*
 * Loads the templates of weapons, equipment, tools, traits and materials when it is created, and
 * looks them up for the menu. Records name their template by type name and id, and the lookups
 * turn that pair back into a template or picture. The shop draws its offers from the same lists,
 * and the bench finds its materials and status rules here. Lookups must wait until OnCreate has
 * run, as the lists are empty before it.
 */
namespace Hivefall.Menu;

/// <summary>The challenge menu's catalogue and shop. Its public status table outlives it, for the battle.</summary>
public sealed partial class MMShopManager : Manager<MMShopManager>
{
    readonly List<ItemChild> weaponList = [];
    readonly List<ItemChild> equipmentList = [];
    readonly List<ItemChild> toolList = [];
    readonly List<TraitChild> traitList = [];
    readonly List<MaterialItem> materialList = [];

    public required ItemRandomStatusData randomPublicStatusList { get; init; }
    public required Sprite errorSprite { get; init; }

    /// <summary>The icon of a public socket that is still free.</summary>
    public required Sprite socketSprite { get; init; }

    public required IReadOnlyList<StatusSprite> statusSprites { get; init; }

    /// <summary>
    /// Items are tried before traits, and the error picture covers a pair that neither knows, so
    /// callers always have something to draw.
    /// </summary>
    public Sprite GetItemSprite(string itemType, int itemId) =>
        GetItemInfo(itemType, itemId)?.itemImage ?? GetTraitInfo(itemType, itemId)?.traitImage ?? errorSprite;

    /// <summary>
    /// An id is matched together with its type, because different types may use the same number.
    /// The enum's name is compared as text, so renaming a member would cut off records that store
    /// the old name.
    /// </summary>
    public ItemChild? GetItemInfo(string itemType, int itemId) =>
        weaponList.Concat(equipmentList).Concat(toolList).Concat(materialList)
            .FirstOrDefault(item => item.id == itemId && item.itemType.ToString() == itemType);

    public TraitChild? GetTraitInfo(string traitType, int traitId) =>
        traitList.Find(trait => trait.id == traitId && trait.traitType.ToString() == traitType);

    /// <summary>The first material that can upgrade a status.</summary>
    public MaterialItem? FindNeedMaterial(StatusType status) =>
        materialList.Find(material => material.upgradeStatuses.Contains(status));

    public Sprite GetStatusSprite(StatusType statusType) =>
        statusSprites.FirstOrDefault(row => row.type == statusType)?.sprite ?? errorSprite;

    public Sprite GetEmptySprite() => socketSprite;

    public IReadOnlyList<ItemRandomStatus> GetRandomPublicStatuses() => randomPublicStatusList.randomBaseStatusList;

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadData();
    }

    // A group that fails keeps what it has, and does not stop the next.
    static void Load<T>(List<T> list, params string[] folders) where T : Component => Log.Guard(() =>
    {
        foreach (var template in folders.SelectMany(folder => ResourceStore.LoadAll<T>("Prefabs/" + folder)))
            list.Add(template.Authored);
    });

    void LoadData()
    {
        // Both kinds of weapon share a list, so the shop draws from them as one group and each
        // weapon has the same chance.
        Load(weaponList, "Weapon", "UniqueWeapon");
        Load(equipmentList,
            "Equipment/Helmet", "Equipment/Armor", "Equipment/Gloves", "Equipment/Boots", "Equipment/Accessory");
        Load(toolList, "Tool");
        Load(traitList, "Trait");
        Load(materialList, "Material");
    }
}
