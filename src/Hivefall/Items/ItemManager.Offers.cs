namespace Hivefall.Items;

// What a level-up or the shop can offer.
public sealed partial class ItemManager
{
    public List<ItemChild> GetSelectableReward()
    {
        List<ItemChild> candidates = [.. OwnedWeapons.Where(weapon => !weapon.maxLevel)];
        if (OwnedWeapons.Count() >= maxWeaponAmount) return candidates;

        if (usingUniqueWeapon is null)
        {
            var chance = 1f / usableUniqueWeapons.Count;
            candidates.AddRange(usableUniqueWeapons.Where(weapon => Dice.Rules.Float() <= chance && weapon.Usable));
        }

        candidates.AddRange(usableWeapons.Where(weapon => weapon.Usable));
        return candidates;
    }

    /// <summary>The consumable that fills a deal when weapons run short.</summary>
    public ItemChild GetMaxLevelReward() => consumeItems[0];

    /// <summary>
    /// The candidates of one shop offer. Those that the player does not own are fresh copies, which the shop destroys
    /// unless it keeps them.
    /// </summary>
    /// <param name="equipmentNum">A slot, or <see cref="ItemTypes.SlotCount"/> for the owned weapons.</param>
    public List<EquipmentChild> GetBuyableReward(int equipmentNum)
    {
        if (equipmentNum == ItemTypes.SlotCount)
        {
            return OwnedWeapons.Any()
                ? [.. OwnedWeapons.OrderBy(weapon => weapon != usingUniqueWeapon)]
                : GetBuyableReward(Dice.Rules.Int(0, ItemTypes.SlotCount));
        }

        List<EquipmentChild> candidates = usingEquipments[equipmentNum] is { } worn ? [worn] : [];
        candidates.AddRange(usableEquipments[equipmentNum].Select(piece => Keyed(piece.Clone(weaponTransform))));
        return candidates;
    }
}
