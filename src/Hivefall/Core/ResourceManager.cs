/*
 * Loads the battle's templates by path and finds its icons and texts. The Load methods join a
 * folder and an id or slot and ask ResourceStore on every call, as no template is cached here;
 * those for a single template can give null, which the caller has to handle. The Get methods
 * search the sprite rows or the portrait dictionary and fall back to errorSprite.
 * InitResourceManager has to run first: it registers the loader, collects the portraits and loads
 * the four text tables.
 */
namespace Hivefall.Core;

/// <summary>The battle's loader of templates, icons and item texts. The quest root holds it and sets it up.</summary>
public sealed class ResourceManager : Manager<ResourceManager>
{
    /// <summary>
    /// Keyed by the monster type's Id(). A null value is allowed, and GetEnemySprite treats it like
    /// a missing key.
    /// </summary>
    readonly Dictionary<string, Sprite?> enemySprites = [];

    public LocalTable statusLocal { get; private set; } = null!;
    public LocalTable weaponLocal { get; private set; } = null!;
    public LocalTable consumeLocal { get; private set; } = null!;
    public LocalTable questLocal { get; private set; } = null!;

    /// <summary>What a lookup gives when it finds nothing, and the picture of an empty slot.</summary>
    public required Sprite errorSprite { get; init; }

    public required IReadOnlyList<StatusSprite> statusSprites { get; init; }
    public required IReadOnlyList<EnemyBuffSpriteDic> enemyBuffSprites { get; init; }
    public required IReadOnlyList<EnemyAttributeSpriteDic> enemyAttributeArmorSprites { get; init; }
    public required IReadOnlyList<EnemyAttributeSpriteDic> enemyAttributeResistanceSprites { get; init; }

    /// <summary>Must run while the menu's objects live: the enemy portraits come from its medal panels.</summary>
    public void InitResourceManager()
    {
        // OnCreate is empty, so the loader cannot be reached through its instance before this.
        Register();
        var rankView = AchievementManager.instance.rankView;
        // Add throws on a key that is already there, so a monster may have only one panel across
        // both lists, and a second call on the same loader would fail at the first panel.
        foreach (var panel in rankView.killMedalPanels.Concat(rankView.bossKillMedalPanels))
            enemySprites.Add(panel.monsterType.Id(), panel.GetSprite());

        statusLocal = LocalTable.Load("Localization/Item/Status");
        weaponLocal = LocalTable.Load("Localization/Item/Weapon");
        consumeLocal = LocalTable.Load("Localization/Item/Consume");
        questLocal = LocalTable.Load("Localization/Quest/Quest");
    }

    public ITemplate<PlayerCharacter>? LoadCharacter(int characterNum) =>
        ResourceStore.Load<PlayerCharacter>("Prefabs/PlayerCharacter/" + characterNum.Text());

    /// <summary>
    /// The Boss folder is tried only when the Enemy folder gives null, so callers need not know
    /// which kind an id is. An id present in both gives the one from Enemy, and an id in neither
    /// gives null.
    /// </summary>
    public ITemplate<EnemyChild>? LoadEnemyCharacter(string id) =>
        ResourceStore.Load<EnemyChild>("Prefabs/Enemy/" + id) ?? ResourceStore.Load<EnemyChild>("Prefabs/Boss/" + id);

    public ITemplate<T>? LoadObject<T>(string id) where T : Component => ResourceStore.Load<T>("Prefabs/Objects/" + id);
    public ITemplate<T>? LoadWorldUI<T>(string id) where T : Component =>
        ResourceStore.Load<T>("Prefabs/WorldUI/" + id);
    public ITemplate<T>? LoadEffect<T>(string id) where T : Component => ResourceStore.Load<T>("Prefabs/Effects/" + id);
    public ITemplate<Map>? LoadMap(string id) => ResourceStore.Load<Map>("Prefabs/Map/" + id);
    public ITemplate<ChallengeMap>? LoadChallengeMap(string id) =>
        ResourceStore.Load<ChallengeMap>("Prefabs/ChallengeMap/" + id);

    public ITemplate<WeaponChild>[] LoadWeapon() => ResourceStore.LoadAll<WeaponChild>("Prefabs/Weapon/");
    public ITemplate<WeaponChild>[] LoadUniqueWeapon() => ResourceStore.LoadAll<WeaponChild>("Prefabs/UniqueWeapon/");
    public ITemplate<EquipmentChild>[] LoadHelmet() => LoadPieces(ItemType.Helmet);
    public ITemplate<EquipmentChild>[] LoadArmor() => LoadPieces(ItemType.Armor);
    public ITemplate<EquipmentChild>[] LoadGloves() => LoadPieces(ItemType.Gloves);
    public ITemplate<EquipmentChild>[] LoadBoots() => LoadPieces(ItemType.Boots);
    public ITemplate<EquipmentChild>[] LoadAccessory() => LoadPieces(ItemType.Accessory);
    public ITemplate<ItemChild>[] LoadConsume() => ResourceStore.LoadAll<ItemChild>("Prefabs/Consume/");
    public ITemplate<TraitChild>[] LoadTraitStatus() => ResourceStore.LoadAll<TraitChild>("Prefabs/Trait/Status/");
    public ITemplate<TraitChild>[] LoadTraitCondition() =>
        ResourceStore.LoadAll<TraitChild>("Prefabs/Trait/Condition/");

    /// <summary>
    /// Falls back both for an id that had no medal panel and for a panel whose sprite was null.
    /// </summary>
    public Sprite GetEnemySprite(string enemyType) => enemySprites.GetValueOrDefault(enemyType) ?? errorSprite;

    /// <summary>
    /// The first row of the type decides: later duplicates are ignored, even if the first one's
    /// sprite is null and errorSprite is given instead.
    /// </summary>
    public Sprite GetStatusSprite(StatusType statusType) =>
        statusSprites.FirstOrDefault(row => row.type == statusType)?.sprite ?? errorSprite;

    public Sprite GetEnemyBuffSprite(EnemyBuffType enemyBuffType) =>
        enemyBuffSprites.FirstOrDefault(row => row.enemyBuffType == enemyBuffType)?.icon ?? errorSprite;

    public Sprite GetEnemyAttributeArmorSprite(DamageType damageType) => Icon(enemyAttributeArmorSprites, damageType);

    public Sprite GetEnemyAttributeResistanceSprite(DamageType damageType) =>
        Icon(enemyAttributeResistanceSprites, damageType);

    /// <summary>
    /// The same picture that a failed lookup gives, so the two cannot be told apart by sprite.
    /// </summary>
    public Sprite GetEmptyIconSprite() => errorSprite;

    // Only the first quest root's loader registers, in its set-up.
    protected override void OnCreate() { }

    /// <summary>
    /// The enum member's name is the folder's name: ItemType.Helmet loads from
    /// "Prefabs/Equipment/Helmet/". Renaming a member without its folder would break the path.
    /// </summary>
    static ITemplate<EquipmentChild>[] LoadPieces(ItemType slot) =>
        ResourceStore.LoadAll<EquipmentChild>($"Prefabs/Equipment/{slot}/");

    /// <summary>
    /// Shared by the armour and resistance lookups, which differ only in the rows they pass; a type
    /// without a row or an icon gives errorSprite.
    /// </summary>
    Sprite Icon(IEnumerable<EnemyAttributeSpriteDic> rows, DamageType damageType) =>
        rows.FirstOrDefault(row => row.enemyAttributeType == damageType)?.icon ?? errorSprite;
}
