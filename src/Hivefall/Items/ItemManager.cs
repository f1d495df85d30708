/*
 * Fills the catalogue from the resources in InitItemManager, then steps the owned weapons each
 * frame. Untaken items wait in the usable lists, and taking one moves it to usingWeapons,
 * usingUniqueWeapon or a slot of usingEquipments. Lookups, status totals and offers read from
 * these same lists, so an item has to be moved between them, not just added.
 */
namespace Hivefall.Items;

/// <summary>Owns the battle's items: the catalogue of all there are, and the player's loadout.</summary>
public sealed partial class ItemManager : Manager<ItemManager>, IFrameStep
{
    /// <summary>The aimed weapon counts as one of them.</summary>
    public const int maxWeaponAmount = 5;

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage: rarity 3 comes up about once in
    /// 200 draws.
    /// </summary>
    static readonly (int Rare, float Weight)[] itemRareChance = [(0, 80), (1, 15), (2, 4.5f), (3, 0.5f)];

    readonly List<WeaponChild> usableWeapons = [];
    readonly List<WeaponChild> usableUniqueWeapons = [];
    readonly List<ItemChild> consumeItems = [];
    /// <summary>
    /// One list for each slot, indexed by ItemTypes.Slot.
    /// </summary>
    readonly List<List<EquipmentChild>> usableEquipments = [];

    /// <summary>The parent of every item, kept at the player's weapon point.</summary>
    public required SceneObject weaponTransform { get; init; }

    public required ItemRandomStatusData randomPublicStatusList { get; init; }

    /// <summary>The owned automatic weapons, in the order taken.</summary>
    public List<WeaponChild> usingWeapons { get; } = [];

    /// <summary>
    /// Null until LevelUpWeapon takes an aimed weapon.
    /// </summary>
    public WeaponChild? usingUniqueWeapon { get; private set; }

    /// <summary>The five equipment slots.</summary>
    public EquipmentChild?[] usingEquipments { get; } = new EquipmentChild?[ItemTypes.SlotCount];

    /// <summary>Every owned weapon, the aimed one last.</summary>
    public IEnumerable<WeaponChild> OwnedWeapons =>
        usingUniqueWeapon is null ? usingWeapons : usingWeapons.Append(usingUniqueWeapon);

    public static int GetRandomItemRare() => WeightedPick.Draw(itemRareChance, row => row.Weight).Rare;

    /// <summary>
    /// Must run once, before anything reads the catalogue: the lists start empty, and a second call
    /// would add every item again.
    /// </summary>
    public void InitItemManager()
    {
        var resources = ResourceManager.instance;
        usableWeapons.AddRange(resources.LoadWeapon().Select(MakeEquipment));
        usableUniqueWeapons.AddRange(resources.LoadUniqueWeapon().Select(MakeEquipment));

        // The order must match Helmet to Accessory in ItemType, because Slot() derives the index
        // from the enum: Gloves is 2, the third entry.
        ITemplate<EquipmentChild>[][] slots =
        [
            resources.LoadHelmet(), resources.LoadArmor(), resources.LoadGloves(), resources.LoadBoots(),
            resources.LoadAccessory(),
        ];
        foreach (var slot in slots) usableEquipments.Add([.. slot.Select(MakeEquipment)]);
        consumeItems.AddRange(resources.LoadConsume().Select(template => template.Clone(weaponTransform)));

        var unlocks = SceneDataManager.instance.GetWeaponCollectionData();
        // Needs both weapon lists filled. Only weapons get their unlock here; GetSelectableReward
        // leaves out new weapons without it.
        foreach (var weapon in usableWeapons.Concat(usableUniqueWeapons)) weapon.Usable = unlocks[weapon.Key];
    }

    public void OnFrame()
    {
        // Moved before the weapons act, so that they work from this frame's position, and also
        // while the battle is not playing.
        weaponTransform.Position = PlayerCharacter.instance.weaponCenter.Position;
        if (!BattleManager.instance.isPlaying) return;

        // An index loop, since a foreach would throw if an action changed the list.
        for (var i = 0; i < usingWeapons.Count; i++) usingWeapons[i].Action();
        usingUniqueWeapon?.Action();
    }

    /// <summary>The weapon of a kind and id, taken or not; failing that, the first of the catalogue.</summary>
    public WeaponChild FindWeapon(int id, ItemType itype) =>
        usableWeapons.Concat(usableUniqueWeapons).Concat(OwnedWeapons)
            .FirstOrDefault(weapon => weapon.itemType == itype && weapon.id == id) ?? usableWeapons[0];

    public void InitWeaponProjectiles()
    {
        foreach (var weapon in OwnedWeapons) weapon.InitProjectiles();
    }

    /// <summary>
    /// False for kinds without a slot, weapons among them.
    /// </summary>
    public bool IsEquipmentTypeUsing(ItemType itemType) =>
        itemType.Slot() is { } slot && usingEquipments[slot] is not null;

    /// <summary>
    /// Compares the item itself, not its kind and id. Null gives false, as it has no slot.
    /// </summary>
    public bool IsItemUsing(ItemChild? item) => item is WeaponChild weapon
        ? weapon == usingUniqueWeapon || usingWeapons.Contains(weapon)
        : item?.itemType.Slot() is { } slot && usingEquipments[slot] == item;

    /// <summary>The statuses of everything owned, summed.</summary>
    public OrderedDictionary<StatusType, float> GetItemStatus() => StatusSocket.Totals(
        OwnedWeapons.Concat(usingEquipments.OfType<EquipmentChild>()).SelectMany(item => item.Sockets));

    public IReadOnlyList<EquipmentChild?> GetEquipments() => usingEquipments;

    public IReadOnlyList<ItemRandomStatus> GetRandomPublicStatuses() => randomPublicStatusList.randomBaseStatusList;

    T MakeEquipment<T>(ITemplate<T> template) where T : Equipment => Keyed(template.Clone(weaponTransform));

    /// <summary>
    /// Gives the item's status events its kind and id, which a fresh clone still lacks. Shop copies
    /// pass through here too.
    /// </summary>
    static T Keyed<T>(T item) where T : Equipment
    {
        item.InitOnStatus();
        return item;
    }
}
