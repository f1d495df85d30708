namespace Hivefall.Core;

/// <summary>Carries weapon unlocks and bought upgrades from the menu to the battle. The first one stays.</summary>
public sealed class SceneDataManager : Manager<SceneDataManager>
{
    readonly Dictionary<string, bool> weaponCollectionData = [];

    /// <summary>The levels bought for the coming battle, by status.</summary>
    public OrderedDictionary<StatusType, int> upgradeDic { get; } = [];

    public void InitWeaponCollectionData(
        IEnumerable<WeaponCollection> weaponList, IEnumerable<WeaponCollection> uniqueWeaponList)
    {
        weaponCollectionData.Clear();
        foreach (var card in weaponList) weaponCollectionData[ItemType.Weapon.Key(card.id)] = card.unlock;
        foreach (var card in uniqueWeaponList) weaponCollectionData[ItemType.UniqueWeapon.Key(card.id)] = card.unlock;
    }

    /// <summary>Whether each weapon is unlocked, by its key. The caller gets a copy of its own.</summary>
    public Dictionary<string, bool> GetWeaponCollectionData() => new(weaponCollectionData);

    public void InitUpgradeDic() => upgradeDic.Clear();

    public void AddUpgradeElement(StatusType statusType, int value) => upgradeDic.Add(statusType, value);

    public OrderedDictionary<StatusType, int> GetUpgradeDic() => upgradeDic;

    protected override void OnCreate()
    {
        if (RegisterIfFirst()) Scene.Keep(Owner);
    }
}
