/*
 * Finds the menu card that a mission's reward or condition refers to, so that mission cards can be
 * wired to cards built before them. Lookups by key, kind or status use Single, which throws when
 * none or more than one matches.
 */
namespace Hivefall.Content.Screens.Achievements;

/// <summary>The cards of the menu that missions unlock, or name in their conditions.</summary>
sealed record MenuCards(
    IReadOnlyList<MapPanel> Maps,
    IReadOnlyList<CharacterPanel> Characters,
    IReadOnlyList<UpgradeElement> Upgrades,
    CollectionView Collection,
    RankView Rank)
{
    public WeaponCollection Weapon(string key) =>
        Collection.weaponCollection.Concat(Collection.uniqueWeaponCollection).Single(card => card.infoKey == key);

    public KillMedalPanel Monster(EnemyType kind) =>
        Rank.killMedalPanels.Concat(Rank.bossKillMedalPanels).Single(panel => panel.monsterType == kind);

    /// <summary>
    /// Characters, maps and difficulties are found by position, so those lists must stand in id
    /// order. A weapon's key is its type and number: Weapon with Id 2 gives "Weapon2".
    /// </summary>
    public CollectionChild Of(RewardData reward) => reward.Type switch
    {
        CollectionType.Character => Characters[reward.Id],
        CollectionType.Map => Maps[reward.Id],
        CollectionType.Difficulty => Maps[reward.Map].mapDifficulties[reward.Id],
        CollectionType.Weapon or CollectionType.UniqueWeapon => Weapon(reward.Type + reward.Id.Text()),
        CollectionType.Upgrade => Upgrades.Single(row => row.statusType == reward.Status),
        _ => throw new InvalidDataException($"{Missions.File}: no mission can unlock a {reward.Type}."),
    };
}
