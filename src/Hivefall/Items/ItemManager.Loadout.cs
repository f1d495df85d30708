/*
 * Moves items between the catalogue and the loadout, and tells the UI, the shop and the
 * statistics. The first SelectRewardItem takes an item by its kind, through LevelUpWeapon,
 * ConsumeItem or EquipItem; the second raises the statuses of one already owned. RemoveItem undoes
 * the taking.
 */
namespace Hivefall.Items;

// Taking, upgrading and giving up items.
public sealed partial class ItemManager
{
    /// <summary>Takes a chosen reward or a bought item.</summary>
    public void SelectRewardItem(ItemChild item, int cost)
    {
        item.Owner.IsActive = true;
        (item as Equipment)?.AddCost(cost);

        // Weapons are equipment too, so their case must come first. A piece whose slot is filled
        // is not put on.
        switch (item)
        {
            case WeaponChild weapon: LevelUpWeapon(weapon); break;
            case Consume consumable: consumable.ConsumeItem(); break;
            case EquipmentChild piece when !IsEquipmentTypeUsing(piece.itemType): EquipItem(piece); break;
        }
    }

    /// <summary>Upgrades an owned item.</summary>
    public void SelectRewardItem(ItemChild item, IEnumerable<ItemShopPanelStatus> additionalStatuses, int cost)
    {
        item.Owner.IsActive = true;
        if (item is not Equipment equipment) return;

        equipment.UpgradeItem(additionalStatuses);
        equipment.AddCost(cost);
    }

    /// <summary>Raises a weapon's level, taking it into the loadout first if it is new.</summary>
    public void LevelUpWeapon(WeaponChild item)
    {
        if (item.itemType == ItemType.UniqueWeapon)
        {
            usableUniqueWeapons.Remove(item);
            if (usingUniqueWeapon is null)
            {
                usingUniqueWeapon = item;
                UIManager.instance.AddNewWeapon(item);
                UIManager.instance.TurnOnMP();
            }
        }
        else if (!usingWeapons.Contains(item))
        {
            usableWeapons.Remove(item);
            usingWeapons.Add(item);
            UIManager.instance.AddNewWeapon(item);
        }

        // Runs for new and owned weapons alike, so taking a weapon also gives it its first
        // level-up here.
        item.LevelUp();
        UIManager.instance.WeaponLevelUp(item);
    }

    public void RemoveItem(ItemChild? item)
    {
        if (item is not EquipmentChild equipment) return;

        equipment.RemoveEquipment();
        equipment.Owner.IsActive = false;
        UIManager.instance.RemoveEquipment(equipment);
        ShopManager.instance.RemoveEquipment(equipment);

        // The slot is cleared only if it holds this piece, so removing an unworn one leaves the
        // worn one in place.
        if (equipment is WeaponChild weapon) usingWeapons.Remove(weapon);
        else if (equipment.itemType.Slot() is { } slot && usingEquipments[slot] == equipment)
            usingEquipments[slot] = null;
    }

    void EquipItem(EquipmentChild piece)
    {
        if (piece.itemType.Slot() is not { } slot) return;

        usableEquipments[slot].Remove(piece);
        usingEquipments[slot] = piece;
        UIManager.instance.AddNewEquipment(piece);
        ShopManager.instance.AddNewEquipment(piece);

        // Statuses rolled for a new piece were only stored in its sockets; registering them here
        // makes them count. Sockets added later are registered by UpgradeItem.
        foreach (var socket in piece.upgradeBaseStatuses) piece.onStatusEvent.AddNewStatus(socket, isBase: true);
        foreach (var socket in piece.upgradeStatuses) piece.onStatusEvent.AddNewStatus(socket, isBase: false);
        piece.AddEquipment();
    }
}
