/*
 * Holds the two lists of weapon cards, which the achievement code reads for pictures and for the
 * battle's weapon data, and fills the page's three headings from the achievement texts of the
 * options.
 */
namespace Hivefall.Records;

/// <summary>The page of weapon cards.</summary>
public sealed class CollectionView : Component
{
    public required IReadOnlyList<WeaponCollection> weaponCollection { get; init; }
    public required IReadOnlyList<WeaponCollection> uniqueWeaponCollection { get; init; }
    public required Text collection { get; init; }
    public required Text weapon { get; init; }
    public required Text uniqueWeapon { get; init; }

    public void LocalizeCollectionView()
    {
        var texts = OptionManager.instance.achievementLocal;
        collection.Value = texts["Collection"];
        weapon.Value = texts["Weapon"];
        uniqueWeapon.Value = texts["UniqueWeapon"];
    }
}
